using Brightvale.Platform;
using Brightvale.World;

namespace Brightvale.Scenes;

/// <summary>What the street's builder hands to the wiring: the camera, the shops in shop order, the facilities in facility order, the landmarks, the growth, the car park and the spawner.</summary>
public sealed record StreetParts(Camera Camera, SceneObject Street, BuildingBase[] Shops, FacilityBuilding[] Facilities, Shop Office, Shop Entrance, StreetGrowth Growth,
    Transform ShoppingStart, Transform RoadEnd, ParkingLot ParkingLot, CarFactory CarFactory);
