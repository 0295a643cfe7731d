namespace Brightvale.State;

/// <summary>Everything the game remembers between runs but the level and experience. Field order is the save order.</summary>
public sealed class PlayerData
{
    public const int EpicCount = 22;
    public const int MagazineCount = 9;
    public const int GuidenceCount = 10;
    public const int ObtainCount = 5;
    public const int CityCount = 3;

    /// <summary>The length of a contest in seconds, which <see cref="RankLeft"/> counts down, and the wait before each invitation.</summary>
    public const int ContestSeconds = 150;

    /// <summary>Every epic slot's value before its card gains a level.</summary>
    public const float StartingEpicEffect = 1f;

    public string Gold = "20000";
    public int Gem = 30;

    /// <summary>Income multiplier of every service cycle: 1, or 2 while double income runs.</summary>
    public float Bonus = DoubleIncome.Off;

    public TimeSpan x2Time = TimeSpan.Zero;
    public int WatchTime;
    public int GemReceive;

    /// <summary>When the next free-gem reward opens, as a stored moment.</summary>
    public string GemTime = "";

    /// <summary>The last leaving stamp; null until the first.</summary>
    public string? LeavingTime;

    /// <summary>The last income samples, oldest first; empty slots are null.</summary>
    public string?[] Obtain = new string?[ObtainCount];

    public string PerEarn = "0";
    public City[] Cities = [new City(), new City(), new City()];
    public int NowCity;
    public int RankLeft;
    public int MagazineId;
    public int[] Epic = new int[EpicCount];
    public float[] EpicBonus = FilledFloats(EpicCount, StartingEpicEffect);
    public int[] MagazineState = NewMagazineState();
    public int[] MagazineRank = City.Filled(MagazineCount, -1);
    public bool[] Guidence = new bool[GuidenceCount];
    public List<SerialTaskItem> TaskItems = new();

    /// <summary>The city every reader uses.</summary>
    public City CurrentCity => Cities[NowCity];

    private static int[] NewMagazineState()
    {
        int[] state = City.Filled(MagazineCount, -1);
        state[0] = 1;
        return state;
    }

    private static float[] FilledFloats(int length, float value)
    {
        var array = new float[length];
        Array.Fill(array, value);
        return array;
    }
}
