namespace Brightvale.World;

#pragma warning disable CS8981 // the game's own name
/// <summary>Where a car is parked: a cell of the left or right ground grid, the underground, or nowhere.</summary>
public enum parkCar
#pragma warning restore CS8981
{
    left = 0,
    right = 1,
    under = 2,
    outside = 3,
}
