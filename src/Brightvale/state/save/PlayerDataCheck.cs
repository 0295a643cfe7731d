namespace Brightvale.State;

/// <summary>The checks a read record must pass before the game uses it.</summary>
internal static class PlayerDataCheck
{
    /// <summary>The first thing wrong with the record, or null when it is sound.</summary>
    public static string? Problem(PlayerData d)
    {
        if (!IsDigits(d.Gold)) return "gold is not an amount";
        if (!IsDigits(d.PerEarn)) return "income per minute is not an amount";
        if (d.Obtain.Length != PlayerData.ObtainCount) return "wrong number of income samples";
        if (Array.Exists(d.Obtain, s => s is not null && !IsDigits(s))) return "an income sample is not an amount";
        if (d.Cities.Length != PlayerData.CityCount) return "wrong number of cities";
        if (d.NowCity < 0 || d.NowCity >= d.Cities.Length) return "current city out of range";
        foreach (City city in d.Cities)
        {
            if (CityProblem(city) is { } problem) return problem;
        }
        if (d.Epic.Length != PlayerData.EpicCount || d.EpicBonus.Length != PlayerData.EpicCount) return "wrong number of epic cards";
        if (d.MagazineState.Length != PlayerData.MagazineCount || d.MagazineRank.Length != PlayerData.MagazineCount) return "wrong number of magazines";
        if (d.Guidence.Length != PlayerData.GuidenceCount) return "wrong number of tutorial steps";
        if (d.TaskItems.Exists(t => !Enum.IsDefined(t.tYPE) || !Enum.IsDefined(t.status) || !Enum.IsDefined(t.buildID) || !Enum.IsDefined(t.countID))) return "a task has an unknown kind or status";
        return null;
    }

    private static string? CityProblem(City c)
    {
        if (c.StoreState.Length != City.StoreCount || c.StorePriceLevel.Length != City.StoreCount
            || c.StoreSpeedLevel.Length != City.StoreCount || c.StoreCapacityLevel.Length != City.StoreCount)
            return "wrong number of shops in a city";
        if (c.FacilityState.Length != City.FacilityCount || c.LevelFacility.Length != City.FacilityCount)
            return "wrong number of facilities in a city";
        return null;
    }

    private static bool IsDigits(string text)
    {
        if (text.Length == 0) return false;
        foreach (char ch in text)
        {
            if (ch is < '0' or > '9') return false;
        }
        return true;
    }
}
