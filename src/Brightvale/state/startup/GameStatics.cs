using Brightvale.Platform;
using Brightvale.Ads;
using Brightvale.UI;
using Brightvale.World;

namespace Brightvale.State;

/// <summary>Puts every static service of the game back to its start, for a scene reload and for tests.</summary>
internal static class GameStatics
{
    public static void ResetAll()
    {
        Device.Reset();
        SpriteLibrary.Reset();
        PlayerManager.Reset();
        UIPanelManager.Reset();
        Task_Config.Reset();
        GameManager.Reset();
        ObtainGoldDataSave.Reset();
        MusicManager.Reset();
        Coins.actionCoinRefresh.Clear();
        Gem.actionOnRefreshGem.Clear();
        MyPool.ResetStatics();
        ObjSelfManagement.ResetStatics();
        Management_Canvas.ResetStatics();
        MoveCamera.ResetStatics();
        BuildingEnger.ResetStatics();
        BuildingCardsManager.ResetStatics();
        FacilityCardManager.ResetStatics();
        AdvertiseManager.ResetStatics();
    }
}
