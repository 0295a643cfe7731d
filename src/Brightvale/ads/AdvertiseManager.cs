using Brightvale.Platform;

namespace Brightvale.Ads;

/// <summary>The offer scheduler.</summary>
public sealed partial class AdvertiseManager : Behaviour
{
#pragma warning disable CS8981 // the callback type keeps the game's own name
    public delegate void ad();
#pragma warning restore CS8981

    /// <summary>A shop sent a customer away angrily: the shop express-service offer may come.</summary>
    public static ad? buildingX2 { get; set; }

    internal static void ResetStatics() => buildingX2 = null;
}
