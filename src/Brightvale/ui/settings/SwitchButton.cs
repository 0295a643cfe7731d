/*
 * Keeps an on/off state that a tap on the track flips, animates the fill and knob to match, and
 * reports the change to a receiver. Awake must find the knob in its on position; it sets the state
 * to on without a report, so the receiver first hears from the switch at a tap.
 */
using Brightvale.Platform;

namespace Brightvale.UI;

/// <summary>An animated on/off switch: its track's fill shows the state, its knob slides left when off.</summary>
public sealed class SwitchButton : Behaviour
{
    private Tween? fillTween, knobTween;

    public Image? Track { get; set; }
    public RectTransform? Knob { get; set; }
    public float KnobTravel { get; private set; }
    public Vector2 KnobOnPosition { get; private set; }
    public bool IsOn { get; private set; }
    public float TweenSeconds { get; set; } = 0.3f;
    public int Kind { get; set; }
    public SceneObject? ReceiverObject { get; set; }
    public ISwitchReceiver? Receiver { get; private set; }

    protected override void Awake()
    {
        if (Track?.RectTransform is { } track && Knob is not null)
        {
            // A track 140 wide and a knob 52 wide give 140 - 52 - 5 = 83, so a knob at 212 slides
            // to 129 when off.
            KnobTravel = track.Size.X - Knob.Size.X - 5f;
            KnobOnPosition = Knob.AnchoredPosition;
            Track.SceneObject.AddComponent<Button>().OnClick.AddListener(Toggle);
        }
        IsOn = true;
        if (Track is not null) Track.FillAmount = 1f;
        // Stays null without a receiver object; the switch then still animates but reports to
        // nobody.
        Receiver = ReceiverObject?.GetComponent<ISwitchReceiver>();
    }

    public void Toggle()
    {
        IsOn = !IsOn;
        if (IsOn) AnimateOn();
        else AnimateOff();
        // Sent after IsOn has flipped, so the receiver gets the new state, and without waiting for
        // the animation.
        NotifyReceiver();
    }

    public void AnimateOn() => Animate(1f, KnobOnPosition);

    public void AnimateOff() => Animate(0f, KnobOnPosition - new Vector2(KnobTravel, 0f));

    public void NotifyReceiver() => Receiver?.OnSwitchChanged(Kind, IsOn);

    /// <summary>Starts from wherever the last animation left the widget, so a tap mid-way turns it back.</summary>
    private void Animate(float fill, Vector2 knobPosition)
    {
        // Stops the running pair first, so that two tweens do not write the same fill or position.
        fillTween?.Kill();
        knobTween?.Kill();
        if (Track is { } track) fillTween = Engine.Tweens.To(() => track.FillAmount, f => track.FillAmount = f, fill, TweenSeconds, track.SceneObject);
        if (Knob is { } round) knobTween = Engine.Tweens.To(() => round.AnchoredPosition, p => round.AnchoredPosition = p, knobPosition, TweenSeconds, round.SceneObject);
    }
}
