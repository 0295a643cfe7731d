using Brightvale.World;

namespace Brightvale.UI;

/// <summary>The angry-leave alert button of the shops; it flies to the shop itself.</summary>
public sealed class ShopAngryAlert : AngryLeaveAlert
{
    /// <summary>A shop sent a customer away angrily; the alert button listens, and the tutorial beside it while armed.</summary>
    public static Action<BuildingBase>? ShopAngryLeave { get; set; }

    protected override bool FliesToFacility => false;

    public override void RegisterCallback() => ShopAngryLeave = shop => OnAngryLeave(shop.Transform.Position);

    internal static void ResetStatics() => ShopAngryLeave = null;
}
