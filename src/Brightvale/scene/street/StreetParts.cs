using Brightvale.Platform;
using Brightvale.World;

namespace Brightvale.Scenes;

/// <summary>What the street's builder hands to the wiring: the camera, the shops in shop order, the landmarks and the growth.</summary>
public sealed record StreetParts(Camera Camera, SceneObject Street, Building[] Shops, Building Office, Building Entrance, StreetGrowth Growth,
    Transform ShopOri, Transform CarOver);
