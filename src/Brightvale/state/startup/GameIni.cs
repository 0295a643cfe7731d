/*
 * Does the street's start-up work in two passes inside Start: AddDelegate on eight components
 * first, then the three calls that create building, facility and report cards. The facility
 * manager and the reports take part in both passes, so each has its delegates added before its
 * cards are made. A reference left null is skipped without a message.
 */
using Brightvale.Platform;
using Brightvale.UI;
using Brightvale.World;

namespace Brightvale.State;

/// <summary>Wires the street's registries and builds the card lists when it starts, before the first frame.</summary>
public sealed class GameIni : Behaviour
{
    public Management_Canvas? manageCanvas { get; set; }

    public Goods_Canvas? goodsCanvas { get; set; }
    public ParkingLot? parkingLot { get; set; }

    public BuildingCardsManager? buildingCardManager { get; set; }

    public FacilityCardManager? facilityCardManager { get; set; }

    public Reports? reports { get; set; }

    public BuildingEnger? buildingEnger { get; set; }

    public WashEnger? washEnger { get; set; }

    public BenchEnger? benchEnger { get; set; }

    protected override void Start()
    {
        manageCanvas?.AddDelegate();
        goodsCanvas?.AddDelegate();
        parkingLot?.AddDelegate();
        facilityCardManager?.AddDelegate();
        reports?.AddDelegate();
        buildingEnger?.AddDelegate();
        washEnger?.AddDelegate();
        benchEnger?.AddDelegate();
        buildingCardManager?.CreatBuildingCards();
        facilityCardManager?.CreatFacilityCards();
        reports?.CreatReportsCards();
    }
}
