using Brightvale.Platform;

namespace Brightvale.Scenes;

/// <summary>A building that serves nobody (the office, the street entrance, the car-park billboard): where it stands and what a tap hits.</summary>
public sealed record LandmarkPlan(string Name, Vector3 Position, Volume[] Solids, Volume TapVolume, Vector3 CameraAnchor);
