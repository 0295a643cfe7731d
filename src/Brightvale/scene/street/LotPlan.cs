using Brightvale.Platform;

namespace Brightvale.Scenes;

/// <summary>
/// The layout of one serving building: where it stands, its solid footprint and tap volume, and every point and
/// volume its customers use, in world positions.
/// </summary>
public sealed record LotPlan(
    string Name,
    Vector3 Position,
    Volume Footprint,
    Volume TapVolume,
    Vector3 DoorDetection,
    Volume Detection,
    Vector3 ToDoorIn,
    DoorPlan[] Doors,
    PreDoorPlan? PreDoor,
    Pose Working,
    Vector3[] Away,
    Vector3[] Notes,
    Pose Line,
    bool WaitLineLooked,
    Vector3 LookedPos,
    Vector3 CameraAnchor);
