/*
 * Checks the facility cards of the management screen: when a card is offered, what building and
 * upgrading cost and change, and what a saved game restores. A facility depends on an owned shop,
 * so most tests restart the game with enough shops, set the gold, and call a card's click handler.
 * Some write a facility's state and level straight into the city, and must then call Refresh or
 * start a new game before the card shows them. Results are read from the city, the bench and
 * restroom lists, and the card's own marks and texts.
 */
using Brightvale.Ads;
using Brightvale.Platform;
using Brightvale.State;
using Brightvale.UI;
using Brightvale.World;

namespace Brightvale.Tests.UI;

[Collection("Statics")]
public sealed class FacilityCardsTests : IDisposable
{
    private ShopGame game = new();

    public void Dispose() => game.Dispose();

    private FacilityCard Card(int facility) => game.FacilityList.GetCard(facility);

    /// <summary>
    /// The old game is disposed first because both would share the same static state. Cards and
    /// facilities fetched before this call belong to the old game and must be fetched again.
    /// </summary>
    private void Restart(int owned)
    {
        game.Dispose();
        game = new ShopGame(owned);
    }

    [Fact]
    public void A_new_player_sees_card_0_locked_in_red_until_shop_1_is_bought_then_offered_for_1500()
    {
        FacilityCard card = Card(0);
        Assert.Equal(13, game.FacilityList.Cards.Count);
        Assert.True(card.LockMark!.ActiveSelf);
        Assert.False(card.BuyButtonGroup!.ActiveSelf);
        Assert.Equal(card.UnmetColor, card.ConditionText!.Color);
        Assert.Empty(game.FacilityList.OfferedCards);

        game.CardList.GetCard(1).OnBuyClick();
        // The card is refreshed after the shop purchase so that its colour, button and place among
        // the offered cards are worked out from the new shop state.
        card.Refresh();

        Assert.Equal(card.MetColor, card.ConditionText.Color);
        Assert.True(card.BuyButtonGroup.ActiveSelf);
        Assert.False(card.LockMark.ActiveSelf);
        Assert.Equal("1500", card.CostText!.Value);
        Assert.Equal([card], game.FacilityList.OfferedCards);
    }

    [Theory]
    [InlineData("1500", true)]
    [InlineData("1499", false)]
    public void The_unlock_badge_logs_each_offered_card_by_name_with_the_gold_and_its_shown_cost(string gold, bool shown)
    {
        game.CardList.GetCard(1).OnBuyClick();
        Card(0).Refresh();
        game.Gold = gold;
        // The sink is set after the purchase and the refresh, so the line looked for below comes
        // from the badge check itself.
        var log = new MemoryLogSink();
        Log.SetSink(log);

        Assert.Equal(shown, game.FacilityList.CheckUnlockBadge());
        Assert.Equal(shown, game.FacilityList.ListBadge!.ActiveSelf);
        Assert.True(log.Contains($"facility NO.1 Bench: gold {gold}, shown cost 1500"), string.Join("\n", log.Lines));
    }

    [Fact]
    public void Buying_shop_3_brings_cards_1_and_2_to_the_can_unlock_list_in_one_pass()
    {
        Restart(owned: 3);
        Assert.Equal([Card(0)], game.FacilityList.OfferedCards);
        game.Gold = ShopGame.PlentyOfGold;

        // No card is refreshed by hand here: the purchase alone has to bring cards 1 and 2 into
        // the list, behind card 0, which was already there.
        game.CardList.GetCard(3).OnBuyClick();

        Assert.Equal([Card(0), Card(1), Card(2)], game.FacilityList.OfferedCards);
        Assert.DoesNotContain(Card(3), game.FacilityList.OfferedCards);
    }

