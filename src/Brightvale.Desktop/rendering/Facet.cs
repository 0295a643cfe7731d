using Brightvale.Platform;

namespace Brightvale.Desktop.Rendering;

/// <summary>A flat triangle of a unit shape with its outward normal, in the game's left-handed frame.</summary>
internal readonly record struct Facet(Vector3 A, Vector3 B, Vector3 C, Vector3 Normal)
{
    /// <summary>Orders the corners so the normal points away from <paramref name="inside"/>.</summary>
    public static Facet Outward(Vector3 a, Vector3 b, Vector3 c, Vector3 inside)
    {
        Vector3 normal = Vector3.Cross(b - a, c - a).Normalized;
        return Vector3.Dot(normal, (a + b + c) / 3f - inside) >= 0f ? new Facet(a, b, c, normal) : new Facet(a, c, b, -normal);
    }
}
