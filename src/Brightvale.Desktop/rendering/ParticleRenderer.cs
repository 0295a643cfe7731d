using Brightvale.Platform;
using Raylib_cs;
using Transform = Brightvale.Platform.Transform;

namespace Brightvale.Desktop.Rendering;

/// <summary>
/// Draws the living particles of the playing effects the street's walk met this frame; call it inside the 3D pass,
/// after the world.
/// </summary>
internal static class ParticleRenderer
{
    /// <summary>Draws the particles of <paramref name="effects"/>, those of active objects outside the interface.</summary>
    public static void Draw(ReadOnlySpan<ParticleEffect> effects)
    {
        foreach (ParticleEffect effect in effects) Draw(effect);
    }

    private static void Draw(ParticleEffect effect)
    {
        if (!effect.IsActiveAndEnabled || effect.AliveCount == 0) return;
        Transform transform = effect.Transform;
        float scale = MathF.Abs(transform.LossyScale.X);
        foreach (ref readonly Particle p in effect.Particles)
        {
            if (!p.Alive) continue;
            System.Numerics.Vector3 at = RaylibFrame.Point(transform.TransformPoint(p.Position));
            float size = p.Size * scale;
            Raylib_cs.Color color = RaylibFrame.Color(p.Color);
            switch (effect.Kind)
            {
                case ParticleKind.Coins:
                    Raylib.DrawCube(at, size, size * 0.25f, size, color);
                    break;
                case ParticleKind.Fog:
                    Raylib.DrawSphereEx(at, size, 4, 6, color);
                    break;
                default:
                    Raylib.DrawCube(at, size, size, size, color);
                    break;
            }
        }
    }
}
