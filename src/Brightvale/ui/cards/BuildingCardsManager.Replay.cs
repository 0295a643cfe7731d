using Brightvale.State;
using Brightvale.World;

namespace Brightvale.UI;

public sealed partial class BuildingCardsManager
{
    /// <summary>Every shop of the street in shop-number order; the position is the shop number.</summary>
    public BuildingBase[] buildings { get; set; } = [];

    /// <summary>
    /// Binds each shop to its number and replays every unlock the record holds, in shop order, with no charge:
    /// that rebuilds the registry of unlocked shops and the street at every start. The card rows themselves
    /// belong to the management screen.
    /// </summary>
    public void CreatBuildingCards()
    {
        int[] state = PlayerManager._PlayerData.CurrentCity.StoreState;
        for (int k = 0; k < buildings.Length; k++)
        {
            buildings[k].SetIndex(k, true);
            if (state[k] > 1) UnlockUpdate(buildings[k]);
        }
    }

    private static void UnlockUpdate(BuildingBase shop)
    {
        Management_Canvas.addUnlockBuilding?.Invoke(shop);
        shop.BuildingUnlock();
    }
}
