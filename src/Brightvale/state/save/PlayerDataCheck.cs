/*
 * Judges a decoded record before it enters play; PlayerDataCodec.TryRead calls it as its last
 * step. Problem tests the plain values first, then each city, then cards, magazines and tutorial
 * steps, then the tasks, and the first failure ends the walk with a short reason. Array lengths
 * are tested before contents, because later tests use a slot's index to look up its limit in the
 * game tables. Nothing is repaired or changed: a value out of range refuses the whole record, so a
 * limit here must admit whatever play can save.
 */
using Brightvale.State.Tables;

namespace Brightvale.State;

/// <summary>The checks a read record must pass before the game uses it: every list whole, every value in its range.</summary>
internal static class PlayerDataCheck
{
    /// <summary>
    /// A state missing from these lists makes every save that holds it unreadable, so a new state
    /// has to be added here too.
    /// </summary>
    private static readonly int[] KnownShopStates = [0, 1, 2];
    private static readonly int[] KnownFacilityStates = [1, 2, 3];
    private static readonly int[] KnownMagazineStates = [1, -1];

    /// <summary>The first thing wrong with the record, or null when it is sound.</summary>
    public static string? Problem(PlayerData record)
    {
        // Only plain digits pass: "20000" does, while an empty text or a display form such as
        // "1.234k" is refused.
        if (!StoredAmount.Fits(record.Gold, StoredAmount.GoldDigits)) return "gold is not an amount";
        if (!StoredAmount.Fits(record.IncomePerMinute, StoredAmount.IncomeDigits)) return "income per minute is not an amount";
        if (record.IncomeSamples.Length != PlayerData.IncomeSampleCount) return "wrong number of income samples";
        // A null sample is a slot not filled yet and passes; a sample that is present needs 1 to
        // 20 digits.
        if (Array.Exists(record.IncomeSamples, s => s is not null && !StoredAmount.Fits(s, StoredAmount.IncomeDigits))) return "an income sample is not an amount";
        if (record.Gems < 0 || record.VideosWatched < 0 || record.FreeGemsClaimed < 0) return "a counter is negative";
        if (record.ContestSecondsLeft is < 0 or > PlayerData.ContestSeconds) return "the contest's seconds left are out of range";
        // Exactly 1 or 2 is accepted, so NaN and anything in between fail.
        if (record.IncomeMultiplier is not (DoubleIncome.Off or DoubleIncome.On)) return "the income bonus is neither single nor double";
        // The bound assumes the boost card at its top level, whatever level this record's own card
        // has.
        if (record.DoubleIncomeLeft < TimeSpan.Zero || record.DoubleIncomeLeft > DoubleIncome.LongestEver) return "the double-income time is out of range";
        if (record.Cities.Length != PlayerData.CityCount) return "wrong number of cities";
        // PlayerData.CurrentCity indexes the cities with this number unchecked, so it must be
        // settled here.
        if (record.CurrentCityIndex < 0 || record.CurrentCityIndex >= record.Cities.Length) return "current city out of range";
        foreach (City city in record.Cities)
        {
            if (CityProblem(city) is { } problem) return problem;
        }
        // The tasks are looked at only when the cards and magazines gave no reason.
        return CardsAndContestProblem(record) ?? TaskProblem(record);
    }

    private static string? CardsAndContestProblem(PlayerData record)
    {
        if (record.EpicLevels.Length != PlayerData.EpicCount || record.EpicEffects.Length != PlayerData.EpicCount) return "wrong number of epic cards";
        // A slot past the end of the level table gets a top of 0: the table is not read out of
        // bounds, and the card must still be at level 0.
        if (!AllIn(record.EpicLevels, i => (0, i < EpicCardTable.MaxLevel.Length ? EpicCardTable.MaxLevel[i] : 0))) return "an epic card level is out of range";
        if (!EffectsInRange(record.EpicEffects)) return "an epic card effect is out of range";
        if (record.MagazineStates.Length != PlayerData.MagazineCount || record.MagazineRanks.Length != PlayerData.MagazineCount) return "wrong number of magazines";
        // The number is bounded by the length of the magazine table, not by MagazineCount.
        if (record.JoinedMagazine < 0 || record.JoinedMagazine >= MagazineTable.Index.Length) return "the magazine joined is out of range";
        if (!Array.TrueForAll(record.MagazineStates, s => KnownMagazineStates.Contains(s))) return "a magazine state is unknown";
        // -1 is the rank every magazine starts with; no upper limit is set.
        if (!Array.TrueForAll(record.MagazineRanks, r => r >= -1)) return "a magazine rank is out of range";
        if (record.TutorialSteps.Length != PlayerData.TutorialStepCount) return "wrong number of tutorial steps";
        return null;
    }

    private static string? TaskProblem(PlayerData record)
    {
        // The codec casts stored integers straight to these enums, which C# allows for any number,
        // so an undefined value is first caught here.
        if (record.Tasks.Exists(t => !Enum.IsDefined(t.Definition.Kind) || !Enum.IsDefined(t.State) || !Enum.IsDefined(t.Definition.Shop) || !Enum.IsDefined(t.Definition.Counter)))
            return "a task has an unknown kind or status";
        if (record.Tasks.Exists(t => t.Definition.Target < 0 || t.Progress < 0 || t.Definition.Reward < 0 || t.Index < 0))
            return "a task counter is negative";
        return null;
    }

    private static string? CityProblem(City city)
    {
        // These lengths must hold before the level tests below, whose limits are looked up by slot
        // number.
        if (city.ShopStates.Length != City.ShopCount || city.PriceLevels.Length != City.ShopCount
            || city.SpeedLevels.Length != City.ShopCount || city.CapacityLevels.Length != City.ShopCount)
            return "wrong number of shops in a city";
        if (city.FacilityStates.Length != City.FacilityCount || city.FacilityLevels.Length != City.FacilityCount)
            return "wrong number of facilities in a city";
        if (city.ParkingLevel < 1 || city.ParkingLevel > MaxLevelTable.ParkingLevel) return "the parking level is out of range";
        if (city.AdvertisingLevel < 1 || city.AdvertisingLevel > MaxLevelTable.AdvertisingLevel) return "the advertising level is out of range";
        if (!Array.TrueForAll(city.ShopStates, s => KnownShopStates.Contains(s))) return "a shop state is unknown";
        if (!Array.TrueForAll(city.FacilityStates, s => KnownFacilityStates.Contains(s))) return "a facility state is unknown";
        if (!AllIn(city.PriceLevels, i => (1, ShopTable.MaxPriceLevel[i]))) return "a price level is out of range";
        if (!AllIn(city.SpeedLevels, i => (1, ShopLevelCaps.Speed(i)))) return "a speed level is out of range";
        if (!AllIn(city.CapacityLevels, i => (1, ShopLevelCaps.Capacity(i)))) return "a capacity level is out of range";
        // The top level depends on the facility's type, so the slot is first turned into its type;
        // 0 is allowed because a new city starts its facilities there.
        if (!AllIn(city.FacilityLevels, i => (0, FacilityLevelCaps.Top(FacilityCardTable.FacilityType[i])))) return "a facility level is out of range";
        return null;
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

    /// <summary>
    /// Asks for the limits of each slot in turn, both ends included: with (1, 5), levels 1 and 5
    /// pass while 0 and 6 fail. An empty array passes, so callers check the length first.
    /// </summary>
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
