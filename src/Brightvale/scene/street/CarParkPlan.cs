using Brightvale.Platform;

namespace Brightvale.Scenes;

/// <summary>
/// The car park (`ParkingLot`): the origin of its two ground grids, the points of the paths in and out, the underground
/// entrance, the entrance trigger and the billboard. Places follow the grid constants; the grid sizes are those of
/// the highest parking level.
/// </summary>
public sealed record CarParkPlan(
    Vector3 Origin,
    int LeftColumns,
    int LeftRows,
    int RightColumns,
    int RightRows,
    Vector3 EntranceTurn,
    Vector3 LaneEnd,
    Vector3 LineFront,
    Vector3 TurnAwayPoint,
    Vector3 UndergroundEntrance,
    Vector3 UndergroundEntranceAtLevel8,
    int UndergroundCapacity,
    Vector3 DoorFrame,
    Vector3 OutFrame,
    Volume DoorInVolume,
    LevelBand[] Bands,
    LandmarkPlan Billboard)
{
    public const float LeftX = -30f, LeftZ = -20f, RightX = 30f, RightZ = -20f, PlaceSpacingX = 57.5f, PlaceSpacingZ = 18.5f;

    public Vector3 LeftPlace(int a, int b) => Origin + new Vector3(LeftX - PlaceSpacingX * a, 0f, LeftZ - PlaceSpacingZ * b);

    public Vector3 RightPlace(int a, int b) => Origin + new Vector3(RightX + PlaceSpacingX * a, 0f, RightZ - PlaceSpacingZ * b);

    public IEnumerable<(bool Left, int A, int B, Vector3 Place)> GroundPlaces()
    {
        for (int a = 0; a < LeftColumns; a++)
            for (int b = 0; b < LeftRows; b++) yield return (true, a, b, LeftPlace(a, b));
        for (int a = 0; a < RightColumns; a++)
            for (int b = 0; b < RightRows; b++) yield return (false, a, b, RightPlace(a, b));
    }

    /// <summary>The entrance trigger's volume when its object stands at <paramref name="local"/> under the door frame.</summary>
    public Volume DoorInAt(Vector3 local) => DoorInVolume with { Center = DoorFrame + local + DoorInVolume.Center };
}
