namespace Brightvale.Platform;

/// <summary>
/// Touch 0 made from the left mouse button, and the wheel. The host feeds the raw state each frame before the
/// tick; the frame turns it into phases before the steps, so they hold for the whole frame.
/// </summary>
public sealed class TouchInput
{
    private bool rawDown;
    private Vector2 rawPosition;
    private float rawWheel;
    private bool rawFocused = true;
    private bool touching;
    private bool awaitingRelease;
    private Touch touch;

    /// <summary>1 while touch 0 exists, including the frame it ended or was cancelled in; else 0.</summary>
    public int TouchCount { get; private set; }

    /// <summary>Where the pointer is, pressed or not.</summary>
    public Vector2 MousePosition { get; private set; }

    /// <summary>Wheel notches this frame; positive away from the player.</summary>
    public float MouseScrollDelta { get; private set; }

    /// <summary>The host's reading of this frame: left button, pointer in screen pixels (bottom-left origin, y up), wheel, focus.</summary>
    public void Feed(bool leftDown, Vector2 screenPosition, float wheel, bool focused)
    {
        rawDown = leftDown;
        rawPosition = screenPosition;
        rawWheel += wheel;
        rawFocused = focused;
    }

    public Touch GetTouch(int index) =>
        index >= 0 && index < TouchCount ? touch : throw new ArgumentOutOfRangeException(nameof(index), index, "No such touch.");

    internal void BeginFrame()
    {
        MousePosition = rawPosition;
        MouseScrollDelta = rawFocused ? rawWheel : 0f;
        rawWheel = 0f;
        // A press made or held without focus (the click that brings the window up) never becomes a touch.
        if (!rawDown) awaitingRelease = false;
        else if (!rawFocused) awaitingRelease = true;
        if (touching)
        {
            Continue();
        }
        else if (rawDown && !awaitingRelease)
        {
            touching = true;
            touch = new Touch(rawPosition, TouchPhase.Began);
            TouchCount = 1;
        }
        else
        {
            TouchCount = 0;
        }
    }

    private void Continue()
    {
        if (!rawFocused)
        {
            touching = false;
            touch = touch with { Phase = TouchPhase.Canceled };
            return;
        }
        TouchPhase phase = !rawDown ? TouchPhase.Ended : rawPosition == touch.Position ? TouchPhase.Stationary : TouchPhase.Moved;
        touching = rawDown;
        touch = new Touch(rawPosition, phase);
    }
}
