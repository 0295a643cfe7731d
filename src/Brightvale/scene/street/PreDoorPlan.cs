using Brightvale.Platform;

namespace Brightvale.Scenes;

/// <summary>A pre-door trigger (`PreDoorTrigger`): steers an admitted customer to one of two guide points.</summary>
public sealed record PreDoorPlan(Volume Trigger, Vector3 NextGuide, Vector3? SecondGuide);
