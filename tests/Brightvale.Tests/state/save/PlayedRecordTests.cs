/*
 * Plays the game through its own screens and host loop until values in the record reach their
 * ceilings, then checks that the codec reads back what was saved. SavedCopies wraps the device's
 * file store and collects each save as bytes, and AllLoad decodes them one by one. Both tests
 * change process-wide statics, so they share the "Statics" collection, which keeps them from
 * running beside its other tests.
 */
using Brightvale.Platform;
using Brightvale.Scenes;
using Brightvale.State;
using Brightvale.Tests.Scene;
using Brightvale.Tests.UI;
using Brightvale.UI;
using Brightvale.World;

namespace Brightvale.Tests.State;

/// <summary>Records that real play carries to the top of their ranges: every save the game writes of them loads again.</summary>
[Collection("Statics")]
public sealed class PlayedRecordTests
{
    private static readonly string MostGold = new('9', 1000);

    private static void AllLoad(List<byte[]> saves)
    {
        // An empty list would pass, so callers also check how many saves were collected.
        for (int i = 0; i < saves.Count; i++)
            Assert.True(PlayerDataCodec.TryRead(saves[i], out string problem) is not null, $"save {i + 1} of {saves.Count}: {problem}");
    }

    [Fact]
    public void A_street_with_the_most_gold_keeps_earning_and_every_save_it_writes_loads()
    {
        var started = new StartedGame(saved: () =>
        {
            PlayerManager.Record = new PlayerData { Gold = MostGold, Cities = PlayerManager.CreateCities(PlayerData.CityCount) };
            int[] shops = PlayerManager.Record.CurrentCity.ShopStates;
            for (int k = 0; k < 4; k++) shops[k] = 2;
            shops[4] = 1;
            PlayerManager.SavePlayer();
        });
        try
        {
            Assert.Equal(MostGold, PlayerManager.Record.Gold);
            // Wraps whatever store the device has now, so only saves made from here on are
            // collected.
            SavedCopies copies = SavedCopies.Install();
            long served = ShopPayout.CustomersServed;

            Assert.True(started.Host.RunUntil(() => ShopPayout.CustomersServed - served >= 5 && copies.Saves.Count >= 3, 300),
                $"{ShopPayout.CustomersServed - served} customers served, {copies.Saves.Count} saves");
            PlayerManager.SavePlayer();

            AllLoad(copies.Saves);
            // Customers have paid since the start, yet the number must still be 1000 nines: one
            // digit more and the codec would refuse the save.
            Assert.Equal(MostGold, PlayerDataCodec.TryRead(copies.Saves[^1], out _)!.Gold);
            // Spending from the most gold is exact again.
            Assert.True(PlayerManager.SpendGold("1000"));
            // Taking 1000 from 1000 nines changes only the last four digits, 9999 to 8999, and
            // leaves 996 nines in front.
            Assert.Equal(new string('9', 996) + "8999", PlayerManager.Record.Gold);
        }
        finally
        {
            GameStatics.ResetAll();
        }
    }

    [Fact]
    public void Every_epic_card_at_its_top_the_longest_double_income_and_a_running_contest_save_and_load()
    {
        using var game = new RewardGame();
        SavedCopies copies = SavedCopies.Install();
        game.UnlockShops(14);
        game.Record.Gems = 100000;
        UIPanelManager.Show(PanelId.EpicCardsScreen);
        game.Host.RunFrames(1);
        foreach (EpicCard card in game.Panel<EpicCardsScreen>(PanelId.EpicCardsScreen).Cards)
        {
            for (int level = 0; level < 10; level++)
            {
                card.OnUpgradeClick();
                game.Run(RewardGame.AfterVideo);
            }
        }
        UIPanelManager.Hide(PanelId.EpicCardsScreen);
        UIPanelManager.Show(PanelId.AdCampaignScreen);
        for (int video = 0; video < 13; video++)
        {
            game.Driver.Click("AdCampaignScreen/Frame/WatchVideoButton");
            game.Run(RewardGame.AfterVideo);
        }
        UIPanelManager.Hide(PanelId.AdCampaignScreen);
        UIPanelManager.Show(PanelId.MainScreen);
        // The cards' experience gave levels; their rewards wait in front of the main screen.
        while (UIPanelManager.IsShowing(PanelId.LevelUpScreen))
        {
            // Hiding one screen can bring up the next, so a frame runs before the loop looks
            // again.
            UIPanelManager.Hide(PanelId.LevelUpScreen);
            game.Host.RunFrames(1);
        }
        game.Record.Gold = "100000000000000000000000000";
        game.Driver.Click(ContestGame.MainButton);
        game.Driver.Click(ContestGame.Join);
        PlayerManager.SavePlayer();

        PlayerData played = game.Record;
        float[] tops = [2f, 1.5f, 100f, 2f, 2f, 300f, 0.8f, 0.8f, 0.8f, 0.8f, 0.8f, 0.8f, 0.8f, 0.8f, 0.8f, 0.8f, 0.8f, 0.8f, 0.8f, 0.8f, 1f, 1f];
        // Slots 20 and 21 have no card and stay at 1.
        Assert.All(Enumerable.Range(0, 22), k => Assert.Equal(tops[k], played.EpicEffects[k], 1e-6f));
        Assert.Equal(2f, played.IncomeMultiplier);
        // The time may not pass twelve hours, the most the codec accepts; five seconds are allowed
        // for what runs off during play.
        Assert.InRange(played.DoubleIncomeLeft, TimeSpan.FromHours(12) - TimeSpan.FromSeconds(5), TimeSpan.FromHours(12));
        Assert.InRange(played.ContestSecondsLeft, 148, 150);
        AllLoad(copies.Saves);
        Assert.True(copies.Saves.Count >= 3);

        // What play wrote is the bound: a step past any card's top is refused.
        for (int k = 0; k < 20; k++)
        {
            float top = played.EpicEffects[k];
            // Cost cards improve downwards, so past 0.8 is the next smaller float; for the others,
            // such as 2, it is the next larger one.
            float past = top < 1f ? MathF.BitDecrement(top) : MathF.BitIncrement(top);
            // Decoding a fresh copy keeps the played record unchanged, so each refusal is due to
            // card k alone.
            PlayerData spoiled = PlayerDataCodec.TryRead(PlayerDataCodec.Write(played), out _)!;
            spoiled.EpicEffects[k] = past;
            Assert.True(PlayerDataCodec.TryRead(PlayerDataCodec.Write(spoiled), out _) is null, $"card {k} at {past}");
        }
    }
}
