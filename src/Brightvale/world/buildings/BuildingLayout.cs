using Brightvale.Platform;

namespace Brightvale.World;

/// <summary>
/// Where a building's customers walk, set by the scene: the door point touring customers head for, the door an
/// admitted one walks to, the seat, the waiting line, the way out and the building's route points.
/// </summary>
public sealed class BuildingLayout
{
    /// <summary>The door point touring customers walk to; distances to a facility are measured from it.</summary>
    public Transform DetectionPoint { get; set; } = null!;

    /// <summary>The point an admitted customer walks to; the door trigger lies on that way.</summary>
    public Transform DoorTarget { get; set; } = null!;

    /// <summary>Where a seated customer is placed.</summary>
    public Transform ServingSpot { get; set; } = null!;

    /// <summary>The way-out points, in walking order.</summary>
    public List<Transform> AwayMarkers { get; set; } = new();

    public List<Transform> RouteMarkers { get; set; } = new();

    /// <summary>The head of the waiting line; the line runs along its forward.</summary>
    public Transform LineHead { get; set; } = null!;

    /// <summary>Whether a customer sent to the door or into the line turns to <see cref="LineFacing"/> when it arrives.</summary>
    public bool TurnInLine { get; set; }

    public Vector3 LineFacing { get; set; }

    /// <summary>The distance between two places of the line.</summary>
    public float LineSpacing { get; set; } = 4f;

    public List<Vector3> RoutePoints { get; private set; } = new();

    public List<Vector3> AwayPoints { get; private set; } = new();

    /// <summary>The markers' positions, read once when the building is created.</summary>
    internal void ReadPoints()
    {
        RoutePoints = Positions.Of(RouteMarkers);
        AwayPoints = Positions.Of(AwayMarkers);
    }

    /// <summary>Place <paramref name="place"/> of the line, counted from 1: the first stands one spacing in front of the head.</summary>
    public Vector3 LineSpot(int place) => LineHead.Position + LineHead.Forward * (LineSpacing * place);
}
