namespace Brightvale.Scenes;

/// <summary>A door trigger (`DoorTrigger`): its volume, its own serving spot (restrooms) and the points walked first on leaving.</summary>
public sealed record DoorPlan(Volume Trigger, Platform.Vector3? Washing, Platform.Vector3[] BeforeAway);
