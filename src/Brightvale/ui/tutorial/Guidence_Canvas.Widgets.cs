using Brightvale.Platform;
using Brightvale.State.Tables;
using Brightvale.World;

namespace Brightvale.UI;

/// <summary>The widgets every lesson shares: the two message boxes, the indicator, the hole, the finger and the button lock.</summary>
public sealed partial class Guidence_Canvas
{
    public const string IndicatorPath = CameraRig.IndicatorPath;

    /// <summary>Seconds the finger takes from one button to the next.</summary>
    public const float FingerGlide = 0.35f;

    /// <summary>How far the indicator rises over its place at each bob.</summary>
    private const float IndicatorLift = 20f;

    /// <summary>Shows text <paramref name="id"/> in the message box, the two characters backslash-n as a line break.</summary>
    public void ShowGuidText(int id, int times)
    {
        SetGuidText(WithLineBreaks(id));
        click = false;
    }

    /// <summary>Puts a text into the message box as it stands and shows the box; the caller clears <see cref="click"/>.</summary>
    private void SetGuidText(string? value)
    {
        if (text_guid is not null) text_guid.Value = value;
        obj_guid?.SetActive(true);
    }

    public void CloseGuidText() => obj_guid?.SetActive(false);

    public void ShowGuidText2(int id, string sp, int times)
    {
        if (text_guidText2 is not null) text_guidText2.Value = WithLineBreaks(id);
        if (img_guid2 is not null)
        {
            img_guid2.SetSprite(sp);
            img_guid2.SceneObject.SetActive(true);
        }
        click = false;
    }

    public void CloseGuid2() => img_guid2?.SceneObject.SetActive(false);

    /// <summary>The text of a key with every backslash-n of the table turned into a line break.</summary>
    public static string? WithLineBreaks(int id) => Translation.GetTranslationText(id)?.Replace("\\n", "\n", StringComparison.Ordinal);

    /// <summary>Shows the indicator bobbing over a place of the street until shut; the one indicator is reused.</summary>
    public Tween? ShowTriangleRefer(Vector3 point, Vector3 indiOff)
    {
        if (obj_refers is null || obj_refers.IsDestroyed)
        {
            if (PoolService.Take?.Invoke(IndicatorPath, true) is not { } taken) return null;
            obj_refers = taken.SceneObject;
            obj_refersText = obj_refers.Children.Count > 1 ? obj_refers.Children[1] : null;
        }
        obj_refers.SetActive(true);
        obj_refersText?.SetActive(false);
        // The one indicator: a bob still running from a place before would pull it back there.
        Engine.Tweens.Kill(obj_refers);
        Transform t = obj_refers.Transform;
        t.Position = point + indiOff;
        Tween? bob = null;
        bob = t.TweenLocalMoveY(t.LocalPosition.Y + IndicatorLift, 0.4f).SetLoops(10, LoopType.Yoyo).OnComplete(() => bob?.Restart());
        return bob;
    }

    public void ShutTriangleRefer(Tween? tween)
    {
        tween?.Kill();
        obj_refers?.SetActive(false);
    }

    /// <summary>Shows the hole, <paramref name="x"/> by <paramref name="y"/>, over a point of the street, with the click mask.</summary>
    public void ShowGuidClickArea(float x, float y, Vector3 point, int times)
    {
        clickTime = times;
        SizeHole(new Vector2(x, y));
        if (tr_hole?.GetComponent<WorldFollower>() is { } follower)
        {
            follower.WorldPoint = point;
            follower.Enabled = true;
            // Placed now as well, so the hole never shows for a frame where it stood before.
            if (SceneObject.GetComponentInParent<Canvas>() is { } canvas) follower.Follow(canvas);
        }
        GuidClick_Button?.SceneObject.SetActive(true);
        obj_clickMask?.SetActive(true);
    }

    public void ShutClickArea()
    {
        GuidClick_Button?.SceneObject.SetActive(false);
        obj_clickMask?.SetActive(false);
    }

    /// <summary>Shows the hole over a button of another screen, sized like it, and sets one tap missing.</summary>
    private void ShowHoleOn(Button button, bool withMask)
    {
        clickTime = -1;
        if (tr_hole?.GetComponent<WorldFollower>() is { } follower) follower.Enabled = false;
        MoveHoleTo(button);
        GuidClick_Button?.SceneObject.SetActive(true);
        obj_clickMask?.SetActive(withMask);
    }

    /// <summary>Puts the hole and the finger over a button where it is now.</summary>
    private void MoveHoleTo(Button button)
    {
        if (tr_hole is not { } hole || button.GetComponent<RectTransform>() is not { } target) return;
        Rect r = target.CanvasRect;
        SizeHole(r.Size);
        hole.Position = r.Center;
        ShowFinger(button);
    }

    /// <summary>Sizes the hole's frame, and with it the hole's image, its glow and the click mask round it.</summary>
    private void SizeHole(Vector2 size)
    {
        if (tr_hole is not null) tr_hole.Size = size;
    }

    /// <summary>Shows the finger tapping on a button.</summary>
    public void ShowFinger(Button button)
    {
        if (obj_finger is null || button.GetComponent<RectTransform>() is not { } target) return;
        obj_finger.Position = FingerSpot(target);
        obj_finger.SceneObject.SetActive(true);
    }

    /// <summary>Moves a shown finger over to another button, so the eye follows it there; a hidden one just appears.</summary>
    private void GlideFinger(Button button)
    {
        if (obj_finger is not { } finger || !finger.SceneObject.ActiveSelf || button.GetComponent<RectTransform>() is not { } target)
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

    public void HideFinger() => obj_finger?.SceneObject.SetActive(false);

    /// <summary>Switches a button of another screen on or off; it stays visible and ignores taps while off.</summary>
    public static void LockButton(Button? button, bool on)
    {
        if (button is not null) button.Enabled = on;
    }
}
