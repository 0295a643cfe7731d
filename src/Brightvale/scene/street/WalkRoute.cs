using Brightvale.Platform;

namespace Brightvale.Scenes;

/// <summary>
/// One way a walker can go: the part walked with its collider off (out of a building), then the part walked with it
/// on. A touring walker sets off every volume it crosses; a tired one only the end-of-shopping hub.
/// </summary>
public sealed record WalkRoute(string Name, Vector3[] Quiet, Vector3[] Live, bool Touring, LotPlan? From, string? To)
{
    public IEnumerable<(Vector3 A, Vector3 B)> Segments(bool live)
    {
        Vector3[] points = live ? Live : [.. Quiet, .. Live];
        for (int i = 1; i < points.Length; i++) yield return (points[i - 1], points[i]);
    }
}
