namespace Brightvale.Platform;

/// <summary>A 2D affine map: x' = M11 x + M12 y + TX, y' = M21 x + M22 y + TY.</summary>
public readonly record struct Affine2(float M11, float M12, float M21, float M22, float TX, float TY)
{
    public static readonly Affine2 Identity = new(1f, 0f, 0f, 1f, 0f, 0f);

    /// <summary>Translate, then rotate counter-clockwise by degrees, then scale, applied right to left to a point.</summary>
    public static Affine2 TRS(Vector2 translation, float degrees, Vector2 scale)
    {
        if (degrees == 0f) return new Affine2(scale.X, 0f, 0f, scale.Y, translation.X, translation.Y);
        float r = degrees * Mathf.Deg2Rad;
        float c = MathF.Cos(r);
        float s = MathF.Sin(r);
        return new Affine2(c * scale.X, -s * scale.Y, s * scale.X, c * scale.Y, translation.X, translation.Y);
    }

    public Vector2 Apply(Vector2 p) => new(M11 * p.X + M12 * p.Y + TX, M21 * p.X + M22 * p.Y + TY);

    public Vector2 Translation => new(TX, TY);

    /// <summary>The turn of the local x axis, counter-clockwise degrees.</summary>
    public float RotationDegrees => MathF.Atan2(M21, M11) * Mathf.Rad2Deg;

    public Vector2 AxisScale => new(MathF.Sqrt(M11 * M11 + M21 * M21), MathF.Sqrt(M12 * M12 + M22 * M22));

    public static Affine2 operator *(Affine2 a, Affine2 b) => new(
        a.M11 * b.M11 + a.M12 * b.M21, a.M11 * b.M12 + a.M12 * b.M22,
        a.M21 * b.M11 + a.M22 * b.M21, a.M21 * b.M12 + a.M22 * b.M22,
        a.M11 * b.TX + a.M12 * b.TY + a.TX, a.M21 * b.TX + a.M22 * b.TY + a.TY);

    /// <summary>The inverse map; a collapsed map (zero scale) inverts to one that sends everything far away.</summary>
    public Affine2 Inverse
    {
        get
        {
            float det = M11 * M22 - M12 * M21;
            if (MathF.Abs(det) < 1e-12f) return new Affine2(0f, 0f, 0f, 0f, float.MaxValue, float.MaxValue);
            float inv = 1f / det;
            float i11 = M22 * inv, i12 = -M12 * inv, i21 = -M21 * inv, i22 = M11 * inv;
            return new Affine2(i11, i12, i21, i22, -(i11 * TX + i12 * TY), -(i21 * TX + i22 * TY));
        }
    }

    /// <summary>The axis-aligned bounds of a local rectangle after the map.</summary>
    public Rect Bounds(Rect local)
    {
        Vector2 a = Apply(new Vector2(local.X, local.Y));
        Vector2 b = Apply(new Vector2(local.XMax, local.Y));
        Vector2 c = Apply(new Vector2(local.X, local.YMax));
        Vector2 d = Apply(new Vector2(local.XMax, local.YMax));
        return Rect.FromMinMax(
            MathF.Min(MathF.Min(a.X, b.X), MathF.Min(c.X, d.X)), MathF.Min(MathF.Min(a.Y, b.Y), MathF.Min(c.Y, d.Y)),
            MathF.Max(MathF.Max(a.X, b.X), MathF.Max(c.X, d.X)), MathF.Max(MathF.Max(a.Y, b.Y), MathF.Max(c.Y, d.Y)));
    }
}
