using Brightvale.Platform;
using Brightvale.State.Tables;

namespace Brightvale.Scenes;

/// <summary>
/// The numbers of the street. The avenue runs along +z at x = 200; the shops and restrooms stand in one row on its
/// west side, facing the camera, benches on its pavement; the plaza, the office and the car park lie at its south end, the road across it.
/// Every walker route runs on the avenue's centre line; doors, volumes and queues sit off it, so passers-by never
/// cross a building's volumes. The world origin lies inside the office, where nobody walks.
/// </summary>
public static class StreetPlanData
{
    public const float AvenueX = 200f;

    /// <summary>The shop that serves in the open: shop 1, the hot-dog stand.</summary>
    public const int StallShop = 1;

    private const float Depth = 80f, ShopFrontage = 80f, RestroomFrontage = 50f, Gap = 10f;
    private static readonly Vector3 CameraOffset = new(268.1f, 270f, -269f);

    /// <summary>The west side from the plaza north: shop numbers, with a restroom (facility number) after some of them.</summary>
    private static readonly (int Shop, int Restroom)[] WestRow =
    [
        (0, -1), (1, -1), (2, 1), (3, -1), (4, -1), (5, -1), (6, -1), (7, 5), (8, -1), (9, -1), (10, -1), (11, -1),
        (12, 9), (13, -1), (14, -1), (15, -1), (16, -1), (17, 12), (18, -1), (19, -1),
    ];

    /// <summary>Benches, by facility number, and the shop lot whose pavement each stands on.</summary>
    private static readonly (int Facility, int Shop)[] Benches =
        [(0, 0), (2, 3), (3, 6), (4, 8), (6, 9), (7, 10), (8, 11), (10, 12), (11, 13)];

    /// <summary>Everything that serves stands on the west side, facing the camera; the east side keeps only low greenery.</summary>
    private const int West = -1;

    private static Vector3 P(float x, float z) => new(x, 0f, z);

    private static float Ax(int side, float d) => AvenueX + side * d;

    public static StreetPlan Create()
    {
        var shops = new ShopLot[ShopTable.Title.Length];
        var facilities = new FacilityLot[FacilityNames.All.Length];
        var lotStarts = new float[shops.Length];
        float z = 20f;
        foreach ((int shop, int restroom) in WestRow)
        {
            lotStarts[shop] = z;
            shops[shop] = shop == StallShop ? Stall(shop, West, z) : Shop(shop, West, z);
            z += ShopFrontage + Gap;
            if (restroom < 0) continue;
            facilities[restroom] = Restroom(restroom, West, z);
            z += RestroomFrontage + Gap;
        }
        foreach ((int facility, int shop) in Benches) facilities[facility] = Bench(facility, West, lotStarts[shop] + 62f);

        CarParkPlan carPark = CarPark();
        return new StreetPlan(shops, facilities, Office(), Entrance(), ShoppingStart(), ShoppingEnd(),
            new RoadEndHubPlan([Volume.Standing(-300f, -80f, 60f, 20f, 60f)]),
            new ForkHubPlan("CarFork", Volume.Standing(30f, -306f, 190f, 20f, 30f), P(-300f, -306f), P(-300f, -80f)),
            new ForkHubPlan("WalkerFork", Volume.Standing(450f, -45f, 16f, 10f, 8f), P(300f, -45f), P(AvenueX, -45f)),
            [Volume.Standing(120f, -30f, 8f, 10f, 8f)],
            carPark, Road(), Greenery(shops, lotStarts, z), Camera(z), Vector3.Forward, SpecialCars());
    }

    private static Vector3 Anchor(Vector3 ground) => new(ground.X + CameraOffset.X, CameraOffset.Y, ground.Z + CameraOffset.Z);

