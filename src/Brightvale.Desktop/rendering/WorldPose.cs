using System.Numerics;

namespace Brightvale.Desktop.Rendering;

/// <summary>
/// An object's place in the world (the game's frame, row vectors), built down the tree one parent at a time, as
/// its transform reports it: the placement through every parent's full move, turn and stretch; the turn as the
/// product of the turns; the stretch as the product of the stretches. Shapes are drawn with the last two, without
/// the skew of stretched, turned parents, and stand where the first puts them.
/// </summary>
internal readonly record struct WorldPose(Matrix4x4 Placement, Quaternion Rotation, Vector3 Scale)
{
    public static readonly WorldPose Origin = new(Matrix4x4.Identity, Quaternion.Identity, Vector3.One);

    public Vector3 Position => Placement.Translation;

    /// <summary>The pose of a child whose local transform is <paramref name="local"/>.</summary>
    public WorldPose Then(Platform.Transform local)
    {
        Platform.Vector3 p = local.LocalPosition, s = local.LocalScale;
        Platform.Quaternion q = local.LocalRotation;
        var turn = new Quaternion(q.X, q.Y, q.Z, q.W);
        var scale = new Vector3(s.X, s.Y, s.Z);
        Matrix4x4 m = Matrix4x4.CreateFromQuaternion(turn);
        m.M11 *= scale.X;
        m.M12 *= scale.X;
        m.M13 *= scale.X;
        m.M21 *= scale.Y;
        m.M22 *= scale.Y;
        m.M23 *= scale.Y;
        m.M31 *= scale.Z;
        m.M32 *= scale.Z;
        m.M33 *= scale.Z;
        m.Translation = new Vector3(p.X, p.Y, p.Z);
        return new WorldPose(m * Placement, Quaternion.Normalize(Rotation * turn), Scale * scale);
    }
}
