namespace Brightvale.World;

/// <summary>Where a car is parked: a cell of the left or right ground grid, the underground, or nowhere.</summary>
public enum ParkingPlace
{
    Left = 0,
    Right = 1,
    Underground = 2,
    Outside = 3,
}
