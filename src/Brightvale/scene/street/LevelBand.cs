using Brightvale.Platform;

namespace Brightvale.Scenes;

/// <summary>The car-park entrance and exit points for a range of parking levels, as local positions under their frames.</summary>
public sealed record LevelBand(int FromLevel, int ToLevel, Vector3 DoorInLocal, Vector3 OutPointLocal, Vector3 HubOutWayLocal);
