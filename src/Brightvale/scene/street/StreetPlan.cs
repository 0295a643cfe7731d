using Brightvale.Platform;

namespace Brightvale.Scenes;

/// <summary>
/// The whole street as data: twenty shops in shop order, thirteen facilities in facility order, the office, the
/// entrance, the hubs, the car park, the traffic, the greenery, the camera and the VIP and coin cars. World frame: y up, z forward.
/// </summary>
public sealed record StreetPlan(
    ShopLot[] Shops,
    FacilityLot[] Facilities,
    LandmarkPlan Office,
    LandmarkPlan Entrance,
    ShoppingStartHubPlan ShoppingStart,
    ShoppingEndHubPlan ShoppingEnd,
    RoadEndHubPlan RoadEnd,
    ForkHubPlan CarFork,
    ForkHubPlan WalkerFork,
    Volume[] WayObstacles,
    CarParkPlan CarPark,
    RoadPlan Road,
    GreeneryPlan Greenery,
    CameraPlan Camera,
    Vector3 CustomerForward,
    SpecialCarPlan SpecialCars)
{
    /// <summary>Arrival distance of a walker, also the margin its collider keeps from a volume.</summary>
    public const float WalkerReach = 2f;

    /// <summary>How far a walker steps back along its forward before each planned leg.</summary>
    public const float StepBack = 5f;

    /// <summary>Arrival distance of a vehicle.</summary>
    public const float VehicleReach = 3f;

    /// <summary>A customer car's trigger box: width, height, length.</summary>
    public static readonly Vector3 CarSize = new(12f, 8f, 24f);

    /// <summary>The checked street of the game: checked in full the first time, and again whenever its data changed.</summary>
    public static StreetPlan Load() => StreetPlanMemo.Checked(StreetPlanData.Create());

    public IEnumerable<LotPlan> Lots() => Shops.Select(s => s.Lot).Concat(Facilities.Select(f => f.Lot));
}
