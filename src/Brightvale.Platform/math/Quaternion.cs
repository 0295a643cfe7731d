/*
 * Builds, combines and applies rotations stored as quaternions. AngleAxis and LookRotation create
 * them, Euler chains three AngleAxis results, and the two * operators compose rotations or turn a
 * vector; EulerAngles leads back to degrees. Inverse, Angle and the vector product rely on unit
 * length, which the constructor does not enforce and Normalized restores. Equality compares
 * components, so q and -q differ although they rotate alike.
 */
namespace Brightvale.Platform;

/// <summary>A rotation. Euler angles are in degrees and apply about Z, then X, then Y.</summary>
public readonly record struct Quaternion(float X, float Y, float Z, float W)
{
    /// <summary>
    /// A default Quaternion is all zeros, not this value.
    /// </summary>
    public static readonly Quaternion Identity = new(0f, 0f, 0f, 1f);

    public static Quaternion AngleAxis(float degrees, Vector3 axis)
    {
        Vector3 n = axis.Normalized;
        // The quaternion stores the half angle: 90 degrees about Up gives about (0, 0.707, 0,
        // 0.707), which turns Forward into Right.
        float half = degrees * Mathf.Deg2Rad * 0.5f;
        float s = MathF.Sin(half);
        return new Quaternion(n.X * s, n.Y * s, n.Z * s, MathF.Cos(half));
    }

    public static Quaternion Euler(float x, float y, float z) =>
        AngleAxis(y, Vector3.Up) * AngleAxis(x, Vector3.Right) * AngleAxis(z, Vector3.Forward);

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    /// <summary>Euler angles in degrees, each in [0, 360), that rebuild this rotation with <see cref="Euler(float,float,float)"/>.</summary>
    public Vector3 EulerAngles
    {
        get
        {
            // Rotation matrix terms for the Y * X * Z order.
            float sinX = 2f * (W * X - Y * Z);
            float x, y, z;
            // Within about 0.26 degrees of a 90 degree pitch, Y and Z turn about nearly the same
            // axis, so Z is fixed at 0 and Y carries the whole turn.
            if (MathF.Abs(sinX) >= 0.99999f)
            {
                x = MathF.CopySign(90f, sinX);
                y = MathF.Atan2(2f * (X * Z - W * Y), 1f - 2f * (Y * Y + Z * Z)) * Mathf.Rad2Deg * -1f;
                z = 0f;
            }
            else
            {
                x = MathF.Asin(sinX) * Mathf.Rad2Deg;
                y = MathF.Atan2(2f * (X * Z + W * Y), 1f - 2f * (X * X + Y * Y)) * Mathf.Rad2Deg;
                z = MathF.Atan2(2f * (X * Y + W * Z), 1f - 2f * (X * X + Z * Z)) * Mathf.Rad2Deg;
            }
            return new Vector3(Wrap(x), Wrap(y), Wrap(z));
        }
    }

    /// <summary>
    /// The conjugate, which undoes the rotation only at unit length.
    /// </summary>
    public Quaternion Inverse => new(-X, -Y, -Z, W);

    public Quaternion Normalized
    {
        get
        {
            float m = MathF.Sqrt(X * X + Y * Y + Z * Z + W * W);
            return m > 1e-9f ? new Quaternion(X / m, Y / m, Z / m, W / m) : Identity;
        }
    }

    /// <summary>
    /// The right operand acts first: a * b turns by b, then by a.
    /// </summary>
    public static Quaternion operator *(Quaternion a, Quaternion b) => new(
        a.W * b.X + a.X * b.W + a.Y * b.Z - a.Z * b.Y,
        a.W * b.Y + a.Y * b.W + a.Z * b.X - a.X * b.Z,
        a.W * b.Z + a.Z * b.W + a.X * b.Y - a.Y * b.X,
        a.W * b.W - a.X * b.X - a.Y * b.Y - a.Z * b.Z);

    public static Vector3 operator *(Quaternion q, Vector3 v)
    {
        // v' = v + 2w(q x v) + 2(q x (q x v))
        var u = new Vector3(q.X, q.Y, q.Z);
        Vector3 t = 2f * Vector3.Cross(u, v);
        return v + q.W * t + Vector3.Cross(u, t);
    }

    /// <summary>The rotation whose forward is <paramref name="forward"/> and whose up leans to <paramref name="up"/>.</summary>
    public static Quaternion LookRotation(Vector3 forward, Vector3 up)
    {
        Vector3 f = forward.Normalized;
        if (f == Vector3.Zero) return Identity;
        Vector3 r = Vector3.Cross(up, f).Normalized;
        // An up that is zero or parallel to f gives no right axis, so world Up stands in, or
        // Forward when f itself is nearly vertical.
        if (r == Vector3.Zero) r = Vector3.Cross(MathF.Abs(f.Y) < 0.99f ? Vector3.Up : Vector3.Forward, f).Normalized;
        Vector3 u = Vector3.Cross(f, r);
        // Columns r, u, f form the rotation matrix.
        float trace = r.X + u.Y + f.Z;
        // Each branch derives first a component that is well away from zero, with s four times it,
        // because the others are divided by s. No rotation has trace 3, so s is 4 and W is 1.
        if (trace > 0f)
        {
            float s = MathF.Sqrt(trace + 1f) * 2f;
            return new Quaternion((u.Z - f.Y) / s, (f.X - r.Z) / s, (r.Y - u.X) / s, 0.25f * s).Normalized;
        }
        if (r.X > u.Y && r.X > f.Z)
        {
            float s = MathF.Sqrt(1f + r.X - u.Y - f.Z) * 2f;
            return new Quaternion(0.25f * s, (u.X + r.Y) / s, (f.X + r.Z) / s, (u.Z - f.Y) / s).Normalized;
        }
        if (u.Y > f.Z)
        {
            float s = MathF.Sqrt(1f + u.Y - r.X - f.Z) * 2f;
            return new Quaternion((u.X + r.Y) / s, 0.25f * s, (f.Y + u.Z) / s, (f.X - r.Z) / s).Normalized;
        }
        float sz = MathF.Sqrt(1f + f.Z - r.X - u.Y) * 2f;
        return new Quaternion((f.X + r.Z) / sz, (f.Y + u.Z) / sz, 0.25f * sz, (r.Y - u.X) / sz).Normalized;
    }

    public static Quaternion LookRotation(Vector3 forward) => LookRotation(forward, Vector3.Up);

    public static float Angle(Quaternion a, Quaternion b)
    {
        // Abs treats q and -q as one rotation; Min keeps rounding from pushing Acos into NaN.
        float dot = MathF.Min(MathF.Abs(a.X * b.X + a.Y * b.Y + a.Z * b.Z + a.W * b.W), 1f);
        // Rotations less than about 0.16 degrees apart count as equal.
        return dot > 0.999999f ? 0f : MathF.Acos(dot) * 2f * Mathf.Rad2Deg;
    }

    private static float Wrap(float degrees)
    {
        float d = degrees % 360f;
        if (d < 0f) d += 360f;
        // -90 becomes 270; a tiny negative angle would round up to 360, so it becomes 0.
        return d >= 359.9995f ? 0f : d;
    }
}
