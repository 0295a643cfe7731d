using Brightvale.Platform;

namespace Brightvale.World;

/// <summary>The doors of a building: open while it serves, shut after the last customer has left.</summary>
public sealed class DoorAnims : Component
{
    /// <summary>The doors' one parameter; the renderer swings them by it.</summary>
    public bool open { get; private set; }

    public void DoorOpen() => DoorOpenShutAnim(true);

    public void DoorShut() => DoorOpenShutAnim(false);

    private void DoorOpenShutAnim(bool value) => open = value;
}
