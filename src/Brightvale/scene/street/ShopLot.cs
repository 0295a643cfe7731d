namespace Brightvale.Scenes;

/// <summary>A shop of the street, in shop order; the open-air stall also has its outdoor spots (`SpotMarkers`).</summary>
public sealed record ShopLot(int Index, string Title, LotPlan Lot, Pose[] StallSpots)
{
    public bool IsStall => StallSpots.Length > 0;
}
