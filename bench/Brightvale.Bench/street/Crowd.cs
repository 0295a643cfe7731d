/*
 * Fills the street with simple moving shapes as a steady load for the renderer. Build creates the
 * models under the given root, pairs each with a circle drawn from one seeded random source, and
 * hands the pairs to a Crowd component on that root. Update then computes each position and
 * heading from the summed time, not from the previous position, so the circles do not drift.
 */
using Brightvale.Platform;
using Brightvale.Scenes;

namespace Brightvale.Bench;

/// <summary>
/// 300 walkers and 60 cars of plain shapes around the street's first view, each going round its own circle every
/// frame, so they move and turn all the time.
/// </summary>
public sealed class Crowd : Behaviour
{
    public const int Walkers = 300;
    public const int Cars = 60;

    private static readonly Color[] Shirts =
        [new(0.90f, 0.30f, 0.30f), new(0.25f, 0.55f, 0.90f), new(0.95f, 0.80f, 0.25f), new(0.40f, 0.75f, 0.40f), new(0.70f, 0.45f, 0.85f)];

    /// <summary>
    /// Empty until Build assigns it right after adding the component, so an update before then
    /// would move nothing.
    /// </summary>
    private Mover[] movers = [];
    private float time;

    public static Crowd Build(StreetPlan plan, SceneObject root)
    {
        // Walkers and cars share this sequence, so changing the number of walkers or the draws in
        // Around also moves every car.
        var random = new System.Random(12);
        Vector3 center = plan.Camera.StartTarget;
        var movers = new List<Mover>();
        for (int i = 0; i < Walkers; i++)
        {
            ModelKit kit = ModelKit.Under(root, $"Walker {i}");
            Color shirt = Shirts[i % Shirts.Length];
            kit.Block("Legs", 0f, 0f, 0f, new Vector3(1.6f, 3f, 1f), Palette.Ink);
            kit.Cylinder("Body", new Vector3(0f, 4.75f, 0f), 2.2f, 3.5f, shirt);
            kit.Sphere("Head", new Vector3(0f, 7.4f, 0f), 1.8f, new Color(0.96f, 0.80f, 0.66f));
            movers.Add(Around(random, kit.Root, center, 140f, 4f, 20f, 0.3f));
        }
        for (int i = 0; i < Cars; i++)
        {
            ModelKit kit = ModelKit.Under(root, $"Car {i}");
            // Cars start two colours further along the same list than walkers do.
            kit.Block("Body", 0f, 0.8f, 0f, new Vector3(4.5f, 2.5f, 9f), Shirts[(i + 2) % Shirts.Length]);
            kit.Block("Cabin", 0f, 3.3f, -0.5f, new Vector3(4f, 2f, 5f), Palette.Glass);
            for (int wheel = 0; wheel < 4; wheel++)
            {
                // Even wheels go to x = -2.4 and odd ones to 2.4; the first two sit at z = 3, the
                // others at z = -3.
                var at = new Vector3(wheel % 2 == 0 ? -2.4f : 2.4f, 1.1f, wheel < 2 ? 3f : -3f);
                kit.Log("Wheel " + wheel, at, 2.2f, 0.8f, Palette.Ink);
            }
            movers.Add(Around(random, kit.Root, center, 160f, 20f, 60f, 0.15f));
        }
        Crowd crowd = root.AddComponent<Crowd>();
        crowd.movers = [.. movers];
        return crowd;
    }

    protected override void Update()
    {
        time += Time.DeltaTime;
        foreach (Mover mover in movers)
        {
            float angle = mover.Phase + time * mover.Speed;
            mover.Body.LocalPosition = mover.Center + new Vector3(MathF.Cos(angle), 0f, MathF.Sin(angle)) * mover.Radius;
            // Facing along the circle, so each one turns a full round per lap.
            mover.Body.LocalRotation = Quaternion.Euler(0f, -angle * Mathf.Rad2Deg, 0f);
        }
    }

    private static Mover Around(System.Random random, SceneObject body, Vector3 center, float spread, float minRadius, float maxRadius, float turnsPerSecond)
    {
        // Each offset lies between -spread and +spread, so a spread of 140 gives a square 280
        // wide. Height is set to 0, whatever the height of the camera target.
        var at = new Vector3(center.X + (random.NextSingle() * 2f - 1f) * spread, 0f, center.Z + (random.NextSingle() * 2f - 1f) * spread);
        float radius = minRadius + random.NextSingle() * (maxRadius - minRadius);
        // The factor runs from 0.5 to 1.5: at 0.3 turns per second, walkers make 0.15 to 0.45, a
        // lap in about 2.2 to 6.7 seconds.
        float speed = MathF.Tau * turnsPerSecond * (0.5f + random.NextSingle());
        return new Mover(body.Transform, at, radius, speed, random.NextSingle() * MathF.Tau);
    }

    /// <summary>
    /// Speed is in radians per second and Phase in radians, so that neighbours do not move in step.
    /// </summary>
    private sealed record Mover(Transform Body, Vector3 Center, float Radius, float Speed, float Phase);
}
