using System.Collections;
using Brightvale.Platform;

namespace Brightvale.UI;

/// <summary>
/// Press feedback of a button: a button showing the bright button picture shrinks while pressed and grows back when
/// the pointer leaves it, and every button held down repeats its action, faster and faster, on top of its own click.
/// </summary>
public sealed class ButtonPressFeedback : Behaviour
{
    /// <summary>The bright button picture; only buttons that show it shrink when pressed.</summary>
    public const string BrightPicture = "kit/button_bright";

    private const float FirstRepeatDelay = 0.2f;
    private const float ShortestRepeatDelay = 0.075f;
    private const float RepeatSpeedUp = 0.015f;
    private static readonly Vector3 PressedScale = new(0.85f, 0.85f, 0.85f);

    private RectTransform? rect;
    private Image? image;
    private Button? button;
    private PointerEventTrigger? pointerEvents;
    private bool isHeld;
    private bool shrinks;
    private bool isShrunk;
    private float repeatDelay;
    private Coroutine? repeating;
    private Tween? scaling;

    public void Shrink() => ScaleTo(PressedScale);

    /// <summary>Back to full size; the goods screen calls it for its upgrade buttons.</summary>
    public void RestoreSize() => ScaleTo(Vector3.One);

    protected override void Awake()
    {
        rect = GetComponent<RectTransform>();
        image = GetComponent<Image>();
        button = GetComponent<Button>();
        pointerEvents = GetComponent<PointerEventTrigger>() ?? SceneObject.AddComponent<PointerEventTrigger>();
        pointerEvents.Add(PointerEventKind.Down, Press);
        pointerEvents.Add(PointerEventKind.Exit, Exit);
        pointerEvents.Add(PointerEventKind.Drag, Release);
        pointerEvents.Add(PointerEventKind.Up, Release);
    }

    private void Press()
    {
        shrinks = image?.Sprite?.Name == BrightPicture;
        if (shrinks)
        {
            isShrunk = true;
            Shrink();
        }
        isHeld = true;
        repeatDelay = FirstRepeatDelay;
        // A quick second press must not leave the first press's repeats running beside its own.
        StopCoroutine(repeating);
        repeating = StartCoroutine(Repeat());
    }

    private void Exit()
    {
        if (isShrunk)
        {
            isShrunk = false;
            RestoreSize();
        }
        isHeld = false;
    }

    private void Release() => isHeld = false;

    private IEnumerator Repeat()
    {
        yield return new WaitForSeconds(repeatDelay);
        while (true)
        {
            if (!isHeld)
            {
                yield return null;
                yield break;
            }
            button?.Submit();
            yield return new WaitForSeconds(repeatDelay);
            if (repeatDelay > ShortestRepeatDelay) repeatDelay -= RepeatSpeedUp;
        }
    }

    private void ScaleTo(Vector3 scale)
    {
        if (rect is null) return;
        scaling?.Kill();
        scaling = rect.Transform.TweenScale(scale, 0.2f);
    }
}
