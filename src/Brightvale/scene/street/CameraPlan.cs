using Brightvale.Platform;

namespace Brightvale.Scenes;

/// <summary>
/// The orthographic camera: its offset from the ground point it looks at (`LookOffset` plus the height), its start
/// point and sizes, and the ground a drag may bring under the centre of the view (the union of the drag areas). The
/// rig's bounds (`MinX` … `MaxZ`) follow from that ground: its outline grown by the smallest
/// size, because the follow lock keeps one camera size inside every bound, so at that size it still reaches every
/// point of the ground.
/// </summary>
public sealed record CameraPlan(Vector3 Offset, Vector3 StartTarget, float Size, float MinDistance, float MaxDistance, Volume[] DragAreas)
{
    public float MinX => DragAreas.Min(a => a.MinX) + Offset.X - MinDistance;

    public float MaxX => DragAreas.Max(a => a.MaxX) + Offset.X + MinDistance;

    public float MinZ => DragAreas.Min(a => a.MinZ) + Offset.Z - MinDistance;

    public float MaxZ => DragAreas.Max(a => a.MaxZ) + Offset.Z + MinDistance;

    public bool Draggable(Vector3 ground) => DragAreas.Any(a => a.ContainsXZ(ground));

    public Vector3 PositionFor(Vector3 ground) => new(ground.X + Offset.X, Offset.Y, ground.Z + Offset.Z);

    /// <summary>Looking back along the offset: pitch down, then the heading.</summary>
    public Vector3 Angles => new(
        MathF.Atan2(Offset.Y, MathF.Sqrt(Offset.X * Offset.X + Offset.Z * Offset.Z)) * Mathf.Rad2Deg,
        MathF.Atan2(-Offset.X, -Offset.Z) * Mathf.Rad2Deg,
        0f);
}
