/*
 * Checks the facility cards of the management screen: when a card opens, what it charges, what a
 * purchase changes, and how a saved facility comes back. The city record keeps each facility's
 * state and level in two arrays with the same index; a built facility has state 2 and one at its
 * top level 3. The facility list holds the cards, the buildings, the cards ready to unlock, and
 * the benches and washrooms in use. Tests that write the record directly call UpdateState so the
 * card follows, and then press its button.
 */
using Brightvale.Ads;
using Brightvale.Platform;
using Brightvale.State;
using Brightvale.UI;
using Brightvale.World;

namespace Brightvale.Tests.UI.Cards;

[Collection("Statics")]
public sealed class FacilityCardsTests : IDisposable
{
    private const string Plenty = "9000000000000000000000000";

    private ShopGame game = new();

    public void Dispose() => game.Dispose();

    private FacilityCard Card(int facility) => game.FacilityList.GetFacilityCard(facility);

    private void Restart(int owned)
    {
        // The old game must be disposed before the next is made, since Dispose resets static state
        // that the new game relies on.
        game.Dispose();
        game = new ShopGame(owned);
    }

    [Fact]
    public void A_new_player_sees_card_0_locked_in_red_until_shop_1_is_bought_then_offered_for_1500()
    {
        FacilityCard card = Card(0);
        Assert.Equal(13, game.FacilityList.facilityCards.Count);
        Assert.True(card.obj_lock!.ActiveSelf);
        Assert.False(card.obj_btn!.ActiveSelf);
        Assert.Equal(card.color_unmet, card.text_condition!.Color);
        Assert.Empty(game.FacilityList.unlockAddition);

        game.CardList.GetBuildingCard(1).BuyingClick();
        card.UpdateState();

        Assert.Equal(card.color_met, card.text_condition.Color);
        Assert.True(card.obj_btn.ActiveSelf);
        Assert.False(card.obj_lock.ActiveSelf);
        Assert.Equal("1500", card.text_cost!.Value);
        // The list holds cards that can be built but are not yet, so the card joins it once shop 1
        // is owned.
        Assert.Equal([card], game.FacilityList.unlockAddition);
    }

    [Fact]
    public void Buying_shop_3_brings_cards_1_and_2_to_the_can_unlock_list_in_one_pass()
    {
        // Shops 0 to 2 are owned, so card 0 is on the list from the start. Buying shop 3 has to
        // add both other cards by itself, as no card is refreshed by hand here.
        Restart(owned: 3);
        Assert.Equal([Card(0)], game.FacilityList.unlockAddition);
        game.Gold = Plenty;

        game.CardList.GetBuildingCard(3).BuyingClick();

        Assert.Equal([Card(0), Card(1), Card(2)], game.FacilityList.unlockAddition);
        Assert.DoesNotContain(Card(3), game.FacilityList.unlockAddition);
    }

    [Fact]
    public void Build_is_refused_while_the_shop_it_needs_is_not_owned()
    {
        game.Gold = Plenty;

        Card(0).ClickBtn_Buy();

        // With gold to spare, only the missing shop can be the reason for the refusal; state,
        // level and gold all stay as they were.
        Assert.Equal((1, 0, Plenty), (game.City.FacilityStates[0], game.City.FacilityLevels[0], game.Gold));
        Assert.Empty(game.FacilityList.benches);
    }

    [Theory]
    [InlineData(0, 0f, "100")]
    [InlineData(3, 60f, "6400")]
    public void Building_a_facility_opens_it_registers_it_and_grants_20_experience_per_facility_number(int facility, float exp, string upgrade)
    {
        Restart(owned: 7);
        game.Gold = Plenty;
        // ShopGame.Experience adds up all levels, so a level gained by the purchase does not spoil
        // the difference.
        float before = ShopGame.Experience;

        List<string> sounds = game.SoundsAfter(() => Card(facility).ClickBtn_Buy());

        // The grant is 20 times the facility number, so facility 0 gives nothing and facility 3
        // gives 60.
        Assert.Equal(exp, ShopGame.Experience - before, 3);
        Assert.Equal((2, 1), (game.City.FacilityStates[facility], game.City.FacilityLevels[facility]));
        Assert.Contains("unlock", sounds);
        BuildingBase built = game.FacilityList.facility[facility];
        Assert.True(built.IsUnlocked && built.SceneObject.ActiveSelf);
        Assert.Contains(built, game.FacilityList.benches);
        // Once built, the card must leave the list of those that can be unlocked.
        Assert.DoesNotContain(Card(facility), game.FacilityList.unlockAddition);
        Assert.Equal("UPGARDE", Card(facility).text_btn!.Value);
        Assert.Equal(upgrade, Card(facility).text_cost!.Value);
        Assert.Equal(3, game.FacilityList.GetMaxBenchCapcity());
    }

