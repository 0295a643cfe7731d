/*
 * Checks the badge that tells the player a shop or facility can be afforded, using a bare engine
 * and host instead of a whole game. Two bool fields stand behind the static affordability
 * callbacks, so a test flips them and then runs frames or seconds to let the badge look again.
 * GetState gives 0 for nothing, 1 for a shop and 2 for a facility, and the badge object is active
 * for any state above 0.
 */
using Brightvale.Scenes;
using Brightvale.Platform;
using Brightvale.State;
using Brightvale.UI;

namespace Brightvale.Tests.UI;

[Collection("Statics")]
public sealed class UnlockBadgeTests : IDisposable
{
    private readonly Engine engine = new();
    private readonly HeadlessHost host;
    private readonly SceneObject badge = new("Badge");
    private readonly UnlockBadge promotion;
    private bool building;
    private bool facility;

    public UnlockBadgeTests()
    {
        // The reset has to come before the callbacks are set, or it could clear them again. The
        // lambdas read the fields at each check, so later changes to the fields count.
        GameStatics.ResetAll();
        host = new HeadlessHost(engine);
        BuildingCardManager.Callbacks.UnlockBadgeCheck = () => building;
        FacilityCardManager.Callbacks.UnlockBadgeCheck = () => facility;
        promotion = new SceneObject("UnlockBadge").AddComponent(new UnlockBadge { Badge = badge });
    }

    public void Dispose() => GameStatics.ResetAll();

    [Theory]
    [InlineData(true, true, 1)]
    [InlineData(true, false, 1)]
    [InlineData(false, true, 2)]
    [InlineData(false, false, 0)]
    public void The_first_check_after_a_fiftieth_picks_the_shop_before_the_facility(bool shop, bool bench, int state)
    {
        (building, facility) = (shop, bench);
        Assert.Equal(0, promotion.GetState());
        host.RunFrames(2);
        Assert.Equal(state, promotion.GetState());
        Assert.Equal(state > 0, badge.ActiveSelf);
    }

    [Fact]
    public void The_badge_checks_every_ten_seconds_even_while_its_object_is_hidden()
    {
        host.RunFrames(2);
        promotion.SceneObject.SetActive(false);
        building = true;
        // The first check ran within the two frames above and found nothing. The next is due 10 s
        // later, so the state is still 0 at 9.9 s and 1 at 10.1 s.
        host.RunSeconds(9.9);
        Assert.Equal(0, promotion.GetState());
        host.RunSeconds(0.2);
        Assert.Equal(1, promotion.GetState());
        Assert.True(badge.ActiveSelf);
    }

    [Theory]
    [InlineData(3.0, 1)]
    [InlineData(6.0, 0)]
    public void The_main_screen_showing_resets_the_badge_only_after_five_seconds_of_play(double at, int state)
    {
        building = true;
        host.RunFrames(2);
        building = false;
        host.RunSeconds(at);
        promotion.OnMainScreenShown();
        Assert.Equal(state, promotion.GetState());
        Assert.Equal(state > 0, badge.ActiveSelf);
    }

    [Fact]
    public void A_lit_badge_keeps_its_page_after_the_gold_is_spent_until_the_main_screen_shows_again()
    {
        building = true;
        host.RunFrames(2);
        building = false;
        facility = true;
        // Several periodic checks fall within 25 s, yet state 1 stays although only the facility
        // is affordable now. Showing the main screen clears it and checks afresh, which gives 2.
        host.RunSeconds(25);
        Assert.Equal(1, promotion.GetState());
        promotion.OnMainScreenShown();
        Assert.Equal(2, promotion.GetState());
    }

    [Fact]
    public void Without_card_lists_nothing_is_affordable()
    {
        BuildingCardManager.Callbacks.UnlockBadgeCheck = null;
        FacilityCardManager.Callbacks.UnlockBadgeCheck = null;
        host.RunFrames(2);
        Assert.Equal(0, promotion.GetState());
        Assert.False(badge.ActiveSelf);
    }
}