    private static ShopLot Shop(int index, int s, float zs)
    {
        float zd = zs + 20f;
        Vector3 position = P(Ax(s, Depth / 2f + 50f), zs + ShopFrontage / 2f);
        Volume footprint = Volume.Standing(position.X, position.Z, 68f, 40f, 72f);
        var lot = new LotPlan(
            Name: ShopTable.Name[index],
            Position: position,
            Footprint: footprint,
            TapVolume: footprint,
            DoorDetection: P(Ax(s, 40f), zd),
            Detection: Volume.Standing(Ax(s, 37f), zd, 14f, 10f, 10f),
            ToDoorIn: P(Ax(s, 53f), zd),
            Doors: [new DoorPlan(Volume.Standing(Ax(s, 53f), zd, 8f, 10f, 10f), null, [])],
            PreDoor: null,
            Working: new Pose(P(Ax(s, 80f), zd), new Vector3(-s, 0f, 0f)),
            Away: [P(Ax(s, 40f), zd), P(Ax(s, 40f), zd - 12f), P(AvenueX, zd - 12f)],
            Notes: [P(AvenueX, zd + 5f)],
            Line: new Pose(P(Ax(s, 47f), zd + 6f), Vector3.Forward),
            WaitLineLooked: true,
            LookedPos: Vector3.Back,
            CameraAnchor: Anchor(position));
        return new ShopLot(index, ShopTable.Title[index], lot, []);
    }

    /// <summary>The open-air stall: a cart at the back, a spot for every seat it can reach in a row before it, the door at the north end and the line running south.</summary>
    private static ShopLot Stall(int index, int s, float zs)
    {
        ShopLot shop = Shop(index, s, zs);
        float zd = zs + 68f;
        var facing = new Vector3(s, 0f, 0f);
        Pose[] spots = Enumerable.Range(0, ShopTable.MaxCapacity[index]).Select(k => new Pose(P(Ax(s, 72f), zs + 10f + 7f * k), facing)).ToArray();
        Volume cart = Volume.Standing(Ax(s, 104f), zs + 40f, 24f, 20f, 44f);
        LotPlan lot = shop.Lot with
        {
            Footprint = cart,
            TapVolume = Volume.Standing(shop.Lot.Position.X, shop.Lot.Position.Z, 68f, 20f, 72f),
            DoorDetection = P(Ax(s, 40f), zd),
            Detection = Volume.Standing(Ax(s, 37f), zd, 14f, 10f, 10f),
            ToDoorIn = P(Ax(s, 53f), zd),
            Doors = [new DoorPlan(Volume.Standing(Ax(s, 53f), zd, 8f, 10f, 10f), null, [])],
            Working = spots[4],
            Away = [P(Ax(s, 44f), zs + 10f), P(Ax(s, 44f), zs + 6f), P(AvenueX, zs + 6f)],
            Notes = [P(AvenueX, zd + 5f)],
            Line = new Pose(P(Ax(s, 47f), zd - 6f), Vector3.Back),
        };
        return shop with { Lot = lot, StallSpots = spots };
    }

    /// <summary>A bench on the pavement: door point, volume and door toward the avenue, seats along +z.</summary>
    private static FacilityLot Bench(int index, int s, float zf)
    {
        Vector3 position = P(Ax(s, 38f), zf + 10f);
        var lot = new LotPlan(
            Name: FacilityNames.All[index],
            Position: position,
            Footprint: Volume.Standing(position.X, position.Z, 6f, 6f, 22f),
            TapVolume: Volume.Standing(position.X, position.Z, 10f, 10f, 24f),
            DoorDetection: P(Ax(s, 25f), zf),
            Detection: Volume.Standing(Ax(s, 21.5f), zf, 11f, 10f, 8f),
            ToDoorIn: P(Ax(s, 30f), zf),
            Doors: [new DoorPlan(Volume.Standing(Ax(s, 30f), zf, 4f, 10f, 8f), null, [])],
            PreDoor: null,
            Working: new Pose(P(Ax(s, 36f), zf), Vector3.Forward),
            Away: [P(Ax(s, 36f), zf - 6f), P(AvenueX, zf - 6f)],
            Notes: [P(AvenueX, zf + 5f)],
            Line: new Pose(P(Ax(s, 32f), zf + 4f), Vector3.Forward),
            WaitLineLooked: true,
            LookedPos: Vector3.Back,
            CameraAnchor: Anchor(position));
        return new FacilityLot(index, true, lot);
    }

