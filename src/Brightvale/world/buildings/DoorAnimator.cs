using Brightvale.Platform;

namespace Brightvale.World;

/// <summary>The doors of a building: open while it serves, shut after the last customer has left; the leaves swing on their hinges.</summary>
public sealed class DoorAnimator : Behaviour
{
    /// <summary>How far a door leaf swings open about its hinge.</summary>
    public const float OpenAngle = -100f;

    /// <summary>Degrees a second: a swing takes a quarter of a second.</summary>
    private const float SwingSpeed = 400f;

    /// <summary>The door leaves, each turning about its own hinge.</summary>
    public List<Transform> Leaves { get; set; } = new();

    public bool IsOpen { get; private set; }

    private float angle;

    public void Open() => SetOpen(true);

    public void Shut() => SetOpen(false);

    private void SetOpen(bool open) => IsOpen = open;

    protected override void Update()
    {
        float target = IsOpen ? OpenAngle : 0f;
        if (angle == target) return;
        angle = Mathf.MoveTowards(angle, target, SwingSpeed * Time.DeltaTime);
        foreach (Transform leaf in Leaves) leaf.LocalRotation = Quaternion.Euler(0f, angle, 0f);
    }
}
