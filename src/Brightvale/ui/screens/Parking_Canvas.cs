namespace Brightvale.UI;

/// <summary>The parking screen; it receives the car park's live counts while it exists.</summary>
public sealed partial class Parking_Canvas : UIBase
{
    /// <summary>Cars parked, as last reported: refreshed when a car is given a place, not when one leaves.</summary>
    public int carsShown { get; private set; }

    /// <summary>Places in the car park, as last reported.</summary>
    public int placesShown { get; private set; }

    public void NowCarInParkingLot(int c) => carsShown = c;

    public void UpdateNowMaxParkCount(int c) => placesShown = c;
}
