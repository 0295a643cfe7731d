using Brightvale.Platform;
using Raylib_cs;

namespace Brightvale.Desktop.Rendering;

/// <summary>
/// The one place where the game's points and colours become Raylib's. The game's frame is left-handed (y up,
/// z forward); Raylib's is right-handed. Mirroring z maps one onto the other: points and directions negate z, a
/// rotation keeps its angle about z and turns the other way about x and y.
/// </summary>
internal static class RaylibFrame
{
    public static System.Numerics.Vector3 Point(Vector3 v) => new(v.X, v.Y, -v.Z);

    /// <summary>A colour of 0–1 channels as bytes, clamped.</summary>
    public static Raylib_cs.Color Color(Platform.Color c) => new(Byte(c.R), Byte(c.G), Byte(c.B), Byte(c.A));

    /// <summary>
    /// A placement of the game's frame (row vectors: each row where a unit axis goes, then the position) as Raylib
    /// takes it: column vectors, mirrored on both sides, so every term that mixes z with another axis flips.
    /// </summary>
    public static System.Numerics.Matrix4x4 Placement(in System.Numerics.Matrix4x4 m) => new(
        m.M11, m.M21, -m.M31, m.M41,
        m.M12, m.M22, -m.M32, m.M42,
        -m.M13, -m.M23, m.M33, -m.M43,
        0f, 0f, 0f, 1f);

    public static Camera3D Camera(Platform.Camera camera)
    {
        Platform.Transform t = camera.Transform;
        return new Camera3D
        {
            Position = Point(t.Position),
            Target = Point(t.Position + t.Forward),
            Up = Point(t.Up),
            FovY = 2f * camera.Size,
            Projection = CameraProjection.Orthographic,
        };
    }

    private static byte Byte(float channel) => (byte)Math.Clamp((int)MathF.Round(channel * 255f), 0, 255);
}
