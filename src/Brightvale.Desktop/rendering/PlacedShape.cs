using Brightvale.Platform;
using Num = System.Numerics;

namespace Brightvale.Desktop.Rendering;

/// <summary>
/// One shape as it stands this frame: the matrix that takes its unit solid (in Raylib's frame) to the world (in
/// Raylib's frame, column vectors as Raylib takes them), the turn and stretch its normals follow, and its colour.
/// </summary>
internal readonly struct PlacedShape
{
    public readonly ShapeRenderer Renderer;
    public readonly ShapeKind Kind;
    public readonly Color Color;
    public readonly Num.Matrix4x4 World;
    public readonly Num.Quaternion Rotation;
    public readonly Num.Vector3 Scale;

    /// <summary>The grain of its facets when baked: coarse when it is a few units across.</summary>
    public readonly ShapeGrain Grain;

    /// <summary>Its largest side in world units.</summary>
    public readonly float Size;

    private PlacedShape(ShapeRenderer renderer, Num.Matrix4x4 world, Num.Quaternion rotation, Num.Vector3 scale)
    {
        Num.Vector3 size = Num.Vector3.Abs(scale);
        Size = MathF.Max(size.X, MathF.Max(size.Y, size.Z));
        Grain = Size <= ShapeMeshes.SmallSize ? ShapeGrain.Coarse : ShapeGrain.Fine;
        Renderer = renderer;
        Kind = renderer.Shape;
        Color = renderer.Color;
        World = world;
        Rotation = rotation;
        Scale = scale;
    }

    public Facet[] Facets => ShapeMeshes.For(Kind, Grain);

    /// <summary>The box the shape fills, in Raylib's frame: a unit solid reaches half a unit along each axis.</summary>
    public DrawBounds Bounds
    {
        get
        {
            ref readonly Num.Matrix4x4 m = ref World;
            Num.Vector3 center = new(m.M14, m.M24, m.M34);
            Num.Vector3 half = 0.5f * new Num.Vector3(
                MathF.Abs(m.M11) + MathF.Abs(m.M12) + MathF.Abs(m.M13),
                MathF.Abs(m.M21) + MathF.Abs(m.M22) + MathF.Abs(m.M23),
                MathF.Abs(m.M31) + MathF.Abs(m.M32) + MathF.Abs(m.M33));
            return new DrawBounds(center - half, center + half);
        }
    }

    /// <summary>
    /// Places <paramref name="renderer"/> on an object at <paramref name="pose"/>: at the object, turned and
    /// stretched as the object is, moved by the shape's offset and stretched to its size. False when it has no
    /// volume to draw.
    /// </summary>
    public static bool TryPlace(ShapeRenderer renderer, in WorldPose pose, out PlacedShape placed)
    {
        Num.Vector3 scale = pose.Scale * UnitScale(renderer);
        if (MathF.Abs(scale.X * scale.Y * scale.Z) < 1e-9f)
        {
            placed = default;
            return false;
        }
        Vector3 offset = renderer.Offset;
        Num.Matrix4x4 m = Num.Matrix4x4.CreateFromQuaternion(pose.Rotation);
        Num.Vector3 at = pose.Position + Num.Vector3.Transform(pose.Scale * new Num.Vector3(offset.X, offset.Y, offset.Z), m);
        // Rows of the turn are where the unit axes go; each is stretched to the shape's size.
        var placement = new Num.Matrix4x4(
            m.M11 * scale.X, m.M12 * scale.X, m.M13 * scale.X, 0f,
            m.M21 * scale.Y, m.M22 * scale.Y, m.M23 * scale.Y, 0f,
            m.M31 * scale.Z, m.M32 * scale.Z, m.M33 * scale.Z, 0f,
            at.X, at.Y, at.Z, 1f);
        Num.Matrix4x4 world = RaylibFrame.Placement(placement);
        placed = new PlacedShape(renderer, world, pose.Rotation, scale);
        return true;
    }

    /// <summary>A point of the unit solid, in the game's frame, where it lands in the world in Raylib's.</summary>
    public Num.Vector3 Place(Vector3 unit)
    {
        Num.Vector3 p = RaylibFrame.Point(unit);
        ref readonly Num.Matrix4x4 m = ref World;
        return new Num.Vector3(
            m.M11 * p.X + m.M12 * p.Y + m.M13 * p.Z + m.M14,
            m.M21 * p.X + m.M22 * p.Y + m.M23 * p.Z + m.M24,
            m.M31 * p.X + m.M32 * p.Y + m.M33 * p.Z + m.M34);
    }

    /// <summary>The world normal of a face of the unit solid, in the game's frame: the inverse of the stretch, then the turn.</summary>
    public Vector3 Normal(Vector3 unitNormal)
    {
        var n = Num.Vector3.Normalize(new Num.Vector3(unitNormal.X, unitNormal.Y, unitNormal.Z) / Scale);
        Num.Vector3 turned = Num.Vector3.Transform(n, Rotation);
        return new Vector3(turned.X, turned.Y, turned.Z);
    }

    /// <summary>Whether two placings draw the same: the same shape, kind, colour and matrix.</summary>
    public bool DrawsLike(in PlacedShape other) =>
        ReferenceEquals(Renderer, other.Renderer) && Kind == other.Kind && World.Equals(other.World)
        && Color.R == other.Color.R && Color.G == other.Color.G && Color.B == other.Color.B && Color.A == other.Color.A;

    private static Num.Vector3 UnitScale(ShapeRenderer shape)
    {
        Vector3 size = shape.Size;
        return shape.Shape switch
        {
            ShapeKind.Cylinder => new Num.Vector3(size.X, size.Y, size.X),
            ShapeKind.Sphere => new Num.Vector3(size.X),
            ShapeKind.Plane => new Num.Vector3(size.X, 1f, size.Z),
            _ => new Num.Vector3(size.X, size.Y, size.Z),
        };
    }
}
