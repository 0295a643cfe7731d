using Brightvale.Platform;
using Brightvale.Scenes;
using Brightvale.State;
using Brightvale.Tests.Platform;
using Brightvale.UI;

namespace Brightvale.Tests.World;

/// <summary>The real panels under "UIRoot" with the main screen shown, and the game's sounds played on a recording device.</summary>
internal static class ScreensAndSounds
{
    public static RecordingAudioBackend Build(Engine engine)
    {
        var sounds = new RecordingAudioBackend();
        engine.Audio = sounds;
        GameSounds.Register(engine.Resources);
        var audio = new SceneObject(nameof(AudioService));
        audio.SetActive(false);
        audio.AddComponent(new AudioService { EffectSource = audio.AddComponent<AudioSource>() });
        audio.SetActive(true);
        PanelLayout.Build();
        UIPanelManager.Init();
        UIPanelManager.Show(PanelId.MainScreen);
        return sounds;
    }
}
