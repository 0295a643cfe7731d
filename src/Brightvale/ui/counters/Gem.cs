using Brightvale.Platform;

namespace Brightvale.UI;

/// <summary>A gem counter.</summary>
public sealed partial class Gem : Behaviour
{
    /// <summary>Raised after every change of gems.</summary>
    public static ListenerList actionOnRefreshGem { get; } = new();

    internal static void ResetStatics() => actionOnRefreshGem.Clear();
}
