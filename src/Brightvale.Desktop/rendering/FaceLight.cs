using Brightvale.Platform;

namespace Brightvale.Desktop.Rendering;

/// <summary>One fixed sun over the street: each face is shaded by how squarely it faces it, so sides read apart.</summary>
internal static class FaceLight
{
    /// <summary>Towards the sun, in the game's frame: high, from the left and a little from the front of the view.</summary>
    public static readonly Vector3 TowardsSun = new Vector3(-0.45f, 1f, -0.2f).Normalized;

    public const float Ambient = 0.5f;
    public const float Diffuse = 0.5f;

    public static float Brightness(Vector3 worldNormal) =>
        Ambient + Diffuse * MathF.Max(0f, Vector3.Dot(worldNormal, TowardsSun));

    /// <summary>The colour lit by <paramref name="brightness"/>; alpha stays.</summary>
    public static Color Shade(Color color, float brightness) =>
        new(color.R * brightness, color.G * brightness, color.B * brightness, color.A);
}
