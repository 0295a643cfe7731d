using Brightvale.Platform;

namespace Brightvale.World;

/// <summary>The doors of a building: open while it serves, shut after the last customer has left; the leaves swing on their hinges.</summary>
public sealed class DoorAnims : Behaviour
{
    /// <summary>How far a door leaf swings open about its hinge.</summary>
    public const float OpenAngle = -100f;

    /// <summary>Degrees a second: a swing takes a quarter of a second.</summary>
    private const float SwingSpeed = 400f;

    /// <summary>The door leaves, each turning about its own hinge.</summary>
    public List<Transform> doors { get; set; } = new();

    public bool open { get; private set; }

    private float angle;

    public void DoorOpen() => DoorOpenShutAnim(true);

    public void DoorShut() => DoorOpenShutAnim(false);

    private void DoorOpenShutAnim(bool value) => open = value;

    protected override void Update()
    {
        float target = open ? OpenAngle : 0f;
        if (angle == target) return;
        angle = Mathf.MoveTowards(angle, target, SwingSpeed * Time.DeltaTime);
        foreach (Transform leaf in doors) leaf.LocalRotation = Quaternion.Euler(0f, angle, 0f);
    }
}
