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

    /// <summary>Seconds left of the shop offer button; 0 when none runs.</summary>
    public int tim_b { get; private set; }

    /// <summary>Seconds left of the facility offer button; 0 when none runs.</summary>
    public int tim_f { get; private set; }

    /// <summary>The player took the facility offer: its countdown ends at its next tick.</summary>
    public void AdvertiseClick_Facility() => tim_f = 0;

    /// <summary>The player took the shop offer.</summary>
    public void AdvertiseClick_Building() => tim_b = 0;

    internal static void ResetStatics() => buildingX2 = null;
}
