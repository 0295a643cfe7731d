using Brightvale.Platform;

namespace Brightvale.Scenes;

/// <summary>
/// The orthographic camera: its offset from the ground point it looks at (`camOffset` plus the height), its start
/// point, its sizes and the bounds of its position (`RightMax_PosX` … `BottomMin_PosY`).
/// </summary>
public sealed record CameraPlan(Vector3 Offset, Vector3 StartTarget, float Size, float MinDistance, float MaxDistance,
    float RightMaxPosX, float LeftMinPosX, float TopMaxPosY, float BottomMinPosY)
{
    public Vector3 PositionFor(Vector3 ground) => new(ground.X + Offset.X, Offset.Y, ground.Z + Offset.Z);

    /// <summary>Looking back along the offset: pitch down, then the heading.</summary>
    public Vector3 Angles => new(
        MathF.Atan2(Offset.Y, MathF.Sqrt(Offset.X * Offset.X + Offset.Z * Offset.Z)) * Mathf.Rad2Deg,
        MathF.Atan2(-Offset.X, -Offset.Z) * Mathf.Rad2Deg,
        0f);
}
