using Brightvale.Platform;
using Brightvale.State;
using Brightvale.UI;

namespace Brightvale.Scenes;

/// <summary>The service objects of "Main", created in the order the start relies on.</summary>
public static class GameServices
{
    /// <summary>The task service and the services that register themselves; they exist before the game starts.</summary>
    public static ObtainGoldDataSave BuildEarly()
    {
        new SceneObject(nameof(Task_Config)).AddComponent(new Task_Config { tasks = TaskList.Create() });
        var audio = new SceneObject(nameof(MusicManager));
        audio.SetActive(false);
        AudioSource music = audio.AddComponent<AudioSource>();
        music.Volume = 0.5f;
        AudioSource effects = audio.AddComponent<AudioSource>();
        audio.AddComponent(new MusicManager { BGAudioSource = music, EffectAudioSource = effects });
        audio.SetActive(true);
        return new SceneObject(nameof(ObtainGoldDataSave)).AddComponent<ObtainGoldDataSave>();
    }

    /// <summary>The game manager starts the game while it is created, so it comes after "UIRoot" and the services it calls.</summary>
    public static void BuildGameManager(SceneObject uiRoot, ObtainGoldDataSave meter)
    {
        var offline = uiRoot.FindChild(nameof(UiId.OutLine_Canvas))!.GetComponent<OutLine_Canvas>();
        new SceneObject(nameof(GameManager)).AddComponent(new GameManager { obtainGoldDataSave = meter, outLineCanvas = offline });
    }
}
