using Brightvale.Platform;

namespace Brightvale.World;

/// <summary>The doors of a building: open while it serves, shut after the last customer has left.</summary>
public sealed class DoorAnims : Component
{
    /// <summary>How far a door leaf swings open about its hinge.</summary>
    public const float OpenAngle = -100f;

    /// <summary>The door leaves, each turning about its own hinge.</summary>
    public List<Transform> doors { get; set; } = new();

    public bool open { get; private set; }

    public void DoorOpen() => DoorOpenShutAnim(true);

    public void DoorShut() => DoorOpenShutAnim(false);

    private void DoorOpenShutAnim(bool value)
    {
        open = value;
        foreach (Transform leaf in doors) leaf.TweenLocalRotate(new Vector3(0f, value ? OpenAngle : 0f, 0f), 0.3f);
    }
}
