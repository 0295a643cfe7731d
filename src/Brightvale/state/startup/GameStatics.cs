using Brightvale.Platform;
using Brightvale.Ads;
using Brightvale.UI;
using Brightvale.World;

namespace Brightvale.State;

/// <summary>Puts every static service of the game back to its start.</summary>
internal static class GameStatics
{
    /// <summary>For tests: the game's statics, and the device's in-memory stand-ins and the sprites with them.</summary>
    public static void ResetAll()
    {
        Device.ResetStatics();
        SpriteLibrary.ResetStatics();
        ResetGame();
    }

    /// <summary>What a reload of the scene resets: the game's own statics, not the services the host installed.</summary>
    public static void ResetGame()
    {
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
        ParkingLot.ResetStatics();
        BuildingBase.ResetStatics();
        Reports.ResetStatics();
    }
}