    [Fact]
    public void Build_is_refused_while_the_shop_it_needs_is_not_owned()
    {
        game.Gold = ShopGame.PlentyOfGold;

        Card(0).OnBuyClick();

        // The facility's state is already 1, so the state alone does not permit a build. The
        // missing shop refuses it, and neither the level nor the gold moves.
        Assert.Equal((1, 0, ShopGame.PlentyOfGold), (game.City.FacilityStates[0], game.City.FacilityLevels[0], game.Gold));
        Assert.Empty(game.FacilityList.Benches);
    }

    [Theory]
    [InlineData(0, 0f, "100")]
    [InlineData(3, 60f, "6400")]
    public void Building_a_facility_opens_it_registers_it_and_grants_20_experience_per_facility_number(int facility, float exp, string upgrade)
    {
        Restart(owned: 7);
        game.Gold = ShopGame.PlentyOfGold;
        float before = ShopGame.Experience;

        List<string> sounds = game.SoundsAfter(() => Card(facility).OnBuyClick());

        // The grant is 20 times the facility's index: 3 × 20 = 60, and index 0 gives nothing.
        Assert.Equal(exp, ShopGame.Experience - before, 3);
        Assert.Equal((2, 1), (game.City.FacilityStates[facility], game.City.FacilityLevels[facility]));
        Assert.Contains("unlock", sounds);
        BuildingBase built = game.FacilityList.Facilities[facility];
        Assert.True(built.IsUnlocked && built.SceneObject.ActiveSelf);
        // Facilities 0 and 3 are both benches, and one built bench gives the capacity of 3 checked
        // at the end.
        Assert.Contains(built, game.FacilityList.Benches);
        Assert.DoesNotContain(Card(facility), game.FacilityList.OfferedCards);
        Assert.Equal("UPGARDE", Card(facility).ButtonText!.Value);
        Assert.Equal(upgrade, Card(facility).CostText!.Value);
        Assert.Equal(3, game.FacilityList.GetBenchCapacity());
    }

    [Theory]
    [InlineData("1500", "0", true)]
    [InlineData("1499", "1499", false)]
    public void A_gold_equal_to_the_shown_price_is_blue_and_buys_and_one_less_is_gray_and_buys_nothing(string gold, string left, bool bought)
    {
        Restart(owned: 2);
        game.Gold = gold;
        // Tint is called directly because the card's colour has to be worked out from the gold
        // just set before the sprite is compared.
        Card(0).Tint();
        Assert.Equal(bought ? Card(0).AffordableSprite : Card(0).UnaffordableSprite, Card(0).BuyButtonImage!.Sprite?.Name);

        Card(0).OnBuyClick();

        Assert.Equal((left, bought ? 1 : 0), (game.Gold, game.City.FacilityLevels[0]));
    }

    [Fact]
    public void A_seven_digit_upgrade_is_charged_as_shown_with_its_low_digits_cut()
    {
        // Facility 4 at level 3: 81 × 125 × 100 = 1012500, shown in its short form.
        Restart(owned: 9);
        game.City.FacilityStates[4] = 2;
        game.City.FacilityLevels[4] = 3;
        Card(4).Refresh();
        Assert.Equal("1.012M", Card(4).CostText!.Value);
        game.Gold = "2000000";

        Card(4).OnBuyClick();

        // The charge is the shown 1.012M, that is 1012000, so 2000000 - 1012000 = 988000 remains
        // and the last 500 of the full price is not taken.
        Assert.Equal(("988000", 4), (game.Gold, game.City.FacilityLevels[4]));
    }

