/*
 * Runs the epic card screen inside a RewardGame and checks which cards show, what they read, and
 * what an upgrade by gems or by video does to the saved record. A test first sets gems, levels and
 * the random source, then calls Open, because the cards work out their price and toss for a video
 * when they are shown. It then clicks a card or calls it directly, and runs the game for
 * AfterVideo so that a video can end and hand over its level. Results are read from the widgets by
 * path and from game.Record.
 */
using Brightvale.Ads;
using Brightvale.Platform;
using Brightvale.State;
using Brightvale.UI;

namespace Brightvale.Tests.UI;

/// <summary>The epic screen in the real game: which cards show, their texts, the toss, the two ways to upgrade.</summary>
[Collection("Statics")]
public sealed class EpicCardTests : IDisposable
{
    private const string Cards = "EpicCardsScreen/Frame/Viewport/GridContent/";
    private readonly RewardGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The widget's scene path, for clicks and text checks through the driver. CardOf gives the
    /// component of the same card, for state that no widget shows.
    /// </summary>
    private static string Card(int k) => Cards + "EpicCard" + k;

    private EpicCardsScreen Screen => game.Panel<EpicCardsScreen>(PanelId.EpicCardsScreen);

    private EpicCard CardOf(int k) => Screen.Cards[k];

    private void Open()
    {
        UIPanelManager.Show(PanelId.EpicCardsScreen);
        // The frame lets the screen settle after Show, before a test reads or clicks it.
        game.Host.RunFrames(1);
    }

    /// <summary>
    /// Six cards show in any case and each shop adds one: 1 shop gives 6 + 1 = 7, and 14 shops give
    /// all 20.
    /// </summary>
    [Theory]
    [InlineData(1, 7)]
    [InlineData(2, 8)]
    [InlineData(3, 9)]
    [InlineData(14, 20)]
    public void A_street_of_so_many_shops_shows_the_first_so_many_cards(int shops, int shown)
    {
        game.UnlockShops(shops);
        Open();
        bool[] expected = Enumerable.Range(0, 20).Select(k => k < shown).ToArray();
        Assert.Equal(expected, Enumerable.Range(0, 20).Select(k => game.Driver.IsShown(Card(k))).ToArray());
    }

    /// <summary>
    /// Most cards show a percentage, but card 2 counts gems (+10 a level) and card 5 minutes (+30 a
    /// level). The price cuts are pinned as they read: -9% at level 5 of card 6 and -19% at level
    /// 10 of card 19, where the stored factors are 0.9 and 0.8.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "+0%")]
    [InlineData(0, 1, "+10%")]
    [InlineData(0, 10, "+100%")]
    [InlineData(1, 1, "+5%")]
    [InlineData(1, 3, "+15%")]
    [InlineData(2, 3, "+30")]
    [InlineData(3, 2, "+20%")]
    [InlineData(5, 2, "+60min")]
    [InlineData(6, 1, "-2%")]
    [InlineData(6, 5, "-9%")]
    [InlineData(19, 10, "-19%")]
    public void A_card_shows_its_effect_as_the_game_always_has(int card, int level, string shown)
    {
        Assert.Equal(shown, EpicCard.EffectAt(card, level));
    }

    /// <summary>
    /// Most entries are factors, such as 1.1 for one level of card 0. Cards 2 and 5 store plain
    /// amounts instead, 30 gems at level 3 and 60 minutes at level 2.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1.1f)]
    [InlineData(0, 10, 2f)]
    [InlineData(1, 2, 1.1f)]
    [InlineData(2, 3, 30f)]
    [InlineData(3, 1, 1.1f)]
    [InlineData(4, 4, 1.4f)]
    [InlineData(5, 2, 60f)]
    [InlineData(6, 5, 0.9f)]
    [InlineData(19, 10, 0.8f)]
    public void Each_level_bought_writes_the_cards_effect_into_its_record_entry(int card, int levels, float effect)
    {
        game.UnlockShops(14);
        game.Record.Gems = 100000;
        Open();
        for (int i = 0; i < levels; i++)
        {
            CardOf(card).OnUpgradeClick();
            // Card 0 takes a video for each level, so the wait lets one level arrive before the
            // next is asked for.
            game.Run(RewardGame.AfterVideo);
        }
        Assert.Equal(levels, game.Record.EpicLevels[card]);
        Assert.Equal(effect, game.Record.EpicEffects[card], 5);
        // An entry not bought stays at 1. The record has two entries beyond the 20 cards, and
        // these must not change either.
        Assert.All(Enumerable.Range(0, 22).Where(k => k != card), k => Assert.Equal(1f, game.Record.EpicEffects[k]));
    }

