/*
 * Jumps to From, starts the move to To and waits out Seconds before starting the next tweens; a
 * missing marker drops its half, not the wait.
 */
using System.Collections;
using Brightvale.Platform;

namespace Brightvale.UI;

/// <summary>Moves its element from one marker to another.</summary>
public sealed class UIMoveTween : UITween
{
    public Transform? From { get; set; }

    public Transform? To { get; set; }

    public float Seconds { get; set; }

    protected override IEnumerator Run()
    {
        if (From is not null) Transform.Position = From.Position;
        if (To is not null) Transform.TweenMove(To.Position, Seconds);
        yield return new WaitForSeconds(Seconds);
        PlayNext();
    }
}