    [Theory]
    [InlineData(0, 23)]
    [InlineData(1, 9)]
    public void The_top_level_shows_max_hides_the_button_and_refuses_further_upgrades(int facility, int below)
    {
        Restart(owned: 4);
        game.City.FacilityStates[facility] = 2;
        game.City.FacilityLevels[facility] = below;
        Card(facility).Refresh();
        game.Gold = ShopGame.PlentyOfGold;

        // The first click takes facility 0 from level 23 to 24, or facility 1 from 9 to 10, and
        // state 3 marks the top. The second click must leave level and gold as they are, although
        // the gold would be enough.
        Card(facility).OnBuyClick();
        string after = game.Gold;
        Card(facility).OnBuyClick();

        Assert.Equal((3, below + 1), (game.City.FacilityStates[facility], game.City.FacilityLevels[facility]));
        Assert.True(Card(facility).MaxMark!.ActiveSelf);
        Assert.False(Card(facility).BuyButtonGroup!.ActiveSelf);
        Assert.Equal(after, game.Gold);
    }

    [Theory]
    [InlineData(0, 4, "1")]
    [InlineData(0, 14, "2")]
    [InlineData(1, 3, "toilet_b_2_d")]
    [InlineData(1, 7, "toilet_b_3_d")]
    [InlineData(0, 5, null)]
    public void An_upgrade_onto_a_model_step_queues_the_new_model_for_the_tour_and_changes_only_the_picture_now(int facility, int from, string? queued)
    {
        Restart(owned: 4);
        game.City.FacilityStates[facility] = 2;
        game.City.FacilityLevels[facility] = from;
        game.Gold = ShopGame.PlentyOfGold;
        BuildingBase built = game.FacilityList.Facilities[facility];
        // The city values were written by hand, so the building itself has to be unlocked here
        // before the name of its shown model is noted for the later comparison.
        built.Unlock();
        Card(facility).Refresh();
        string? shown = built.Models!.ShownName;

        Card(facility).OnBuyClick();

        ManagementScreen screen = game.Management;
        // The names and the buildings sit in two lists matched by index, so the name at i belongs
        // to the building at i. For facility 0 the step from 4 to 5 queues "1" and the step from
        // 14 to 15 queues "2", while 5 to 6 queues nothing.
        Assert.Equal(queued is null ? [] : [queued], screen.ModelRiseNames.Where((_, i) => screen.ModelRises[i] == built));
        Assert.Equal(shown, built.Models.ShownName);
    }

    [Fact]
    public void A_saved_facility_is_replayed_open_and_registered_without_charge_or_sound()
    {
        game.Dispose();
        // The city is changed while the game is being built, so the start itself has to replay the
        // facility. State 2 at level 3 gives a restroom capacity of 3 + 1 = 4.
        game = new ShopGame(owned: 4, city: c => (c.FacilityStates[1], c.FacilityLevels[1]) = (2, 3));

        Assert.Equal([game.FacilityList.Facilities[1]], game.FacilityList.Restrooms);
        Assert.Equal(4, game.FacilityList.GetRestroomCapacity());
        Assert.DoesNotContain(game.Sounds.Started, sound => sound.Clip == "unlock");
    }

    [Fact]
    public void The_tapped_facility_card_is_highlighted_when_the_page_opens()
    {
        // The choice is a static value that the page reads as it opens, so it must be set before
        // Show.
        StreetService.ChosenFacility = 5;

        UIPanelManager.Show(PanelId.ManagementScreen, 2);

        Assert.Equal([5], game.FacilityList.Cards.Where(c => c.TappedMark!.ActiveSelf).Select(c => c.Index));
    }

    [Fact]
    public void Facility_fast_service_shortens_the_built_benches_only()
    {
        Restart(owned: 4);
        game.Gold = ShopGame.PlentyOfGold;
        Card(0).OnBuyClick();
        Card(1).OnBuyClick();

        game.FacilityList.StartFastService();

        // Facility 0 is a bench and gets the shorter cycle of 1.5 s, while facility 1 is a
        // restroom and keeps its level value of 2. No host time has run since the start, and the
        // counter already reads 119.
        Assert.Equal(1.5f, game.FacilityList.Facilities[0].Cycle.Seconds);
        Assert.Equal(2f, game.FacilityList.Facilities[1].LevelValue);
        Assert.Equal(119, game.FacilityList.FastService.SecondsLeft);
    }
}
