namespace Brightvale.State;

/// <summary>Everything the game remembers between runs but the level and experience. Field order is the save order.</summary>
public sealed class PlayerData
{
    public const int EpicCount = 22;
    public const int MagazineCount = 9;
    public const int TutorialStepCount = 10;
    public const int IncomeSampleCount = 5;
    public const int CityCount = 3;

    /// <summary>The length of a contest in seconds, which <see cref="ContestSecondsLeft"/> counts down, and the wait before each invitation.</summary>
    public const int ContestSeconds = 150;

    /// <summary>Every epic slot's value before its card gains a level.</summary>
    public const float StartingEpicEffect = 1f;

    public string Gold = "20000";
    public int Gems = 30;

    /// <summary>Income multiplier of every service cycle: 1, or 2 while double income runs.</summary>
    public float IncomeMultiplier = DoubleIncome.Off;

    public TimeSpan DoubleIncomeLeft = TimeSpan.Zero;
    public int VideosWatched;
    public int FreeGemsClaimed;

    /// <summary>When the next free-gem reward opens, as a stored moment.</summary>
    public string FreeGemsOpenAt = "";

    /// <summary>The last leaving stamp; null until the first.</summary>
    public string? LeavingTime;

    /// <summary>The last income samples, oldest first; empty slots are null.</summary>
    public string?[] IncomeSamples = new string?[IncomeSampleCount];

    public string IncomePerMinute = "0";
    public City[] Cities = [new City(), new City(), new City()];
    public int CurrentCityIndex;
    public int ContestSecondsLeft;
    public int JoinedMagazine;
    public int[] EpicLevels = new int[EpicCount];
    public float[] EpicEffects = FilledFloats(EpicCount, StartingEpicEffect);
    public int[] MagazineStates = NewMagazineStates();
    public int[] MagazineRanks = City.Filled(MagazineCount, -1);
    public bool[] TutorialSteps = new bool[TutorialStepCount];
    public List<SavedTask> Tasks = new();

    /// <summary>The city every reader uses.</summary>
    public City CurrentCity => Cities[CurrentCityIndex];

    private static int[] NewMagazineStates()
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
