using Brightvale.Platform;

namespace Brightvale.Scenes;

/// <summary>
/// The leg a walker plans toward its next target: a step back along its own forward, an axis-aligned corner, the
/// target. With forward-first (or a forward across x) it walks along z first, otherwise along x first.
/// </summary>
public static class WalkLeg
{
    public static Vector3[] Plan(Vector3 from, Vector3 target, Vector3 forward, bool forwardFirst)
    {
        Vector3 start = from - forward * StreetPlan.StepBack;
        Vector3 corner = MathF.Abs(forward.X) > 0.5f || forwardFirst
            ? new Vector3(start.X, from.Y, target.Z)
            : new Vector3(target.X, from.Y, start.Z);
        return [start, corner, target];
    }

    /// <summary>The whole walk from <paramref name="from"/> through every target in turn; only the first leg may go forward-first.</summary>
    public static List<Vector3> Through(Vector3 from, IEnumerable<Vector3> targets, Vector3 forward, bool firstForwardFirst)
    {
        var walk = new List<Vector3> { from };
        bool forwardFirst = firstForwardFirst;
        foreach (Vector3 target in targets)
        {
            walk.AddRange(Plan(walk[^1], target, forward, forwardFirst));
            forwardFirst = false;
        }
        return walk;
    }
}
