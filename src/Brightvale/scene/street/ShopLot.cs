namespace Brightvale.Scenes;

/// <summary>A shop of the street, in shop order; the open-air stall also has its outdoor spots (`underShopping`).</summary>
public sealed record ShopLot(int Index, string Title, LotPlan Lot, Pose[] UnderShopping)
{
    public bool IsStall => UnderShopping.Length > 0;
}