    [Fact]
    public void Buying_a_level_with_gems_pays_the_price_and_counts_experience_and_the_task_without_an_event()
    {
        Open();
        int level = PlayerManager.Level;
        float exp = PlayerManager.Experience;
        SavedTask task = game.Record.Tasks.First(t => t.Definition.Counter == TaskCounter.EpicCardUpgrades);
        // The task is set running so that the purchase counts towards it.
        task.State = TaskState.Running;
        game.Driver.Click(Card(1) + "/UpgradeButton");
        // Card 1 costs 20 gems at level 0, and 30 - 20 leaves 10. The bar is at 0.1 because one of
        // ten levels is reached.
        Assert.Equal(10, game.Record.Gems);
        Assert.Equal(1, game.Record.EpicLevels[1]);
        Assert.Equal("1", game.Driver.TextOf(Card(1) + "/Level/LevelText"));
        Assert.Equal("+5%", game.Driver.TextOf(Card(1) + "/EffectText"));
        Assert.Equal(0.1f, game.Driver.FillOf(Card(1) + "/Track/LevelBar"), 5);
        Assert.Equal(level, PlayerManager.Level);
        Assert.InRange(PlayerManager.Experience - exp, 30f, 30.1f);
        Assert.Equal(1, task.Progress);
        // Events may come later than the click, so the test waits before it states that none was
        // sent.
        game.Run(3);
        Assert.DoesNotContain(EpicCard.UpgradeEvent, game.Events());
    }

    [Fact]
    public void The_first_card_takes_a_video_and_sends_its_event()
    {
        Open();
        Assert.Equal(EpicCard.FreeCaption, game.Driver.TextOf(Card(0) + "/UpgradeButton/FreeText"));
        Assert.False(game.Driver.IsShown(Card(0) + "/UpgradeButton/GemPriceIcon"));
        game.Driver.Click(Card(0) + "/UpgradeButton");
        game.Run(RewardGame.AfterVideo);
        Assert.Equal(1, game.Record.EpicLevels[0]);
        // Still the starting 30 gems: the video pays for the level.
        Assert.Equal(30, game.Record.Gems);
        Assert.Equal("+10%", game.Driver.TextOf(Card(0) + "/EffectText"));
        game.Run(3);
        Assert.Single(game.Events(), EpicCard.UpgradeEvent);
    }

    /// <summary>Card 1 costs 20 gems at level 0; the player has 10. A draw below 50 keeps the gem price, from 50 on the level is a video.</summary>
    [Theory]
    [InlineData(49, "20", "gem", 0)]
    [InlineData(50, " Free", "kit/icon_advertise", 1)]
    public void Short_of_gems_the_toss_may_offer_the_level_for_a_video(int draw, string price, string icon, int levelAfterTap)
    {
        game.Record.Gems = 10;
        // The source is swapped before Open because the toss is made as the cards are shown.
        game.Engine.Random = new ScriptedRandom(draw);
        Open();
        Assert.Equal(price, game.Driver.TextOf(Card(1) + "/UpgradeButton/GemPriceIcon/GemCostText"));
        Assert.Equal(icon, game.Driver.SpriteOf(Card(1) + "/UpgradeButton/GemPriceIcon"));
        game.Driver.Click(Card(1) + "/UpgradeButton");
        game.Run(RewardGame.AfterVideo);
        // At draw 49 the tap finds 10 gems against a price of 20 and does nothing. At draw 50 the
        // video brings the level. The gems stay at 10 both ways.
        Assert.Equal(levelAfterTap, game.Record.EpicLevels[1]);
        Assert.Equal(10, game.Record.Gems);
    }

