using Brightvale.Platform;
using Brightvale.State.Tables;
using Brightvale.World;

namespace Brightvale.UI;

/// <summary>The widgets every lesson shares: the two message boxes, the indicator, the hole, the finger and the button lock.</summary>
public sealed partial class Tutorial
{
    public const string IndicatorPath = CameraRig.IndicatorPath;

    /// <summary>Seconds the finger takes from one button to the next.</summary>
    public const float FingerGlide = 0.35f;

    /// <summary>How far the indicator rises over its place at each bob.</summary>
    private const float IndicatorLift = 20f;

    /// <summary>Shows text <paramref name="id"/> in the message box, the two characters backslash-n as a line break.</summary>
    public void ShowMessage(int id)
    {
        SetMessage(WithLineBreaks(id));
        IsMessageTapped = false;
    }

    /// <summary>Puts a text into the message box as it stands and shows the box; the caller clears <see cref="IsMessageTapped"/>.</summary>
    private void SetMessage(string? value)
    {
        if (MessageText is not null) MessageText.Value = value;
        MessageBox?.SetActive(true);
    }

    public void CloseMessage() => MessageBox?.SetActive(false);

    public void ShowMaskMessage(int id, string mask)
    {
        if (MaskMessageText is not null) MaskMessageText.Value = WithLineBreaks(id);
        if (MaskMessage is not null)
        {
            MaskMessage.SetSprite(mask);
            MaskMessage.SceneObject.SetActive(true);
        }
        IsMessageTapped = false;
    }

    public void CloseMaskMessage() => MaskMessage?.SceneObject.SetActive(false);

    /// <summary>The text of a key with every backslash-n of the table turned into a line break.</summary>
    public static string? WithLineBreaks(int id) => Translation.GetTranslationText(id)?.Replace("\\n", "\n", StringComparison.Ordinal);

    /// <summary>Shows the indicator bobbing over a place of the street until shut; the one indicator is reused.</summary>
    public Tween? ShowIndicator(Vector3 point, Vector3 offset)
    {
        if (Indicator is null || Indicator.IsDestroyed)
        {
            if (PoolService.Callbacks.Take?.Invoke(IndicatorPath, true) is not { } taken) return null;
            Indicator = taken.SceneObject;
            IndicatorText = Indicator.Children.Count > 1 ? Indicator.Children[1] : null;
        }
        Indicator.SetActive(true);
        IndicatorText?.SetActive(false);
        // The one indicator: a bob still running from a place before would pull it back there.
        Engine.Tweens.Kill(Indicator);
        Transform t = Indicator.Transform;
        t.Position = point + offset;
        Tween? bob = null;
        bob = t.TweenLocalMoveY(t.LocalPosition.Y + IndicatorLift, 0.4f).SetLoops(10, LoopType.Yoyo).OnComplete(() => bob?.Restart());
        return bob;
    }

    public void HideIndicator(Tween? tween)
    {
        tween?.Kill();
        Indicator?.SetActive(false);
    }

    /// <summary>Shows the hole, <paramref name="width"/> by <paramref name="height"/>, over a point of the street, with the click mask.</summary>
    public void ShowHoleOver(float width, float height, Vector3 point, int times)
    {
        TapCountdown = times;
        SizeHole(new Vector2(width, height));
        if (HoleFrame?.GetComponent<WorldFollower>() is { } follower)
        {
            follower.WorldPoint = point;
            follower.Enabled = true;
            // Placed now as well, so the hole never shows for a frame where it stood before.
            if (SceneObject.GetComponentInParent<Canvas>() is { } canvas) follower.Follow(canvas);
        }
        HoleButton?.SceneObject.SetActive(true);
        ClickMask?.SetActive(true);
    }

    public void HideHole()
    {
        HoleButton?.SceneObject.SetActive(false);
        ClickMask?.SetActive(false);
    }

    /// <summary>Shows the hole over a button of another screen, sized like it, and sets one tap missing.</summary>
    private void ShowHoleOn(Button button, bool withMask)
    {
        TapCountdown = -1;
        if (HoleFrame?.GetComponent<WorldFollower>() is { } follower) follower.Enabled = false;
        MoveHoleTo(button);
        HoleButton?.SceneObject.SetActive(true);
        ClickMask?.SetActive(withMask);
    }

    /// <summary>Puts the hole and the finger over a button where it is now.</summary>
    private void MoveHoleTo(Button button)
    {
        if (HoleFrame is not { } hole || button.GetComponent<RectTransform>() is not { } target) return;
        Rect r = target.CanvasRect;
        SizeHole(r.Size);
        hole.Position = r.Center;
        ShowFinger(button);
    }

    /// <summary>Sizes the hole's frame, and with it the hole's image, its glow and the click mask round it.</summary>
    private void SizeHole(Vector2 size)
    {
        if (HoleFrame is not null) HoleFrame.Size = size;
    }

    /// <summary>Shows the finger tapping on a button.</summary>
    public void ShowFinger(Button button)
    {
        if (Finger is null || button.GetComponent<RectTransform>() is not { } target) return;
        Finger.Position = FingerSpot(target);
        Finger.SceneObject.SetActive(true);
    }

    /// <summary>Moves a shown finger over to another button, so the eye follows it there; a hidden one just appears.</summary>
    private void GlideFinger(Button button)
    {
        if (Finger is not { } finger || !finger.SceneObject.ActiveSelf || button.GetComponent<RectTransform>() is not { } target)
        {
            ShowFinger(button);
            return;
        }
        Engine.Tweens.Kill(finger.SceneObject);
        Engine.Tweens.To(() => finger.Position, p => finger.Position = p, FingerSpot(target), FingerGlide, finger.SceneObject).SetUnscaledTime();
    }

    /// <summary>A little right of and below the middle, so the hand does not hide the button's figure.</summary>
    private static Vector2 FingerSpot(RectTransform target)
    {
        Rect r = target.CanvasRect;
        return r.Center + new Vector2(r.Width * 0.18f, -r.Height * 0.12f);
    }

    public void HideFinger() => Finger?.SceneObject.SetActive(false);

    /// <summary>Switches a button of another screen on or off; it stays visible and ignores taps while off.</summary>
    public static void LockButton(Button? button, bool enabled)
    {
        if (button is not null) button.Enabled = enabled;
    }
}
