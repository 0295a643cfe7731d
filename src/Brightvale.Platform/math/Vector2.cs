/*
 * Immutable 2D float pair for points, sizes and offsets, with component-wise arithmetic; Distance
 * is the Magnitude of a difference.
 */
namespace Brightvale.Platform;

public readonly record struct Vector2(float X, float Y)
{
    public static readonly Vector2 Zero = new(0f, 0f);
    public static readonly Vector2 One = new(1f, 1f);

    public float Magnitude => MathF.Sqrt(X * X + Y * Y);

    public static Vector2 operator +(Vector2 a, Vector2 b) => new(a.X + b.X, a.Y + b.Y);
    public static Vector2 operator -(Vector2 a, Vector2 b) => new(a.X - b.X, a.Y - b.Y);
    public static Vector2 operator *(Vector2 a, float s) => new(a.X * s, a.Y * s);
    /// <summary>
    /// Float division does not throw: a zero s gives infinities or NaN.
    /// </summary>
    public static Vector2 operator /(Vector2 a, float s) => new(a.X / s, a.Y / s);

    public static float Distance(Vector2 a, Vector2 b) => (a - b).Magnitude;

    public static float Dot(Vector2 a, Vector2 b) => a.X * b.X + a.Y * b.Y;

    /// <summary>
    /// Rounds to three decimals, so unequal vectors can print alike.
    /// </summary>
    public override string ToString() => $"({X:0.###}, {Y:0.###})";
}
