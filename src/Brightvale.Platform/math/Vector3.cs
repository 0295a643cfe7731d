/*
 * Supplies the immutable 3D vector arithmetic that Quaternion builds on, from its named axes to
 * Cross and Normalized. Lengths come from Magnitude, or from SqrMagnitude where the root can wait,
 * and Angle combines Dot with both squared lengths. Operators return new values, and equality
 * compares components exactly.
 */
namespace Brightvale.Platform;

/// <summary>A point or direction in the world frame: y up, z forward, left-handed.</summary>
public readonly record struct Vector3(float X, float Y, float Z)
{
    public static readonly Vector3 Zero = new(0f, 0f, 0f);
    public static readonly Vector3 One = new(1f, 1f, 1f);
    public static readonly Vector3 Up = new(0f, 1f, 0f);
    public static readonly Vector3 Down = new(0f, -1f, 0f);
    public static readonly Vector3 Forward = new(0f, 0f, 1f);
    public static readonly Vector3 Back = new(0f, 0f, -1f);
    public static readonly Vector3 Right = new(1f, 0f, 0f);
    public static readonly Vector3 Left = new(-1f, 0f, 0f);

    public float Magnitude => MathF.Sqrt(X * X + Y * Y + Z * Z);

    public float SqrMagnitude => X * X + Y * Y + Z * Z;

    /// <summary>A zero vector normalises to zero instead of NaN.</summary>
    public Vector3 Normalized
    {
        get
        {
            float m = Magnitude;
            // At a length of 1e-5 or less the direction is given up and exactly Zero returned, so
            // callers such as Quaternion.LookRotation can test the result with ==.
            return m > 1e-5f ? new Vector3(X / m, Y / m, Z / m) : Zero;
        }
    }

    public static Vector3 operator +(Vector3 a, Vector3 b) => new(a.X + b.X, a.Y + b.Y, a.Z + b.Z);
    public static Vector3 operator -(Vector3 a, Vector3 b) => new(a.X - b.X, a.Y - b.Y, a.Z - b.Z);
    public static Vector3 operator -(Vector3 a) => new(-a.X, -a.Y, -a.Z);
    public static Vector3 operator *(Vector3 a, float s) => new(a.X * s, a.Y * s, a.Z * s);
    public static Vector3 operator *(float s, Vector3 a) => new(a.X * s, a.Y * s, a.Z * s);
    public static Vector3 operator /(Vector3 a, float s) => new(a.X / s, a.Y / s, a.Z / s);

    public static float Dot(Vector3 a, Vector3 b) => a.X * b.X + a.Y * b.Y + a.Z * b.Z;

    /// <summary>
    /// Order sets the sign: Cross(Up, Forward) is Right, and swapping the operands gives Left.
    /// </summary>
    public static Vector3 Cross(Vector3 a, Vector3 b) =>
        new(a.Y * b.Z - a.Z * b.Y, a.Z * b.X - a.X * b.Z, a.X * b.Y - a.Y * b.X);

    public static float Distance(Vector3 a, Vector3 b) => (a - b).Magnitude;

    public static Vector3 Scale(Vector3 a, Vector3 b) => new(a.X * b.X, a.Y * b.Y, a.Z * b.Z);

    /// <summary>
    /// Unlike Mathf.Lerp, t may leave 0 to 1 and extrapolate: from 0 to 10, a t of 1.5 gives 15.
    /// </summary>
    public static Vector3 LerpUnclamped(Vector3 a, Vector3 b, float t) =>
        new(a.X + (b.X - a.X) * t, a.Y + (b.Y - a.Y) * t, a.Z + (b.Z - a.Z) * t);

    /// <summary>Angle in degrees between two directions; the dot is clamped so rounding never yields NaN.</summary>
    public static float Angle(Vector3 from, Vector3 to)
    {
        // One root of the product equals both lengths multiplied, so neither input needs to be
        // normalized.
        float denominator = MathF.Sqrt(from.SqrMagnitude * to.SqrMagnitude);
        // A zero vector has no direction; returning 0 avoids dividing by zero.
        if (denominator < 1e-15f) return 0f;
        float dot = Mathf.Clamp(Dot(from, to) / denominator, -1f, 1f);
        return MathF.Acos(dot) * Mathf.Rad2Deg;
    }

    public Vector3 WithY(float y) => new(X, y, Z);

    public override string ToString() => $"({X:0.###}, {Y:0.###}, {Z:0.###})";
}
