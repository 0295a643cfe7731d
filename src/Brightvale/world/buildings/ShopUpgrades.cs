using System.Numerics;
using Brightvale.State;
using Brightvale.State.Tables;
using Mathf = Brightvale.Platform.Mathf;

namespace Brightvale.World;

/// <summary>
/// A shop's three upgrades, from its price, speed and capacity levels in the current city: the income per customer
/// (with the bonus of its goods tier), the cycle length and the seats, each with the cost of its next level, and the
/// model stage the capacity level has reached. The building applies the values to its cycle.
/// </summary>
public sealed class ShopUpgrades
{
    private readonly BuildingBase building;

    public ShopUpgrades(BuildingBase building) => this.building = building;

    /// <summary>Income per customer and cycle.</summary>
    public float Price { get; private set; }

    /// <summary>The goods tier the price level reached; it only grows.</summary>
    public int GoodsTier { get; private set; }

    /// <summary>The seats of the capacity level.</summary>
    public int Capacity { get; private set; }

    /// <summary>The cycle length of the speed level, in seconds.</summary>
    public float NormalCycleSeconds { get; private set; }

    private static City Levels => PlayerManager.Record.CurrentCity;

    /// <summary>Sets the income per customer from the price level and its goods tier; returns the next price upgrade's cost.</summary>
    public string ComputePrice()
    {
        int shop = building.Index;
        int level = Levels.PriceLevels[shop];
        GoodsTier = FindGoodsTier(level);
        long bonus = TierBonus();
        float shopSquared = (shop + 1) * (shop + 1);
        Price = shopSquared + shopSquared * bonus * level;
        long a = (long)(Mathf.Pow(2f, shop + 1) + Price * level / 100f);
        long c = (long)(Mathf.Pow(level, 1.3f) * shopSquared * 0.5f);
        ulong cost = (ulong)((float)(a + c) * PriceCostFactor(shop));
        return cost.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>Sets the cycle length from the speed level; returns the next speed upgrade's cost.</summary>
    public string ComputeSpeed()
    {
        int shop = building.Index;
        int level = Levels.SpeedLevels[shop];
        NormalCycleSeconds = 3f * (shop + 1) + (level - 1) * -0.1f + 4f;
        long p = (long)Mathf.Pow(level, 0.1f * level + 1.3f);
        long q = (long)Mathf.Pow(shop + 1, 1.5f);
        long h = q * level / 2;
        BigInteger cost = new BigInteger(p) * (new BigInteger(h) * TierBonus()) + BigInteger.Pow(2, shop + 1);
        return cost.ToString();
    }

    /// <summary>Sets the seats from the capacity level; returns the next capacity upgrade's cost, exactly.</summary>
    public string ComputeCapacity()
    {
        int shop = building.Index;
        int level = Levels.CapacityLevels[shop];
        Capacity = level;
        var p = new BigInteger(MathF.Truncate(Mathf.Pow(level, level / 3f + 1.3f)));
        var f = new BigInteger(MathF.Truncate(Mathf.Pow(5f, shop + 1)));
        BigInteger g = (BigInteger)level * (shop + 1) * (shop + 1) * 250;
        return (f + p * g).ToString();
    }

    /// <summary>The highest goods tier whose bound the price level reached, searched up from the last one found.</summary>
    private int FindGoodsTier(int level)
    {
        int[] bounds = GoodsTable.Of(building.Index)?.StartLevel ?? [];
        int tier = GoodsTier;
        while (tier + 1 < bounds.Length && bounds[tier + 1] <= level) tier++;
        return tier;
    }

    private long TierBonus()
    {
        float[] bonuses = GoodsTable.Of(building.Index)?.Bonus ?? [];
        return bonuses.Length == 0 ? 0 : (long)bonuses[Math.Min(GoodsTier, bonuses.Length - 1)];
    }

    /// <summary>The epic card's cost factor of shops 0 to 15; the record has none for shops 16 to 19.</summary>
    private static float PriceCostFactor(int shop)
    {
        float[] epic = PlayerManager.Record.EpicEffects;
        int entry = shop + 6;
        return entry < epic.Length ? epic[entry] : 1f;
    }

    /// <summary>1 below (i + 4) div 2 seats, 2 below i + 3 seats, 3 from then on.</summary>
    public int ModelStage()
    {
        int index = building.Index;
        int level = Levels.CapacityLevels[index];
        if (level < (index + 4) / 2) return 1;
        return level < index + 3 ? 2 : 3;
    }

    /// <summary>The model picture of a stage in the shop tables.</summary>
    public string ModelName(int stage) => stage switch
    {
        1 => ShopTable.ModelPicture1[building.Index],
        2 => ShopTable.ModelPicture2[building.Index],
        _ => ShopTable.ModelPicture3[building.Index],
    };
}
