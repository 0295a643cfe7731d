using System.Numerics;

namespace Brightvale.Desktop.Rendering;

/// <summary>
/// The box an orthographic camera sees, in Raylib's frame: its axes as Raylib's look-at builds them, half the view's
/// height and width across, and the depth between the clip planes.
/// </summary>
internal readonly struct ViewVolume
{
    // A little room past the edges, so nothing is dropped for a rounding error while the view slides.
    private const float Margin = 1f;

    private readonly Vector3 eye, right, up, forward;
    private readonly float halfWidth, halfHeight, near, far;

    public ViewVolume(Raylib_cs.Camera3D camera, float aspect, float near, float far)
    {
        eye = camera.Position;
        forward = Vector3.Normalize(camera.Target - camera.Position);
        right = Vector3.Normalize(Vector3.Cross(forward, camera.Up));
        up = Vector3.Cross(right, forward);
        halfHeight = camera.FovY * 0.5f + Margin;
        halfWidth = camera.FovY * 0.5f * aspect + Margin;
        this.near = near - Margin;
        this.far = far + Margin;
    }

    /// <summary>False only when the box lies wholly outside the view.</summary>
    public bool Sees(in DrawBounds box)
    {
        Vector3 offset = box.Centre - eye;
        Vector3 half = box.HalfSize;
        float x = Vector3.Dot(offset, right), y = Vector3.Dot(offset, up), z = Vector3.Dot(offset, forward);
        return MathF.Abs(x) <= halfWidth + Reach(half, right)
            && MathF.Abs(y) <= halfHeight + Reach(half, up)
            && z + Reach(half, forward) >= near
            && z - Reach(half, forward) <= far;
    }

    /// <summary>How far the box reaches from its centre along a unit axis.</summary>
    private static float Reach(Vector3 half, Vector3 axis) =>
        half.X * MathF.Abs(axis.X) + half.Y * MathF.Abs(axis.Y) + half.Z * MathF.Abs(axis.Z);
}
