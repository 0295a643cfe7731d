/*
 * Runs twenty trigger volumes against sixty moving bodies for eighty fixed steps and checks that
 * the enter and exit events agree with a plain box-by-box overlap test. Each volume carries a
 * Tracker that builds its set of inside colliders from the events alone. After each step the test
 * works out the same set afresh from the current bounds and compares the names. The seed drives
 * both the engine and the test's own random source, so a failing case can be run again.
 */
using Brightvale.Platform;

namespace Brightvale.Tests.Platform;

public sealed class BroadPhaseTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Enters_and_exits_track_every_overlap_of_crowds_crossing_each_other(int seed)
    {
        var engine = new Engine(seed);
        var random = new SeededRandom(seed);
        var volumes = new List<Tracker>();
        for (int i = 0; i < 20; i++)
        {
            var volume = new SceneObject($"volume{i}");
            volume.Transform.Position = new Vector3(random.Range(0f, 40f), 0f, random.Range(0f, 40f));
            // Widths vary per volume, but the height is fixed at 2 around y 0 and nothing moves in
            // y, so overlap is decided in x and z only.
            volume.AddComponent(new BoxCollider { Size = new Vector3(random.Range(1f, 8f), 2f, random.Range(1f, 8f)), IsTrigger = true });
            volumes.Add(volume.AddComponent(new Tracker()));
        }
        var bodies = new List<SceneObject>();
        for (int i = 0; i < 60; i++)
        {
            var body = new SceneObject($"body{i}");
            body.AddComponent(new BoxCollider { IsTrigger = true });
            body.AddComponent<Rigidbody>();
            bodies.Add(body);
        }

        for (int step = 0; step < 80; step++)
        {
            foreach (SceneObject body in bodies)
            {
                // Mostly small steps, now and then a jump across the street, now and then away and back.
                float jump = random.Range(0, 10) == 0 ? 20f : 1f;
                Vector3 p = body.Transform.Position + new Vector3(random.Range(-jump, jump), 0f, random.Range(-jump, jump));
                body.Transform.Position = new Vector3(Math.Clamp(p.X, 0f, 40f), 0f, Math.Clamp(p.Z, 0f, 40f));
                if (random.Range(0, 20) != 0) continue;
                // Deactivation ends its overlaps with no exit.
                body.SetActive(!body.ActiveSelf);
                // Since no exit will arrive, the collider is taken out by hand; otherwise a later
                // enter would fail the Tracker's "entered twice" check. On reactivation the
                // removal finds nothing and does no harm.
                foreach (Tracker volume in volumes) volume.Inside.Remove(body.GetComponent<Collider>()!);
            }
            engine.Tick(engine.Clock.FixedStep);

            foreach (Tracker volume in volumes)
            {
                Bounds own = volume.GetComponent<Collider>()!.Bounds;
                // Names are sorted on both sides because a HashSet has no order to rely on.
                var expected = bodies
                    .Where(b => b.ActiveInHierarchy && Overlap(own, b.GetComponent<Collider>()!.Bounds))
                    .Select(b => b.Name).Order().ToList();
                Assert.Equal(expected, volume.Inside.Select(c => c.Name).Order().ToList());
            }
        }
    }

    /// <summary>
    /// Uses &lt;= so that boxes which merely touch count as overlapping.
    /// </summary>
    private static bool Overlap(Bounds a, Bounds b) =>
        a.Min.X <= b.Max.X && b.Min.X <= a.Max.X && a.Min.Y <= b.Max.Y && b.Min.Y <= a.Max.Y && a.Min.Z <= b.Max.Z && b.Min.Z <= a.Max.Z;

    /// <summary>Keeps the set of colliders inside from the events alone, and checks that they come in a sound order.</summary>
    private sealed class Tracker : Behaviour, ITriggerReceiver
    {
        public HashSet<Collider> Inside { get; } = new();

        public void OnTriggerEnter(Collider other) => Assert.True(Inside.Add(other), $"{other.Name} entered twice");

        public void OnTriggerStay(Collider other) => Assert.Contains(other, Inside);

        public void OnTriggerExit(Collider other) => Assert.True(Inside.Remove(other), $"{other.Name} left without entering");
    }
}
