using Brightvale.Platform;

namespace Brightvale.Scenes;

/// <summary>A layout point that also gives a direction: a queue head, a serving spot, a stall spot.</summary>
public readonly record struct Pose(Vector3 Position, Vector3 Forward)
{
    /// <summary>The point <paramref name="distance"/> units along the forward direction.</summary>
    public Vector3 Along(float distance) => Position + Forward * distance;
}
