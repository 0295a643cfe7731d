using Brightvale.Platform;

namespace Brightvale.World;

/// <summary>
/// The car park's entrance and exit points for a range of parking levels, as local positions under their frames.
/// An entrance marked for the start only is taken when the game starts in the range, not on an upgrade into it.
/// </summary>
public sealed record ParkingBand(int FromLevel, int ToLevel, Vector3 DoorIn, bool DoorOnlyAtStart, Vector3 ExitPoint, Vector3 ExitRoadPoint)
{
    public bool Holds(int level) => level >= FromLevel && level <= ToLevel;
}
