using Brightvale.Platform;

namespace Brightvale.World;

/// <summary>Turns route transforms into their world positions once.</summary>
internal static class Positions
{
    public static List<Vector3> Of(List<Transform> transforms) => transforms.ConvertAll(t => t.Position);
}
