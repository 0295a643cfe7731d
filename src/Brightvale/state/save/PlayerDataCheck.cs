using Brightvale.State.Tables;

namespace Brightvale.State;

/// <summary>The checks a read record must pass before the game uses it: every list whole, every value in its range.</summary>
internal static class PlayerDataCheck
{
    private static readonly int[] ShopStates = [0, 1, 2];
    private static readonly int[] FacilityStates = [1, 2, 3];
    private static readonly int[] MagazineStates = [1, -1];

    /// <summary>The first thing wrong with the record, or null when it is sound.</summary>
    public static string? Problem(PlayerData d)
    {
        if (!StoredAmount.Fits(d.Gold, StoredAmount.GoldDigits)) return "gold is not an amount";
        if (!StoredAmount.Fits(d.PerEarn, StoredAmount.IncomeDigits)) return "income per minute is not an amount";
        if (d.Obtain.Length != PlayerData.ObtainCount) return "wrong number of income samples";
        if (Array.Exists(d.Obtain, s => s is not null && !StoredAmount.Fits(s, StoredAmount.IncomeDigits))) return "an income sample is not an amount";
        if (d.Gem < 0 || d.WatchTime < 0 || d.GemReceive < 0) return "a counter is negative";
        if (d.RankLeft is < 0 or > PlayerData.ContestSeconds) return "the contest's seconds left are out of range";
        if (d.Bonus is not (DoubleIncome.Off or DoubleIncome.On)) return "the income bonus is neither single nor double";
        if (d.x2Time < TimeSpan.Zero || d.x2Time > DoubleIncome.LongestEver) return "the double-income time is out of range";
        if (d.Cities.Length != PlayerData.CityCount) return "wrong number of cities";
        if (d.NowCity < 0 || d.NowCity >= d.Cities.Length) return "current city out of range";
        foreach (City city in d.Cities)
        {
            if (CityProblem(city) is { } problem) return problem;
        }
        return CardsAndContestProblem(d) ?? TaskProblem(d);
    }

    private static string? CardsAndContestProblem(PlayerData d)
    {
        if (d.Epic.Length != PlayerData.EpicCount || d.EpicBonus.Length != PlayerData.EpicCount) return "wrong number of epic cards";
        if (!AllIn(d.Epic, i => (0, i < EpicCard_data.maxLv.Length ? EpicCard_data.maxLv[i] : 0))) return "an epic card level is out of range";
        if (!EffectsInRange(d.EpicBonus)) return "an epic card effect is out of range";
        if (d.MagazineState.Length != PlayerData.MagazineCount || d.MagazineRank.Length != PlayerData.MagazineCount) return "wrong number of magazines";
        if (d.MagazineId < 0 || d.MagazineId >= magazine_data.index.Length) return "the magazine joined is out of range";
        if (!Array.TrueForAll(d.MagazineState, s => MagazineStates.Contains(s))) return "a magazine state is unknown";
        if (!Array.TrueForAll(d.MagazineRank, r => r >= -1)) return "a magazine rank is out of range";
        if (d.Guidence.Length != PlayerData.GuidenceCount) return "wrong number of tutorial steps";
        return null;
    }

    private static string? TaskProblem(PlayerData d)
    {
        if (d.TaskItems.Exists(t => !Enum.IsDefined(t.tYPE) || !Enum.IsDefined(t.status) || !Enum.IsDefined(t.buildID) || !Enum.IsDefined(t.countID)))
            return "a task has an unknown kind or status";
        if (d.TaskItems.Exists(t => t.taskValue < 0 || t.curValue < 0 || t.rewardValue < 0 || t.Index < 0))
            return "a task counter is negative";
        return null;
    }

    private static string? CityProblem(City c)
    {
        if (c.StoreState.Length != City.StoreCount || c.StorePriceLevel.Length != City.StoreCount
            || c.StoreSpeedLevel.Length != City.StoreCount || c.StoreCapacityLevel.Length != City.StoreCount)
            return "wrong number of shops in a city";
        if (c.FacilityState.Length != City.FacilityCount || c.LevelFacility.Length != City.FacilityCount)
            return "wrong number of facilities in a city";
        if (c.ParkingLevel < 1 || c.ParkingLevel > MaxLevel_data.parkingCount) return "the parking level is out of range";
        if (c.AdvertiseLevel < 1 || c.AdvertiseLevel > MaxLevel_data.parkingAd) return "the advertising level is out of range";
        if (!Array.TrueForAll(c.StoreState, s => ShopStates.Contains(s))) return "a shop state is unknown";
        if (!Array.TrueForAll(c.FacilityState, s => FacilityStates.Contains(s))) return "a facility state is unknown";
        if (!AllIn(c.StorePriceLevel, i => (1, building_data.maxPrice[i]))) return "a price level is out of range";
        if (!AllIn(c.StoreSpeedLevel, i => (1, SpeedCap(i)))) return "a speed level is out of range";
        if (!AllIn(c.StoreCapacityLevel, i => (1, CapacityCap(i)))) return "a capacity level is out of range";
        if (!AllIn(c.LevelFacility, i => (0, FacilityCap(i)))) return "a facility level is out of range";
        return null;
    }

    /// <summary>The goods screen's highest speed level of a shop.</summary>
    private static int SpeedCap(int shop) => 22 + 2 * shop;

    /// <summary>The goods screen's highest capacity level of a shop.</summary>
    private static int CapacityCap(int shop) => Math.Max(5, shop + 3);

    /// <summary>The facility card's highest level: restrooms by capacity, benches by speed.</summary>
    private static int FacilityCap(int facility)
    {
        int type = FacilityCards_data.type[facility];
        return type switch
        {
            0 or 2 => FacilityTypes_data.maxCapacity[type],
            1 => FacilityTypes_data.maxSpeed[type],
            _ => FacilityTypes_data.maxLevel[type],
        };
    }

    /// <summary>NaN is in no range, so it fails the comparison too.</summary>
    private static bool EffectsInRange(float[] effects)
    {
        for (int slot = 0; slot < effects.Length; slot++)
        {
            (float min, float max) = EpicEffect.Range(slot);
            if (!(effects[slot] >= min && effects[slot] <= max)) return false;
        }
        return true;
    }

    private static bool AllIn(int[] values, Func<int, (int Min, int Max)> range)
    {
        for (int i = 0; i < values.Length; i++)
        {
            (int min, int max) = range(i);
            if (values[i] < min || values[i] > max) return false;
        }
        return true;
    }
}
