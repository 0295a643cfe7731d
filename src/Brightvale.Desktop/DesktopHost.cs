using System.Diagnostics;
using Brightvale.Desktop.Audio;
using Brightvale.Desktop.Rendering;
using Brightvale.Desktop.Widgets;
using Brightvale.Platform;
using Brightvale.Scenes;
using Brightvale.State;
using Raylib_cs;

namespace Brightvale.Desktop;

/// <summary>
/// The game in a window: real frame time in, the street and its overlays out. The window opens fitted to the monitor
/// (<see cref="WindowFit"/>) unless a size is given.
/// </summary>
public sealed class DesktopHost(Engine engine, (int Width, int Height)? size = null)
{
    public const string Title = "Brightvale";
    public const TraceLogLevel TraceLevel = TraceLogLevel.Warning;

    /// <summary>
    /// Frames after the click in which the street and the interface may still bake models and paint sprites for the
    /// first time; allocations count after them.
    /// </summary>
    public const int SettlingFrames = 60;

    public const int DefaultFrameRate = 60;

    private WorldRenderer? world;
    private WidgetRenderer? widgets;
    private int appliedFrameRate;
    private bool uncapped;

    /// <summary>The window's focus loss, and its minimising and restoring as the app's pause and resume.</summary>
    public WindowWatch Window { get; } = new();

    public event Action? Quitting;

    /// <summary>Drawn in order after the street, in screen space.</summary>
    public List<IOverlayPass> Overlays { get; } = new();

    /// <summary>Runs until the window is closed.</summary>
    public void Run()
    {
        Open();
        try
        {
            while (!Raylib.WindowShouldClose()) Frame(capturePath: null, scriptedPress: null, drawStreet: true);
        }
        finally
        {
            Close();
        }
    }

    /// <summary>
    /// Renders <paramref name="frames"/> frames with the frame cap off, clicking the window centre half-way through
    /// (pressed for two frames), and writes the last frame as a PNG to <paramref name="path"/>. After the loading
    /// screen every other frame draws only the interface over the clear colour, so both are timed in the same run; the
    /// renderers' allocations are counted once the click has settled.
    /// </summary>
    public FrameReport RunAndCapture(int frames, string path)
    {
        var street = new FrameTimes(frames);
        var interfaceOnly = new FrameTimes(frames);
        long rendererBytes = 0;
        Open();
        try
        {
            uncapped = true;
            Raylib.SetTargetFPS(0);
            int click = frames / 2;
            FrameTimes? timing = null;
            long started = 0;
            for (int i = 1; i <= frames; i++)
            {
                if (Raylib.WindowShouldClose()) throw new InvalidOperationException("The window was closed before the screenshot.");
                long now = Stopwatch.GetTimestamp();
                timing?.Add(Stopwatch.GetElapsedTime(started, now).TotalMilliseconds);
                started = now;
                bool measured = i < frames && LoadingIsOver();
                bool bare = measured && i % 2 == 1;
                timing = measured ? (bare ? interfaceOnly : street) : null;
                bool? press = i >= click && i <= click + 2 ? i < click + 2 : null;
                // A frame the minimised window stood still in is played again, so the last one is always taken.
                if (Frame(i == frames ? path : null, press, drawStreet: !bare) is not { } drawn)
                {
                    i--;
                    continue;
                }
                if (measured && i > click + SettlingFrames) rendererBytes += drawn;
            }
        }
        finally
        {
            Close();
        }
        return new FrameReport(street, interfaceOnly, rendererBytes);
    }

    /// <summary>The street is live and the loading screen, kept over it while it loaded, is gone.</summary>
    private bool LoadingIsOver()
    {
        if (engine.Scenes.Active.Name != GameScenes.Main) return false;
        IReadOnlyList<SceneObject> kept = engine.Scenes.Kept.Roots;
        for (int i = 0; i < kept.Count; i++)
        {
            if (kept[i].ActiveInHierarchy) return false;
        }
        return true;
    }

