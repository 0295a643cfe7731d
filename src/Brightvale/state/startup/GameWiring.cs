using Brightvale.Platform;
using Brightvale.UI;
using Brightvale.World;

namespace Brightvale.State;

/// <summary>Wires the street's registries and builds the card lists when it starts, before the first frame.</summary>
public sealed class GameWiring : Behaviour
{
    public Management_Canvas? ManagementScreen { get; set; }

    public Goods_Canvas? GoodsScreen { get; set; }
    public ParkingLot? ParkingLot { get; set; }

    public BuildingCardsManager? BuildingCardManager { get; set; }

    public FacilityCardManager? FacilityCardManager { get; set; }

    public Reports? Reports { get; set; }

    public BuildingEnger? ShopAngryAlert { get; set; }

    public WashEnger? RestroomAngryAlert { get; set; }

    public BenchEnger? BenchAngryAlert { get; set; }

    protected override void Start()
    {
        ManagementScreen?.AddDelegate();
        GoodsScreen?.AddDelegate();
        ParkingLot?.RegisterCallbacks();
        FacilityCardManager?.AddDelegate();
        Reports?.AddDelegate();
        ShopAngryAlert?.AddDelegate();
        RestroomAngryAlert?.AddDelegate();
        BenchAngryAlert?.AddDelegate();
        BuildingCardManager?.CreatBuildingCards();
        FacilityCardManager?.CreatFacilityCards();
        Reports?.CreatReportsCards();
    }
}
