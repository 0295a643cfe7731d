namespace Brightvale.World;

/// <summary>A coin car; a tap on it pays at once.</summary>
public abstract class SevereCar : GoldCar
{
    public abstract void WasClick();
}
