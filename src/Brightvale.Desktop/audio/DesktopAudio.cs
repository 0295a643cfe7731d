using Brightvale.Platform;
using Raylib_cs;

namespace Brightvale.Desktop.Audio;

/// <summary>Opens the sound device for the window.</summary>
public static class DesktopAudio
{
    /// <summary>
    /// The backend to install as <c>engine.Audio</c>: the device when it opens, else the silent one. Dispose it
    /// (when it is disposable) at shutdown to close the device.
    /// </summary>
    public static IAudioBackend Open()
    {
        Raylib.InitAudioDevice();
        if (Raylib.IsAudioDeviceReady()) return new RaylibAudioBackend();
        Log.Warning("No audio device could be opened; the game runs without sound.");
        return new SilentAudioBackend();
    }
}
