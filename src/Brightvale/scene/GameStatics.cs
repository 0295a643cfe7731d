using Brightvale.Ads;
using Brightvale.Platform;
using Brightvale.State;
using Brightvale.UI;
using Brightvale.World;

namespace Brightvale.Scenes;

/// <summary>Puts every static holder of the game back to its start, each through its own <c>ResetStatics</c>.</summary>
internal static class GameStatics
{
    /// <summary>What the host installs or sets for its kind of run: the device, settings, sprites, log and the headless flags.</summary>
    internal static readonly Action[] HostResets =
    [
        Device.ResetStatics,
        GameSettings.ResetStatics,
        SpriteLibrary.ResetStatics,
        () => Log.SetSink(null),
        StandInStage.ResetStatics,
        Tutorial.ResetStatics,
    ];

    /// <summary>The game's own statics, in the order they are reset.</summary>
    internal static readonly Action[] GameResets =
    [
        PlayerManager.ResetStatics,
        UIPanelManager.ResetStatics,
        TaskService.ResetStatics,
        GameManager.ResetStatics,
        IncomeMeter.ResetStatics,
        AudioService.ResetStatics,
        GoldCounter.ResetStatics,
        GemCounter.ResetStatics,
        PoolService.ResetStatics,
        StreetService.ResetStatics,
        ManagementScreen.ResetStatics,
        GoodsScreen.ResetStatics,
        CameraRig.ResetStatics,
        WorldTapReader.ResetStatics,
        ShopAngryAlert.ResetStatics,
        BenchAngryAlert.ResetStatics,
        RestroomAngryAlert.ResetStatics,
        BuildingCardManager.ResetStatics,
        FacilityCardManager.ResetStatics,
        AdOfferScheduler.ResetStatics,
        AdManager.ResetStatics,
        NativeAdManager.ResetStatics,
        NativeAdPanel.ResetStatics,
        ParkingLot.ResetStatics,
        VipManager.ResetStatics,
        CoinCarManager.ResetStatics,
        ReportsPage.ResetStatics,
        ShopPayout.ResetStatics,
        LevelUpScreen.ResetStatics,
        SpinWheelScreen.ResetStatics,
    ];

    /// <summary>For tests: the game's statics, and with them what the host installed.</summary>
    public static void ResetAll()
    {
        foreach (Action reset in HostResets) reset();
        ResetGame();
    }

    /// <summary>What "Main" resets when it goes live: the game's own statics, not what the host installed.</summary>
    public static void ResetGame()
    {
        foreach (Action reset in GameResets) reset();
    }
}
