using Brightvale.Platform;
using Brightvale.World;

namespace Brightvale.UI;

/// <summary>The angry-leave alert button of the restrooms.</summary>
public sealed partial class WashEnger : Behaviour
{
    /// <summary>A full restroom sent a customer away angrily.</summary>
    public static Action<BuildingBase>? newWashEngerLeave { get; set; }

    /// <summary>Clears the callback of every earlier receiver.</summary>
    public void AddDelegate() => newWashEngerLeave = null;

    internal static void ResetStatics() => newWashEngerLeave = null;
}
