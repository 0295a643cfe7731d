/*
 * Turns pointer calls into widget events by keeping one press record between them. TryPress
 * refreshes the canvas, hit-tests the point and stores the receiver and the scroll view that may
 * move; Drag and Release work from that record and do nothing when there is none. Cancel ends a
 * press without a click, and TryPress runs it first to close an unfinished one. TryWheel hit-tests
 * on its own and leaves the record alone.
 */
namespace Brightvale.Platform;

/// <summary>
/// One press on the canvas, from down to up: it goes to the nearest button or event trigger above the hit widget,
/// turns into a drag of the nearest scroll view once it moves past the threshold (which cancels the click), and
/// ends with up, the click when still over its widget, then exit, as on a touch screen.
/// </summary>
internal sealed class CanvasPointer(Canvas canvas)
{
    private Press? press;

    public bool TryPress(Vector2 screenPoint)
    {
        Cancel();
        // Layout must be current here, because the hit test reads positions that Refresh sets and
        // widgets may have changed since the last draw.
        canvas.Refresh();
        Vector2 p = canvas.ScreenToCanvas(screenPoint);
        if (canvas.HitTest(p) is not { } hit) return false;
        SceneObject? receiver = ReceiverOf(hit.SceneObject);
        // The scroll view is looked up from the hit widget, not the receiver, so a press on a
        // plain image in a list can still scroll it. A null receiver still claims the press.
        press = new Press(receiver, receiver?.GetComponent<Button>(), receiver?.GetComponent<PointerEventTrigger>(),
            hit.SceneObject.GetComponentInParent<ScrollView>(), screenPoint, p);
        if (press.Button is { CanClick: true } button) button.IsPressed = true;
        press.Trigger?.Raise(PointerEventKind.Down);
        return true;
    }

    public void Drag(Vector2 screenPoint)
    {
        if (press is null) return;
        Vector2 p = canvas.ScreenToCanvas(screenPoint);
        Vector2 delta = p - press.Last;
        // Measured in screen pixels from the start: at the default threshold of 10, a move of (6,
        // 8) begins a drag. Dragging stays set, so moving back does not restore the click.
        if (!press.Dragging && Vector2.Distance(screenPoint, press.StartScreen) >= canvas.DragThreshold)
        {
            press.Dragging = true;
            if (press.Button is { } button) button.IsPressed = false;
        }
        if (press.Dragging)
        {
            press.Trigger?.Raise(PointerEventKind.Drag);
            if (press.Scroll is { IsActiveAndEnabled: true } scroll) scroll.DragBy(delta);
        }
        if (!press.Exited && press.Receiver is not null && !IsOver(press.Receiver, p)) Exit(press);
        press.Last = p;
    }

    public void Release(Vector2 screenPoint)
    {
        if (press is not { } ending) return;
        // Cleared before any listener runs, so one that disables the canvas, which calls Cancel,
        // finds no press and up is not raised twice.
        press = null;
        Vector2 p = canvas.ScreenToCanvas(screenPoint);
        ending.Trigger?.Raise(PointerEventKind.Up);
        bool click = !ending.Dragging && ending.Receiver is not null && IsOver(ending.Receiver, p);
        if (ending.Button is { } button)
        {
            button.IsPressed = false;
            if (click && button.CanClick) button.OnClick.Invoke();
        }
        if (!ending.Exited) Exit(ending);
    }

    public void Cancel()
    {
        if (press is not { } ending) return;
        press = null;
        ending.Trigger?.Raise(PointerEventKind.Up);
        if (ending.Button is { } button) button.IsPressed = false;
        if (!ending.Exited) Exit(ending);
    }

    public bool TryWheel(Vector2 screenPoint, float delta)
    {
        canvas.Refresh();
        if (canvas.HitTest(canvas.ScreenToCanvas(screenPoint)) is not { } hit) return false;
        if (hit.SceneObject.GetComponentInParent<ScrollView>() is { IsActiveAndEnabled: true } scroll) scroll.Wheel(delta);
        return true;
    }

    private static void Exit(Press p)
    {
        p.Exited = true;
        if (p.Button is { } button) button.IsPressed = false;
        p.Trigger?.Raise(PointerEventKind.Exit);
    }

    private bool IsOver(SceneObject receiver, Vector2 p)
    {
        // A fresh hit test, climbed towards the root: a hit on a child of the receiver counts as
        // over it, a hit on an unrelated widget in front does not.
        for (SceneObject? node = canvas.HitTest(p)?.SceneObject; node is not null; node = node.Parent)
        {
            if (node == receiver) return true;
        }
        return false;
    }

    private static SceneObject? ReceiverOf(SceneObject hit)
    {
        for (SceneObject? node = hit; node is not null; node = node.Parent)
        {
            if (node.GetComponent<Button>() is not null || node.GetComponent<PointerEventTrigger>() is not null) return node;
            if (node.GetComponent<Canvas>() is not null) return null;
        }
        return null;
    }

    private sealed class Press(SceneObject? receiver, Button? button, PointerEventTrigger? trigger, ScrollView? scroll, Vector2 startScreen, Vector2 start)
    {
        public SceneObject? Receiver { get; } = receiver;

        public Button? Button { get; } = button;

        public PointerEventTrigger? Trigger { get; } = trigger;

        public ScrollView? Scroll { get; } = scroll;

        public Vector2 StartScreen { get; } = startScreen;

        /// <summary>
        /// Canvas units, updated on every Drag even below the threshold, so that early movement is
        /// not scrolled later.
        /// </summary>
        public Vector2 Last { get; set; } = start;

        public bool Dragging { get; set; }

        public bool Exited { get; set; }
    }
}
