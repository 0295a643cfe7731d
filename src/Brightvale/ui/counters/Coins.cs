using Brightvale.Platform;

namespace Brightvale.UI;

/// <summary>A gold counter.</summary>
public sealed partial class Coins : Behaviour
{
    /// <summary>Raised after every change of gold.</summary>
    public static ListenerList actionCoinRefresh { get; } = new();

    internal static void ResetStatics() => actionCoinRefresh.Clear();
}
