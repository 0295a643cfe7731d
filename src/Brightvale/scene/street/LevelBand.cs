using Brightvale.Platform;

namespace Brightvale.Scenes;

/// <summary>
/// The car-park entrance and exit points for a range of parking levels, as local positions under their frames; an
/// entrance for the start only is taken when the game starts in the range, and an upgrade into it keeps the entrance.
/// </summary>
public sealed record LevelBand(int FromLevel, int ToLevel, Vector3 DoorInLocal, bool DoorOnlyAtStart, Vector3 ExitPointLocal, Vector3 ExitRoadPointLocal);
