namespace Brightvale.World;

/// <summary>A plain shop.</summary>
public sealed class Shop : BuildingBase
{
}
