/*
 * Fills the street with simple moving figures and cars that need no game logic. Build creates the
 * shapes under the given root, gives each a random circle through Around, and hands the finished
 * list to a Crowd component on that root. From then on Update places every body from one shared
 * clock and its own Mover, so positions are computed afresh each frame and no error builds up.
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
    /// Empty until Build assigns it, so an update before that moves nothing.
    /// </summary>
    private Mover[] movers = [];
    private float time;

    public static Crowd Build(StreetPlan plan, SceneObject root)
    {
        // The fixed seed repeats the same crowd each run. Walkers and cars draw from it in turn,
        // so changing the walker count also changes every car's circle.
        var random = new System.Random(12);
        Vector3 centre = plan.Camera.StartTarget;
        var movers = new List<Mover>();
        for (int i = 0; i < Walkers; i++)
        {
            ModelKit k = ModelKit.Under(root, $"Walker {i}");
            Color shirt = Shirts[i % Shirts.Length];
            k.Block("Legs", 0f, 0f, 0f, new Vector3(1.6f, 3f, 1f), Palette.Ink);
            k.Cylinder("Body", new Vector3(0f, 4.75f, 0f), 2.2f, 3.5f, shirt);
            k.Sphere("Head", new Vector3(0f, 7.4f, 0f), 1.8f, new Color(0.96f, 0.80f, 0.66f));
            movers.Add(Around(random, k.Root, centre, 140f, 4f, 20f, 0.3f));
        }
        for (int i = 0; i < Cars; i++)
        {
            ModelKit k = ModelKit.Under(root, $"Car {i}");
            k.Block("Body", 0f, 0.8f, 0f, new Vector3(4.5f, 2.5f, 9f), Shirts[(i + 2) % Shirts.Length]);
            k.Block("Cabin", 0f, 3.3f, -0.5f, new Vector3(4f, 2f, 5f), Palette.Glass);
            for (int w = 0; w < 4; w++)
            {
                // Even wheels go left and odd ones right, the first two at the front: 0 is (-2.4,
                // 3), 1 is (2.4, 3), 2 is (-2.4, -3) and 3 is (2.4, -3) in X and Z.
                var at = new Vector3(w % 2 == 0 ? -2.4f : 2.4f, 1.1f, w < 2 ? 3f : -3f);
                k.Log("Wheel " + w, at, 2.2f, 0.8f, Palette.Ink);
            }
            movers.Add(Around(random, k.Root, centre, 160f, 20f, 60f, 0.15f));
        }
        Crowd crowd = root.AddComponent<Crowd>();
        crowd.movers = [.. movers];
        return crowd;
    }

    protected override void Update()
    {
        time += Time.DeltaTime;
        foreach (Mover m in movers)
        {
            // Radians: the phase sets where on the circle the body starts, so bodies do not move
            // in step.
            float angle = m.Phase + time * m.Speed;
            m.Body.LocalPosition = m.Centre + new Vector3(MathF.Cos(angle), 0f, MathF.Sin(angle)) * m.Radius;
            // Facing along the circle, so each one turns a full round per lap.
            m.Body.LocalRotation = Quaternion.Euler(0f, -angle * Mathf.Rad2Deg, 0f);
        }
    }

    /// <summary>
    /// Picks a circle whose centre lies within spread of the given centre on X and Z, at height 0
    /// whatever the centre's own height.
    /// </summary>
    private static Mover Around(System.Random random, SceneObject body, Vector3 centre, float spread, float minRadius, float maxRadius, float turnsPerSecond)
    {
        var at = new Vector3(centre.X + (random.NextSingle() * 2f - 1f) * spread, 0f, centre.Z + (random.NextSingle() * 2f - 1f) * spread);
        float radius = minRadius + random.NextSingle() * (maxRadius - minRadius);
        // The factor runs from 0.5 up to 1.5, so walkers at 0.3 make 0.15 to 0.45 turns a second
        // and cars at 0.15 make 0.075 to 0.225.
        float speed = MathF.Tau * turnsPerSecond * (0.5f + random.NextSingle());
        return new Mover(body.Transform, at, radius, speed, random.NextSingle() * MathF.Tau);
    }

    private sealed record Mover(Transform Body, Vector3 Centre, float Radius, float Speed, float Phase);
}
