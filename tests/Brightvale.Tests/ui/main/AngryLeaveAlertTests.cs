/*
 * Raises angry leaves of a shop, a bench and a restroom through their static delegates and watches
 * the three alert buttons on the main screen. A leave lights the button of its kind for ten
 * seconds and stores the place to visit; a tap hides the button, and the camera rig sets its
 * indicator over that place. Leave returns the expected place, so a test can compare it with what
 * the button stored.
 */
using Brightvale.Platform;
using Brightvale.UI;
using Brightvale.World;

namespace Brightvale.Tests.UI;

/// <summary>The three alert buttons side by side: each kind of place lights its own button, which flies to its own point.</summary>
[Collection("Statics")]
public sealed class AngryLeaveAlertTests : IDisposable
{
    private const string Row = "MainScreen/AlertRow/";
    /// <summary>
    /// Indexes into the facility list; a test below checks that they point at the right kinds.
    /// </summary>
    private const int Bench = 0, Restroom = 1;

    private readonly ShopGame game = new(owned: 3);

    public void Dispose() => game.Dispose();

    private SceneObject ButtonOf(string name) => game.Driver.Find(Row + name);

    private bool Shown(string name) => ButtonOf(name).ActiveInHierarchy;

    private FacilityBuilding Facility(int n) => (FacilityBuilding)game.FacilityList.Facilities[n];

    /// <summary>An angry leave of the given kind: the first shop, the bench (facility 0) or the restroom (facility 1).</summary>
    private Vector3 Leave(string button)
    {
        switch (button)
        {
            case nameof(ShopAngryAlert):
                ShopAngryAlert.ShopAngryLeave!.Invoke(game.Shop(0));
                return game.Shop(0).Transform.Position;
            case nameof(BenchAngryAlert):
                BenchAngryAlert.BenchAngryLeave!.Invoke(Facility(Bench));
                return Facility(Bench).Layout.ServingSpot.Position;
            default:
                RestroomAngryAlert.RestroomAngryLeave!.Invoke(Facility(Restroom));
                return Facility(Restroom).Layout.ServingSpot.Position;
        }
    }

    /// <summary>
    /// The button objects carry the names of their alert types, so one name serves for finding the
    /// widget and for choosing the leave.
    /// </summary>
    private static readonly string[] All = [nameof(ShopAngryAlert), nameof(RestroomAngryAlert), nameof(BenchAngryAlert)];

    public static TheoryData<string> Buttons => new(All);

    /// <summary>
    /// Guards the two indexes above: if the facility order changed, the other tests would raise the
    /// wrong kind of leave.
    /// </summary>
    [Fact]
    public void Facility_0_is_a_bench_and_facility_1_a_restroom()
    {
        Assert.Equal(FacilityBuilding.BenchType, Facility(Bench).FacilityType);
        Assert.NotEqual(FacilityBuilding.BenchType, Facility(Restroom).FacilityType);
    }

    [Theory]
    [MemberData(nameof(Buttons))]
    public void A_leave_lights_only_its_own_button_for_10_s(string button)
    {
        Leave(button);

        // Filtering all the names shows at once that the right button is lit and that the other
        // two are dark.
        Assert.Equal([button], All.Where(Shown));
        // 9.9 s and then 10.1 s enclose the ten-second limit without depending on the exact frame.
        game.Host.RunSeconds(9.9);
        Assert.True(Shown(button));
        game.Host.RunSeconds(0.2);
        Assert.False(Shown(button));
    }

    [Fact]
    public void A_restroom_leave_and_a_bench_leave_show_two_buttons_each_with_its_own_countdown()
    {
        Leave(nameof(RestroomAngryAlert));
        game.Host.RunSeconds(4);
        Leave(nameof(BenchAngryAlert));

        // The restroom was lit at 0 s and the bench at 4 s. At 9.9 s both are on, at 10.1 s the
        // restroom is out, and at 14.1 s the bench is out too, 10.1 s after its own start.
        game.Host.RunSeconds(5.9);
        Assert.True(Shown(nameof(RestroomAngryAlert)));
        Assert.True(Shown(nameof(BenchAngryAlert)));
        game.Host.RunSeconds(0.2);
        Assert.False(Shown(nameof(RestroomAngryAlert)));
        Assert.True(Shown(nameof(BenchAngryAlert)));
        game.Host.RunSeconds(4);
        Assert.False(Shown(nameof(BenchAngryAlert)));
    }

    /// <summary>The shop's indicator hangs 85 over the shop, a facility's 50 over its working point.</summary>
    [Theory]
    [InlineData(nameof(ShopAngryAlert), 85f, 6.5f)]
    [InlineData(nameof(RestroomAngryAlert), 50f, 0f)]
    [InlineData(nameof(BenchAngryAlert), 50f, 0f)]
    public void A_tap_flies_to_the_place_with_the_indicator_over_it(string button, float above, float ahead)
    {
        Vector3 place = Leave(button);
        // Asking for the base type finds whichever of the three alerts sits on the button.
        AngryLeaveAlert alert = ButtonOf(button).GetComponent<AngryLeaveAlert>()!;
        Assert.Equal(place, alert.Place);

        game.Driver.Click(Row + button);

        // The tap puts the button out at once, without waiting for its countdown.
        Assert.False(Shown(button));
        CameraRig camera = alert.CameraRig!;
        Assert.Equal(place + new Vector3(0f, above, ahead), camera.IndicatorObject!.Transform.Position);
        // The input mask is up, as the flight has begun.
        Assert.True(UIPanelManager.IsShowing(PanelId.InputMask));
    }

    [Fact]
    public void The_facility_buttons_aim_at_the_working_point_not_the_facility()
    {
        // Makes sure that the two points differ; otherwise the comparison below could not tell
        // which one the button aims at.
        Assert.NotEqual(Facility(Restroom).Transform.Position, Facility(Restroom).Layout.ServingSpot.Position);
        Leave(nameof(RestroomAngryAlert));

        Assert.Equal(Facility(Restroom).Layout.ServingSpot.Position, ButtonOf(nameof(RestroomAngryAlert)).GetComponent<RestroomAngryAlert>()!.Place);
    }
}
