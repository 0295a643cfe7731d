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

    /// <summary>Whether the view looks down, so that faces pointing straight down are turned away from it.</summary>
    public bool LooksDown => forward.Y < -1e-3f;

    /// <summary>False only when the box lies wholly outside the view.</summary>
    public bool Sees(in DrawBounds box)
    {
        Vector3 offset = box.Center - eye;
        Vector3 half = box.HalfSize;
        float x = Vector3.Dot(offset, right), y = Vector3.Dot(offset, up), z = Vector3.Dot(offset, forward);
        return MathF.Abs(x) <= halfWidth + Reach(half, right)
            && MathF.Abs(y) <= halfHeight + Reach(half, up)
            && z + Reach(half, forward) >= near
            && z - Reach(half, forward) <= far;
    }

    /// <summary>
    /// Whether the box lies wholly inside the view, with the margin to spare, so that no triangle in it needs
    /// clipping.
    /// </summary>
    public bool Holds(in DrawBounds box)
    {
        Vector3 offset = box.Center - eye;
        Vector3 half = box.HalfSize;
        float x = Vector3.Dot(offset, right), y = Vector3.Dot(offset, up), z = Vector3.Dot(offset, forward);
        return MathF.Abs(x) + Reach(half, right) <= halfWidth - 2f * Margin
            && MathF.Abs(y) + Reach(half, up) <= halfHeight - 2f * Margin
            && z - Reach(half, forward) >= near + 2f * Margin
            && z + Reach(half, forward) <= far - 2f * Margin;
    }

    /// <summary>
    /// The corners, in x and z and going round, of the ground the view sees at <paramref name="height"/>; false when
    /// the view does not look down onto it.
    /// </summary>
    public bool Footprint(float height, Span<Vector2> corners)
    {
        if (!LooksDown) return false;
        for (int i = 0; i < 4; i++)
        {
            // Round the corners: (−, −), (+, −), (+, +), (−, +).
            float sx = i is 1 or 2 ? 1f : -1f, sy = i >= 2 ? 1f : -1f;
            Vector3 start = eye + right * (sx * halfWidth) + up * (sy * halfHeight);
            Vector3 hit = start + forward * ((height - start.Y) / forward.Y);
            corners[i] = new Vector2(hit.X, hit.Z);
        }
        return true;
    }

    /// <summary>How far the box reaches from its centre along a unit axis.</summary>
    private static float Reach(Vector3 half, Vector3 axis) =>
        half.X * MathF.Abs(axis.X) + half.Y * MathF.Abs(axis.Y) + half.Z * MathF.Abs(axis.Z);
}