    private void Open()
    {
        Raylib.SetTraceLogLevel(TraceLevel);
        // Hidden until it has its size, so it does not jump on the screen. No multisampling: on software GL it
        // doubles the frame for edges that look much the same at this size. Left to itself, Raylib would stop in
        // its own loop while the window is minimised, and the game would never see the pause it must pass on.
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HiddenWindow | ConfigFlags.AlwaysRunWindow);
        (int width, int height) = size ?? (WindowFit.Width, WindowFit.Height);
        Raylib.InitWindow(width, height, Title);
        if (!Raylib.IsWindowReady()) throw new InvalidOperationException("Could not open a window (is there a display?).");
        if (size is null) FitToMonitor();
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        // A stray Escape must not end the game; the close button does, through the quit save.
        Raylib.SetExitKey(KeyboardKey.Null);
        engine.Audio = DesktopAudio.Open();
        world = new WorldRenderer();
        widgets = new WidgetRenderer(GameSettings.Current.FontPath);
    }

    private static void FitToMonitor()
    {
        int monitor = Raylib.GetCurrentMonitor();
        int monitorWidth = Raylib.GetMonitorWidth(monitor), monitorHeight = Raylib.GetMonitorHeight(monitor);
        (int width, int height) = WindowFit.For(monitorWidth, monitorHeight);
        if (width == Raylib.GetScreenWidth() && height == Raylib.GetScreenHeight()) return;
        Raylib.SetWindowSize(width, height);
        System.Numerics.Vector2 origin = Raylib.GetMonitorPosition(monitor);
        Raylib.SetWindowPosition((int)origin.X + (monitorWidth - width) / 2, (int)origin.Y + (monitorHeight - height) / 2);
    }

    private void Close()
    {
        Quitting?.Invoke();
        (engine.Audio as IDisposable)?.Dispose();
        engine.Audio = new SilentAudioBackend();
        widgets?.Dispose();
        widgets = null;
        world?.Dispose();
        world = null;
        Raylib.CloseWindow();
    }

    /// <summary>
    /// One frame; a scripted press state replaces the mouse when given. Returns the bytes the renderers allocated, or
    /// null when the window was minimised and the game stood still.
    /// </summary>
    private long? Frame(string? capturePath, bool? scriptedPress, bool drawStreet)
    {
        if (!uncapped) ApplyFrameRate();
        bool minimized = Raylib.IsWindowMinimized();
        Window.Observe(Raylib.IsWindowFocused(), minimized);
        if (minimized)
        {
            WaitForWindowEvent();
            return null;
        }
        engine.Screen.Width = Raylib.GetScreenWidth();
        engine.Screen.Height = Raylib.GetScreenHeight();
        if (scriptedPress is { } pressed) DesktopInput.FeedCenter(engine, pressed);
        else DesktopInput.Poll(engine);
        engine.Tick(Raylib.GetFrameTime());

        Raylib.BeginDrawing();
        long before = GC.GetAllocatedBytesForCurrentThread();
        if (drawStreet) world?.Draw(engine);
        else world?.Clear(engine);
        widgets?.Draw(engine);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        foreach (IOverlayPass overlay in Overlays) overlay.Draw(engine);
        if (capturePath is not null) Capture(capturePath);
        Raylib.EndDrawing();
        return allocated;
    }

    private void ApplyFrameRate()
    {
        int target = engine.Clock.TargetFrameRate > 0 ? engine.Clock.TargetFrameRate : DefaultFrameRate;
        if (target == appliedFrameRate) return;
        Raylib.SetTargetFPS(target);
        appliedFrameRate = target;
    }

    /// <summary>While minimised the game stands still, as a paused app does, until the window is restored or closed.</summary>
    private static void WaitForWindowEvent()
    {
        Raylib.EnableEventWaiting();
        Raylib.PollInputEvents();
        Raylib.DisableEventWaiting();
    }

    /// <summary>Reads the finished frame before it is presented and writes it as PNG whatever the file's extension.</summary>
    private static unsafe void Capture(string path)
    {
        Rlgl.DrawRenderBatchActive();
        Raylib_cs.Image image = Raylib.LoadImageFromScreen();
        try
        {
            int size = 0;
            byte* data;
            fixed (byte* format = ".png\0"u8) data = Raylib.ExportImageToMemory(image, (sbyte*)format, &size);
            if (data is null || size <= 0) throw new ScreenshotException($"The screenshot for {path} could not be encoded.");
            try
            {
                ScreenshotFile.Write(path, new ReadOnlySpan<byte>(data, size));
            }
            finally
            {
                Raylib.MemFree(data);
            }
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
