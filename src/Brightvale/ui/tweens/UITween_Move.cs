/*
 * Puts its element at the start marker, moves it to the end marker, then starts the chained
 * tweens.
 */
using System.Collections;
using Brightvale.Platform;

namespace Brightvale.UI;

/// <summary>Moves its element from one marker to another.</summary>
public sealed class UITween_Move : UITween
{
    public Transform? tr_ori { get; set; }

    public Transform? tr_to { get; set; }

    public float tim { get; set; }

    protected override IEnumerator Tween()
    {
        if (tr_ori is not null) Transform.Position = tr_ori.Position;
        if (tr_to is not null) Transform.TweenMove(tr_to.Position, tim);
        // Without markers the wait still runs, so the chain goes on after tim seconds.
        yield return new WaitForSeconds(tim);
        NextTween();
    }
}
