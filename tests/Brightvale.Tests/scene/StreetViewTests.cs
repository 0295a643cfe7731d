/*
 * Builds the street from the loaded plan, without the rest of the game, and checks that what
 * stands there and what a tap hits agree with that plan. Each test has BuildStreet make a young or
 * a grown street, then finds objects by path or casts a ray from the camera, and compares them
 * with the shared Plan.
 */
using Brightvale.Platform;
using Brightvale.Scenes;

namespace Brightvale.Tests.Scene;

public class StreetViewTests
{
    private static readonly StreetPlan Plan = StreetPlan.Load();

    /// <summary>
    /// StreetView.Build is given no engine, so the engine must be created first; one tick of 0.02 s
    /// follows before a test looks at the scene.
    /// </summary>
    private static Engine BuildStreet(StreetShow show)
    {
        var engine = new Engine();
        StreetView.Build(Plan, show);
        engine.Tick(0.02);
        return engine;
    }

    [Fact]
    public void A_young_street_shows_its_unlocked_shops_and_empty_lots_for_the_rest()
    {
        Engine engine = BuildStreet(StreetShow.Young);

        for (int i = 0; i < Plan.Shops.Length; i++)
        {
            SceneObject lot = engine.Find("Street/Shops/" + Plan.Shops[i].Lot.Name)!;
            // ShopStages runs parallel to Plan.Shops: stage 0 means an empty lot without a Tap
            // child, a higher stage the reverse.
            bool open = StreetShow.Young.ShopStages[i] > 0;
            Assert.Equal(open, lot.FindChild("Tap") is not null);
            Assert.Equal(!open, lot.Children.Any(c => c.Name.StartsWith("Empty Lot", StringComparison.Ordinal)));
        }
    }

    public static TheoryData<Func<StreetPlan, Vector3>, string, string> TapTargets() => new()
    {
        { p => p.Office.TapVolume.Center, "office", SceneObject.Untagged },
        { p => p.CarPark.Billboard.TapVolume.Center, "Billboard", SceneObject.Untagged },
        { p => p.Shops[0].Lot.TapVolume.Center, "Tap", StreetView.BuildingTag },
        { p => p.Facilities[1].Lot.TapVolume.Center, "Restroom1", StreetView.FacilityTag },
    };

    [Theory]
    [MemberData(nameof(TapTargets))]
    public void A_ray_through_a_building_hits_its_tap_volume_by_name_and_tag(Func<StreetPlan, Vector3> at, string name, string tag)
    {
        Engine engine = BuildStreet(StreetShow.Grown);
        Camera camera = engine.MainCamera!;
        Vector3 target = at(Plan);
        // Placed for the ground point below the target, then raised by the target's height, so a
        // target at Y = 5 lifts the camera by 5 and is seen from the same angle.
        camera.Transform.Position = Plan.Camera.PositionFor(target with { Y = 0f }) + new Vector3(0f, target.Y, 0f);
        engine.Tick(0.02);

        Vector3 screen = camera.WorldToScreenPoint(target);
        Assert.True(Physics.Raycast(camera.ScreenPointToRay(new Vector2(screen.X, screen.Y)), out RaycastHit hit));
        Assert.Equal(name, hit.SceneObject!.Name);
        Assert.Equal(tag, hit.SceneObject.Tag);
    }

    [Fact]
    public void A_tapped_shop_volume_sits_under_the_lot_that_holds_the_shop()
    {
        Engine engine = BuildStreet(StreetShow.Grown);
        foreach (ShopLot shop in Plan.Shops)
        {
            SceneObject tap = engine.Find("Street/Shops/" + shop.Lot.Name)!.FindChild("Tap")!;
            BoxCollider box = tap.GetComponent<BoxCollider>()!;
            Vector3 centre = tap.Transform.TransformPoint(box.Center);
            Assert.Equal(shop.Lot.TapVolume.Center.X, centre.X, 2);
            Assert.Equal(shop.Lot.TapVolume.Center.Z, centre.Z, 2);
        }
    }
}
