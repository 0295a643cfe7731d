using Brightvale.Platform;

namespace Brightvale.World;

/// <summary>The VIP car; a tap on it opens its video offer.</summary>
public abstract class GoldCar : Behaviour
{
}
