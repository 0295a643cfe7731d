using Brightvale.Platform;
using Raylib_cs;

namespace Brightvale.Desktop;

/// <summary>Reads the window's mouse as touch 0 and the wheel, and feeds it to the engine once per frame.</summary>
public static class DesktopInput
{
    /// <summary>Call once per frame after the window's events were polled and before <see cref="Engine.Tick"/>.</summary>
    public static void Poll(Engine engine)
    {
        System.Numerics.Vector2 mouse = Raylib.GetMousePosition();
        // The window counts y down from the top; the game's screen points start bottom-left.
        var screenPoint = new Vector2(mouse.X, Raylib.GetScreenHeight() - mouse.Y);
        engine.Input.Feed(
            Raylib.IsMouseButtonDown(MouseButton.Left),
            screenPoint,
            Raylib.GetMouseWheelMove(),
            Raylib.IsWindowFocused());
    }

    /// <summary>Feeds a scripted press state at the window centre instead of the mouse, for the smoke run's click.</summary>
    public static void FeedCenter(Engine engine, bool pressed) =>
        engine.Input.Feed(pressed, new Vector2(Raylib.GetScreenWidth() / 2f, Raylib.GetScreenHeight() / 2f), 0f, focused: true);
}
