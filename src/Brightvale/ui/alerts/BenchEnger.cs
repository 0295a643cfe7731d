using Brightvale.Platform;
using Brightvale.World;

namespace Brightvale.UI;

/// <summary>The angry-leave alert button of the benches.</summary>
public sealed partial class BenchEnger : Behaviour
{
    /// <summary>A full bench sent a customer away angrily.</summary>
    public static Action<BuildingBase>? newBenchEngerLeave { get; set; }

    /// <summary>Clears the callback of every earlier receiver.</summary>
    public void AddDelegate() => newBenchEngerLeave = null;

    internal static void ResetStatics() => newBenchEngerLeave = null;
}
