/*
 * Plays the first five lessons in one run, as a new player would meet them. Each Play call carries
 * on from where the last one ended, so their order is fixed, and upgrade levels are checked in
 * between. At the end the street is free, time runs at normal speed and the tutorial's overlay is
 * gone. Progress is checked both in the live flags and in the save file.
 */
using Brightvale.Platform;
using Brightvale.State;
using Brightvale.UI;
using Brightvale.World;

namespace Brightvale.Tests.UI;

/// <summary>A new player follows lessons 1 to 5 on the headless game, tapping only where each lesson lets them.</summary>
[Collection("Statics")]
public sealed class FirstLessonsPlayTests : IDisposable
{
    private readonly TutorialPlayer player = new();

    public void Dispose() => player.Dispose();

    [Fact]
    public void A_new_player_plays_lessons_1_to_5_and_ends_on_the_main_screen_with_flags_0_to_4_saved()
    {
        player.PlayFirstCustomer();
        player.PlayFirstBusiness();
        player.PlayFirstPriceUpgrades();
        Assert.Equal(5, PlayerManager.Record.CurrentCity.PriceLevels[0]);
        // Lesson 3 saves by itself, so the first three flags are in the file at once, without
        // waiting for an autosave.
        Assert.Equal([true, true, true], SavedFlags()[..3]);
        player.PlayFirstParkingUpgrades();
        Assert.Equal(2, PlayerManager.Record.CurrentCity.ParkingLevel);
        Assert.Equal(2, PlayerManager.Record.CurrentCity.AdvertisingLevel);
        player.PlayFirstCoinCar();

        Assert.Equal([true, true, true, true, true, false, false, false, false, false], player.Flags);
        Assert.False(player.Guide.IsGuiding);
        Assert.True(StreetService.IsStreetFree);
        Assert.Equal(1f, Time.TimeScale);
        foreach (PanelId shown in new[] { PanelId.MainScreen, PanelId.ContestScreen, PanelId.Tutorial })
            Assert.True(UIPanelManager.IsShowing(shown), $"{shown} is hidden");
        foreach (string path in new[] { TutorialPlayer.Box, TutorialPlayer.Hole, TutorialPlayer.Mask, TutorialPlayer.Finger, TutorialPlayer.MaskBox })
            Assert.False(player.Driver.IsShown(path), $"{path} still shows");

        // Flags 3 and 4 reach the save file with the next autosave.
        player.Host.RunSeconds(21);
        Assert.Equal([true, true, true, true, true], SavedFlags()[..5]);
    }

    /// <summary>
    /// Decodes the stored bytes instead of asking the live record, so a flag set only in memory
    /// shows as false. An unreadable file fails with the decoder's own message.
    /// </summary>
    private static bool[] SavedFlags()
    {
        byte[] bytes = Device.Files.Read(PlayerManager.SaveFileName);
        PlayerData? record = PlayerDataCodec.TryRead(bytes, out string problem);
        Assert.True(record is not null, problem);
        return record.TutorialSteps;
    }
}