    /// <summary>A restroom with two doors; the pre-door trigger between them sends each visitor to one at random.</summary>
    private static FacilityLot Restroom(int index, int s, float zs)
    {
        float zd = zs + 25f, z1 = zs + 15f, z2 = zs + 35f;
        Vector3 position = P(Ax(s, 85f), zd);
        DoorPlan Door(float zDoor) => new(Volume.Standing(Ax(s, 58f), zDoor, 8f, 10f, 6f), P(Ax(s, 72f), zDoor), [P(Ax(s, 50f), zDoor)]);
        var lot = new LotPlan(
            Name: FacilityNames.All[index],
            Position: position,
            Footprint: Volume.Standing(position.X, position.Z, 50f, 30f, 40f),
            TapVolume: Volume.Standing(position.X, position.Z, 50f, 30f, 40f),
            DoorDetection: P(Ax(s, 40f), zd),
            Detection: Volume.Standing(Ax(s, 36f), zd, 12f, 10f, 8f),
            ToDoorIn: P(Ax(s, 47f), zd),
            Doors: [Door(z1), Door(z2)],
            PreDoor: new PreDoorPlan(Volume.Standing(Ax(s, 47f), zd, 6f, 10f, 6f), P(Ax(s, 58f), z1), P(Ax(s, 58f), z2)),
            Working: new Pose(P(Ax(s, 80f), zd), new Vector3(-s, 0f, 0f)),
            Away: [P(Ax(s, 50f), zs + 3f), P(AvenueX, zs + 3f)],
            Notes: [P(AvenueX, zd + 5f)],
            Line: new Pose(P(Ax(s, 46f), zd - 6f), Vector3.Back),
            WaitLineLooked: true,
            LookedPos: Vector3.Forward,
            CameraAnchor: Anchor(position));
        return new FacilityLot(index, false, lot);
    }

    private static LandmarkPlan Office()
    {
        Vector3 position = P(0f, 15f);
        Volume body = Volume.Standing(0f, 15f, 80f, 50f, 70f);
        return new LandmarkPlan("office", position, [body], body, Anchor(position));
    }

    /// <summary>
    /// The entrance answers no tap, so its tap box is only the arch over the posts: a tap through the gateway reaches
    /// the shop behind it.
    /// </summary>
    private static LandmarkPlan Entrance()
    {
        Vector3 position = P(AvenueX, -4f);
        return new LandmarkPlan("Entrance", position,
            [Volume.Standing(AvenueX - 45f, -4f, 10f, 50f, 8f), Volume.Standing(AvenueX + 45f, -4f, 10f, 50f, 8f)],
            new Volume(new Vector3(AvenueX, 23f, -4f), new Vector3(112f, 6f, 8f)), Anchor(position));
    }

    private static ShoppingStartHubPlan ShoppingStart() =>
        new(P(AvenueX, -45f), Volume.Standing(AvenueX, -37.5f, 20f, 10f, 27f), [P(AvenueX, 10f)]);

    private static ShoppingEndHubPlan ShoppingEnd() =>
        new(P(AvenueX, -15f), Volume.Standing(AvenueX, -15f, 20f, 10f, 10f), [P(AvenueX, 5f)],
            [P(230f, -15f), P(230f, -45f), P(690f, -45f)]);

    private static CarParkPlan CarPark()
    {
        int top = ParkingLevelTable.Level.Length - 1;
        var billboardAt = P(480f, -160f);
        return new CarParkPlan(
            Origin: P(AvenueX, -110f),
            LeftColumns: ParkingLevelTable.LeftX[top],
            LeftRows: ParkingLevelTable.LeftZ[top],
            RightColumns: ParkingLevelTable.RightX[top],
            RightRows: ParkingLevelTable.RightZ[top],
            EntranceTurn: P(450f, -80f),
            LaneEnd: P(440f, -115f),
            LineFront: P(530f, -80f),
            TurnAwayPoint: P(-300f, -80f),
            UndergroundEntrance: P(-60f, -150f),
            UndergroundEntranceAtLevel8: P(-60f, -150f),
            UndergroundCapacity: 0,
            DoorFrame: new Vector3(400f, 0f, 1031f),
            OutFrame: new Vector3(AvenueX - 25f, 0f, -165f),
            DoorInVolume: new Volume(new Vector3(0f, 10f, 0f), new Vector3(16f, 20f, 40f)),
            Bands:
            [
                new LevelBand(1, 2, new(155.4f, 0f, -1111f), false, new(-60f, 0f, 50f), new(-70f, 0f, -141f)),
                new LevelBand(3, 5, new(190f, 0f, -1111f), true, new(-140f, 0f, 50f), new(-149f, 0f, -141f)),
                new LevelBand(6, int.MaxValue, new(224.3f, 0f, -1111f), false, new(-210f, 0f, 50f), new(-220f, 0f, -141f)),
            ],
            Billboard: new LandmarkPlan("Billboard", billboardAt, [Volume.Standing(480f, -160f, 12f, 40f, 40f)],
                Volume.Standing(480f, -160f, 14f, 50f, 44f), Anchor(billboardAt)));
    }

