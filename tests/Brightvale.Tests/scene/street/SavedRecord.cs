using Brightvale.Platform;
using Brightvale.State;

namespace Brightvale.Tests.Scene;

/// <summary>A player's record written to the in-memory save before the game starts, as a returning player's.</summary>
internal static class SavedRecord
{
    public static void Write(Action<PlayerData> change)
    {
        var seed = new SceneObject("seed").AddComponent(new TaskService { Definitions = TaskList.Create() });
        PlayerData record = PlayerManager.CreateNewPlayer();
        change(record);
        Device.Files.Replace(PlayerManager.SaveFileName, s => s.Write(PlayerDataCodec.Write(record)));
        SceneObject.Destroy(seed.SceneObject);
    }
}