    [Fact]
    public void Every_change_of_gems_tosses_again()
    {
        game.Record.Gems = 10;
        game.Engine.Random = new ScriptedRandom(50);
        Open();
        Assert.True(CardOf(1).IsForVideo);
        game.Engine.Random = new ScriptedRandom(10);
        // 10 + 1 = 11 gems are still short of 20, so the video offer goes because of the new draw
        // of 10 and not because the card can now be paid for.
        PlayerManager.AddGems(1);
        Assert.False(CardOf(1).IsForVideo);
        Assert.Equal("20", game.Driver.TextOf(Card(1) + "/UpgradeButton/GemPriceIcon/GemCostText"));
    }

    [Theory]
    [InlineData(2, 2, 90)]
    [InlineData(3, 5, 90)]
    [InlineData(4, 7, 80)]
    public void A_price_of_80_or_more_never_offers_a_video(int card, int level, int price)
    {
        game.Record.Gems = 0;
        game.Record.EpicLevels[card] = level;
        // A draw of 99 would turn a cheaper card into a video offer, and with no gems the player
        // is short in each case, so only the price can be what prevents it.
        game.Engine.Random = new ScriptedRandom(99);
        Open();
        CardOf(card).Refresh();
        Assert.Equal(price, CardOf(card).GemCost);
        Assert.False(CardOf(card).IsForVideo);
        Assert.Equal(price.ToString(), game.Driver.TextOf(Card(card) + "/UpgradeButton/GemPriceIcon/GemCostText"));
    }

    [Fact]
    public void At_the_top_level_the_card_reads_MAX_with_a_full_bar_and_no_button()
    {
        // One level below the top, so a single video reaches level 10, where the effect is 1 + 10
        // × 0.1 = 2.
        game.Record.EpicLevels[0] = 9;
        Open();
        CardOf(0).Refresh();
        game.Driver.Click(Card(0) + "/UpgradeButton");
        game.Run(RewardGame.AfterVideo);
        Assert.Equal(10, game.Record.EpicLevels[0]);
        Assert.Equal("MAX", game.Driver.TextOf(Card(0) + "/Level/LevelText"));
        Assert.Equal(1f, game.Driver.FillOf(Card(0) + "/Track/LevelBar"));
        Assert.False(game.Driver.IsShown(Card(0) + "/UpgradeButton"));
        Assert.Equal(2f, game.Record.EpicEffects[0], 5);
    }

    [Fact]
    public void A_video_that_ends_after_the_card_reached_its_top_raises_nothing()
    {
        game.Record.EpicLevels[0] = 9;
        Open();
        game.Driver.Click(Card(0) + "/UpgradeButton");
        // The level reached the top another way while the video played.
        game.Record.EpicLevels[0] = 10;
        float exp = PlayerManager.Experience;
        game.Run(RewardGame.AfterVideo);
        Assert.Equal(10, game.Record.EpicLevels[0]);
        // Setting the level by hand did not touch the effect, so a value still at 1 proves that
        // the late video wrote nothing. A normal upgrade to level 10 would have made it 2.
        Assert.Equal(1f, game.Record.EpicEffects[0]);
        Assert.InRange(PlayerManager.Experience - exp, 0f, 0.5f);
        game.Run(3);
        Assert.DoesNotContain(EpicCard.UpgradeEvent, game.Events());
    }

    [Fact]
    public void Without_a_video_or_enough_gems_nothing_changes()
    {
        // Both ways to upgrade are closed: card 0 needs a video and none loads, and card 1 costs
        // 20 gems against the 5 held, with a draw of 0 that keeps the gem price.
        game.Script.Default = StandInOutcome.FailToLoad;
        game.Record.Gems = 5;
        game.Engine.Random = new ScriptedRandom(0);
        Open();
        game.Driver.Click(Card(0) + "/UpgradeButton");
        game.Driver.Click(Card(1) + "/UpgradeButton");
        game.Run(2);
        Assert.Equal(0, game.Record.EpicLevels[0]);
        Assert.Equal(0, game.Record.EpicLevels[1]);
        Assert.Equal(5, game.Record.Gems);
    }
}