    private static RoadPlan Road()
    {
        var station = P(700f, -45f);
        return new RoadPlan(
            Spawner: P(1250f, -80f),
            FirstGo: P(-300f, -80f),
            BusStation: station,
            BusWayOut: [P(700f, -45f)],
            CarOver: P(-300f, -80f),
            BusShelter: new LandmarkPlan("BusStop", station, [Volume.Standing(700f, -30f, 40f, 25f, 10f)],
                Volume.Standing(700f, -30f, 40f, 25f, 10f), Anchor(station)),
            Roads:
            [
                new Volume(new Vector3(485f, 0f, -80f), new Vector3(1630f, 0.5f, 40f)),
                new Volume(new Vector3(-78f, 0f, -306f), new Vector3(464f, 0.5f, 30f)),
                new Volume(new Vector3(-300f, 0f, -193f), new Vector3(30f, 0.5f, 256f)),
                new Volume(new Vector3(450f, 0f, -100f), new Vector3(30f, 0.5f, 40f)),
            ],
            CarTag: "Car",
            BusTag: SceneObject.Untagged);
    }

    /// <summary>
    /// The coin cars park along the avenue's east kerb opposite the first shops, the VIP car after them; all come up
    /// the avenue's east lane from the road and leave north along it. The first slot stands just past the gate's post,
    /// where a new player's first view still holds the whole car.
    /// </summary>
    private static SpecialCarPlan SpecialCars()
    {
        const float kerb = 245f, lane = 227.5f, vipZ = 140f;
        return new SpecialCarPlan(
            VipWayIn: [P(lane, -80f), P(lane, vipZ - 27.5f), P(kerb, vipZ - 12.5f), P(kerb, vipZ)],
            VipWayOut: [P(kerb, vipZ + 5f), P(lane, vipZ + 20f), P(lane, 600f)],
            CoinCarFirstSlot: P(kerb, 25f),
            CoinCarStart: P(lane, -80f),
            CoinCarEnd: P(lane, 600f),
            Tag: "SpecialCar");
    }

    private static GreeneryPlan Greenery(ShopLot[] shops, float[] lotStarts, float end)
    {
        Volume[] grounds = shops.Select(s =>
        {
            float to = s.Lot.Position.Z + ShopFrontage / 2f + Gap;
            return new Volume(new Vector3(AvenueX, 0f, (to - 10f) / 2f), new Vector3(100f, 0.3f, to + 10f));
        }).ToArray();
        Vector3[] trees = [P(AvenueX - 80f, -25f), .. shops.Select(s => s.Lot.Position + new Vector3(0f, 0f, 10f))];
        Vector3[] decorations = lotStarts.Select(zs => P(Ax(1, 72f), zs + 40f)).ToArray();
        Vector3[] flowers = lotStarts.SelectMany(zs => new[] { P(Ax(1, 62f), zs + 12f), P(Ax(1, 62f), zs + 68f) }).ToArray();
        Vector3?[] carParkTrees = [null, null, P(170f, -205f), P(112.5f, -170f), P(287.5f, -170f), P(55f, -170f),
            P(345f, -170f), P(-2.5f, -170f), P(402.5f, -170f)];
        var border = new List<Vector3> { P(-60f, 60f), P(-40f, 110f), P(420f, -20f), P(560f, 10f), P(-120f, -60f), P(-180f, -20f), P(600f, -170f), P(620f, -250f) };
        for (float zb = 60f; zb < end; zb += 110f)
        {
            border.Add(P(Ax(1, 125f + (zb % 3f) * 10f), zb));
            border.Add(P(Ax(-1, 175f), zb + 50f));
        }
        return new GreeneryPlan(grounds, trees, decorations, flowers, carParkTrees, [.. border]);
    }

    /// <summary>
    /// A new player first sees the office, the entrance and the first shop. A drag keeps the centre of the view over
    /// the avenue and its shops up to the last lot, or over the plaza, the office and the car park.
    /// </summary>
    private static CameraPlan Camera(float end) =>
        new(CameraOffset, P(125f, -15f), 235f, 200f, 295f,
        [
            Ground(40f, 250f, -60f, end - 40f),
            Ground(0f, 480f, -160f, 40f),
        ]);

    private static Volume Ground(float west, float east, float south, float north) =>
        new(new Vector3((west + east) / 2f, 0f, (south + north) / 2f), new Vector3(east - west, 0f, north - south));
}
