/*
 * Runs once at Start, first letting the screens, managers and alerts it holds register their
 * callbacks, then having the cards and report rows built. The references are set from outside
 * beforehand; the null-conditional calls skip one that is still null, without a log line.
 */
using Brightvale.Platform;
using Brightvale.UI;
using Brightvale.World;

namespace Brightvale.State;

/// <summary>Wires the street's registries and builds the card lists when it starts, before the first frame.</summary>
public sealed class GameWiring : Behaviour
{
    public ManagementScreen? ManagementScreen { get; set; }

    public GoodsScreen? GoodsScreen { get; set; }
    public ParkingLot? ParkingLot { get; set; }

    public BuildingCardManager? BuildingCardManager { get; set; }

    public FacilityCardManager? FacilityCardManager { get; set; }

    public ReportsPage? Reports { get; set; }

    public ShopAngryAlert? ShopAngryAlert { get; set; }

    public RestroomAngryAlert? RestroomAngryAlert { get; set; }

    public BenchAngryAlert? BenchAngryAlert { get; set; }

    protected override void Start()
    {
        ManagementScreen?.RegisterCallbacks();
        GoodsScreen?.RegisterCallbacks();
        ParkingLot?.RegisterCallbacks();
        FacilityCardManager?.RegisterCallbacks();
        Reports?.RegisterCallbacks();
        ShopAngryAlert?.RegisterCallback();
        RestroomAngryAlert?.RegisterCallback();
        BenchAngryAlert?.RegisterCallback();
        // Building comes after the registrations above, so callbacks that creating a card or row
        // may raise are already in place.
        BuildingCardManager?.CreateCards();
        FacilityCardManager?.CreateCards();
        Reports?.CreateRows();
    }
}
