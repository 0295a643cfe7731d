using Brightvale.Platform;
using Brightvale.World;

namespace Brightvale.UI;

/// <summary>The angry-leave alert button of the shops.</summary>
public sealed partial class BuildingEnger : Behaviour
{
    /// <summary>A shop sent a customer away angrily; the alert button listens, and the tutorial beside it while armed.</summary>
    public static Action<BuildingBase>? newBuildingEngerLeave { get; set; }

    internal static void ResetStatics() => newBuildingEngerLeave = null;
}
