using Brightvale.Platform;
using Raylib_cs;

namespace Brightvale.Desktop.Audio;

/// <summary>Opens the sound device for the window.</summary>
public static class DesktopAudio
{
    /// <summary>
    /// The backend to install as <c>engine.Audio</c>: the device when it opens, else the silent one with one log line.
    /// Dispose it (when it is disposable) at shutdown to close the device.
    /// </summary>
    public static IAudioBackend Open()
    {
        // Raylib's own warnings about the device would repeat the line below; the level is the host's again after.
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        AlsaErrors.Quietly(Raylib.InitAudioDevice);
        Raylib.SetTraceLogLevel(DesktopHost.TraceLevel);
        if (Raylib.IsAudioDeviceReady()) return new RaylibAudioBackend();
        Log.Warning("No sound device could be opened; the game runs without sound.");
        return new SilentAudioBackend();
    }
}