    [Theory]
    [InlineData("1500", "0", true)]
    [InlineData("1499", "1499", false)]
    public void A_gold_equal_to_the_shown_price_is_blue_and_buys_and_one_less_is_gray_and_buys_nothing(string gold, string left, bool bought)
    {
        Restart(owned: 2);
        game.Gold = gold;
        // Refreshes the button for the new gold, so that the picture checked next belongs to this
        // amount.
        Card(0).ChainState();
        Assert.Equal(bought ? Card(0).btn_blue : Card(0).btn_gray, Card(0).image_btn!.Sprite?.Name);

        Card(0).ClickBtn_Buy();

        // 1500 is exactly the price and leaves 0; 1499 is one short, so the gold and level 0 stay.
        Assert.Equal((left, bought ? 1 : 0), (game.Gold, game.City.FacilityLevels[0]));
    }

    [Fact]
    public void A_seven_digit_upgrade_is_charged_as_shown_with_its_low_digits_cut()
    {
        // Facility 4 at level 3: 81 × 125 × 100 = 1012500, shown in its short form.
        Restart(owned: 9);
        game.City.FacilityStates[4] = 2;
        game.City.FacilityLevels[4] = 3;
        Card(4).UpdateState();
        Assert.Equal("1.012M", Card(4).text_cost!.Value);
        game.Gold = "2000000";

        Card(4).ClickBtn_Buy();

        // The price is cut to the three decimals shown, so 1,012,000 is charged and 988,000 is
        // left. Charging the full 1,012,500 would leave 987,500.
        Assert.Equal(("988000", 4), (game.Gold, game.City.FacilityLevels[4]));
    }

    [Theory]
    [InlineData(0, 23)]
    [InlineData(1, 9)]
    public void The_top_level_shows_max_hides_the_button_and_refuses_further_upgrades(int facility, int below)
    {
        Restart(owned: 4);
        game.City.FacilityStates[facility] = 2;
        // Starts one level below the top, which is 24 for facility 0 and 10 for facility 1, so the
        // first click reaches it.
        game.City.FacilityLevels[facility] = below;
        Card(facility).UpdateState();
        game.Gold = Plenty;

        Card(facility).ClickBtn_Buy();
        // Taken between the two clicks, so that the check at the end covers only the refused one.
        string after = game.Gold;
        Card(facility).ClickBtn_Buy();

        Assert.Equal((3, below + 1), (game.City.FacilityStates[facility], game.City.FacilityLevels[facility]));
        Assert.True(Card(facility).obj_max!.ActiveSelf);
        Assert.False(Card(facility).obj_btn!.ActiveSelf);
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
        game.Gold = Plenty;
        BuildingBase built = game.FacilityList.facility[facility];
        // Writing the record does not open the building itself, so it is unlocked by hand before
        // its shown model is noted.
        built.Unlock();
        Card(facility).UpdateState();
        string? shown = built.Models!.ShownName;

        Card(facility).ClickBtn_Buy();

        Management_Canvas screen = game.Management;
        // The two lists run in parallel: a name belongs to the building at the same position. A
        // step comes at levels 5 and 15 for facility 0 and at 4 and 8 for facility 1, while going
        // from 5 to 6 queues nothing.
        Assert.Equal(queued is null ? [] : [queued], screen.modleRisenName.Where((_, i) => screen.modleRisen[i] == built));
        Assert.Equal(shown, built.Models.ShownName);
    }

    [Fact]
    public void A_saved_facility_is_replayed_open_and_registered_without_charge_or_sound()
    {
        game.Dispose();
        // The facility is written into the city before it is saved, so the game meets it on
        // loading, as it would for a returning player.
        game = new ShopGame(owned: 4, city: c => (c.FacilityStates[1], c.FacilityLevels[1]) = (2, 3));

        Assert.Equal([game.FacilityList.facility[1]], game.FacilityList.washes);
        Assert.Equal(4, game.FacilityList.GetMaxWashRoomCapcity());
        Assert.DoesNotContain(game.Sounds.Started, sound => sound.Clip == "unlock");
    }

    [Fact]
    public void The_tapped_facility_card_is_highlighted_when_the_page_opens()
    {
        // Set before the screen opens, because opening is what moves the highlight; exactly one
        // card may carry it.
        StreetService.ChosenFacility = 5;

        UIPanelManager.ShowUI(UiId.Management_Canvas, 2);

        Assert.Equal([5], game.FacilityList.facilityCards.Where(c => c.obj_now!.ActiveSelf).Select(c => c.index));
    }

    [Fact]
    public void Facility_fast_service_shortens_the_built_benches_only()
    {
        Restart(owned: 4);
        game.Gold = Plenty;
        Card(0).ClickBtn_Buy();
        Card(1).ClickBtn_Buy();

        game.FacilityList.FacilityServiceFast();

        // Facility 0 is a bench and gets the shorter cycle, while the washroom, facility 1, keeps
        // its value of 2.
        Assert.Equal(1.5f, game.FacilityList.facility[0].CycleSeconds);
        Assert.Equal(2f, game.FacilityList.facility[1].LevelValue);
        // No frame runs between the call and this line, so 119 is the time left right at the
        // start.
        Assert.Equal(119, game.FacilityList.fastService.serviceTimeLeft);
    }
}
