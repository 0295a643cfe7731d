/*
 * Turns a tap on the track into a flipped state, two tweens and a call to a receiver. Awake
 * measures the knob's travel, puts a button on the track and starts in the on state without
 * telling the receiver. ClickBtn then flips open, starts the matching animation and reports type
 * and open.
 */
using Brightvale.Platform;
using Brightvale.World;

namespace Brightvale.UI;

/// <summary>An animated on/off switch: its track's fill shows the state, its knob slides left when off.</summary>
public sealed class BoolClick : Behaviour
{
    private Tween? fillTween, knobTween;

    public Image? img_blue { get; set; }
    public RectTransform? img_round { get; set; }
    public float moveDIs { get; private set; }
    public Vector2 ori { get; private set; }
    public bool open { get; private set; }
    public float tweenTime { get; set; } = 0.3f;
    public int type { get; set; }
    public SceneObject? tr_receive { get; set; }
    public ISwitchReceiver? reveive { get; private set; }

    protected override void Awake()
    {
        if (img_blue?.RectTransform is { } track && img_round is not null)
        {
            // The knob must be laid out in its on position, since ori is taken from it here and
            // the off position is ori moved left by moveDIs.
            moveDIs = track.Size.X - img_round.Size.X - 5f;
            ori = img_round.AnchoredPosition;
            img_blue.SceneObject.AddComponent<Button>().OnClick.AddListener(ClickBtn);
        }
        open = true;
        if (img_blue is not null) img_blue.FillAmount = 1f;
        reveive = tr_receive?.GetComponent<ISwitchReceiver>();
    }

    public void ClickBtn()
    {
        open = !open;
        if (open) BtnOpen();
        else BtnShut();
        // The receiver hears of the change at the tap, while the tweens are still running.
        ValueChange();
    }

    public void BtnOpen() => Animate(1f, ori);

    public void BtnShut() => Animate(0f, ori - new Vector2(moveDIs, 0f));

    public void ValueChange() => reveive?.OnSwitchChanged(type, open);

    /// <summary>Starts from wherever the last animation left the widget, so a tap mid-way turns it back.</summary>
    private void Animate(float fill, Vector2 knob)
    {
        // Both old tweens must stop first, or they would go on writing the same fill and position
        // as the new ones.
        fillTween?.Kill();
        knobTween?.Kill();
        if (img_blue is { } track) fillTween = Engine.Tweens.To(() => track.FillAmount, f => track.FillAmount = f, fill, tweenTime, track.SceneObject);
        if (img_round is { } round) knobTween = Engine.Tweens.To(() => round.AnchoredPosition, p => round.AnchoredPosition = p, knob, tweenTime, round.SceneObject);
    }
}
