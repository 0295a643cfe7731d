using Brightvale.Platform;
using Raylib_cs;
using Color = Brightvale.Platform.Color;
using Transform = Brightvale.Platform.Transform;
using Vector3 = Brightvale.Platform.Vector3;

namespace Brightvale.Desktop.Rendering;

/// <summary>
/// Draws the living particles of every playing effect in the street; call it inside the 3D pass, after the world.
/// Effects under "UIRoot" belong to the interface and are left to the widget renderer.
/// </summary>
public static class ParticleRenderer
{
    private const string InterfaceRoot = "UIRoot";
    private static readonly List<ParticleEffect> effects = new();

    public static void Draw(Engine engine)
    {
        Collect(engine.Scenes.Active);
        Collect(engine.Scenes.Kept);
        foreach (ParticleEffect effect in effects) Draw(effect);
        effects.Clear();
    }

    private static void Collect(Scene scene)
    {
        IReadOnlyList<SceneObject> roots = scene.Roots;
        for (int i = 0; i < roots.Count; i++)
        {
            if (roots[i].Name != InterfaceRoot) roots[i].GetComponentsInChildren(false, effects);
        }
    }

    private static void Draw(ParticleEffect effect)
    {
        if (!effect.IsActiveAndEnabled || effect.AliveCount == 0) return;
        Transform transform = effect.Transform;
        float scale = MathF.Abs(transform.LossyScale.X);
        foreach (ref readonly Particle p in effect.Particles)
        {
            if (!p.Alive) continue;
            System.Numerics.Vector3 at = Point(transform.TransformPoint(p.Position));
            float size = p.Size * scale;
            Raylib_cs.Color color = ToRaylib(p.Color);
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

    // The world is left-handed with z forward; Raylib is right-handed.
    private static System.Numerics.Vector3 Point(Vector3 v) => new(v.X, v.Y, -v.Z);

    private static Raylib_cs.Color ToRaylib(Color c) => new(Byte(c.R), Byte(c.G), Byte(c.B), Byte(c.A));

    private static byte Byte(float channel) => (byte)Math.Clamp((int)MathF.Round(channel * 255f), 0, 255);
}
