using Brightvale.Platform;
using Raylib_cs;
using Transform = Brightvale.Platform.Transform;

namespace Brightvale.Desktop.Rendering;

/// <summary>
/// Draws the living particles of every playing effect in the street; call it inside the 3D pass, after the world.
/// Effects under "UIRoot" are not drawn: the interface has no particle pass, and the street's camera would put them
/// in the wrong place.
/// </summary>
internal sealed class ParticleRenderer
{
    private const string InterfaceRoot = "UIRoot";
    private readonly List<ParticleEffect> effects = new();

    public void Draw(Engine engine)
    {
        Collect(engine.Scenes.Active);
        Collect(engine.Scenes.Kept);
        foreach (ParticleEffect effect in effects) Draw(effect);
        effects.Clear();
    }

    private void Collect(Scene scene)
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
