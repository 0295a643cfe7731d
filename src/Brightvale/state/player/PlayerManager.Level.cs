using System.Globalization;
using Brightvale.Platform;
using Brightvale.State.Tables;
using Brightvale.UI;

namespace Brightvale.State;

public static partial class PlayerManager
{
    public const string LevelKey = "IDLE_GAME_LV";
    public const string ExperienceKey = "IDLE_GAME_EXP";
    private const int FirstRewardedLevel = 4;

    /// <summary>The highest level: the last whose limit, level × 5 + 120, fits 32 bits.</summary>
    public const int MaxLevel = (int.MaxValue - 120) / 5;

    /// <summary>
    /// The most experience a level holds above its limit: buying the last shop, the largest grant of a fixed size. A
    /// grant that would leave more gains the levels it pays for at once.
    /// </summary>
    public static readonly float LargestGrant = UnlockExperience.Largest;

    public static int Level { get; internal set; } = 1;

    /// <summary>Experience inside the current level.</summary>
    public static float Experience { get; internal set; }

    public static int ExperienceLimit(int level) => level * 5 + 120;

    /// <summary>The most experience a level holds, in the preferences and in play: its limit and one grant more.</summary>
    public static float ExperienceCeiling(int level) => ExperienceLimit(level) + LargestGrant;

    /// <summary>
    /// Adds experience; gains one level per call, none past the highest, and keeps the surplus for the next call. A
    /// surplus past the new level's ceiling gains its further levels now, so no experience earned is lost and the
    /// preferences never hold what the next start would refuse; only the highest level cuts it at its ceiling.
    /// </summary>
    public static bool AddExperience(float experience)
    {
        Experience += experience;
        bool levelled = false;
        if (Experience >= ExperienceLimit(Level) && Level < MaxLevel)
        {
            LevelUp();
            levelled = true;
        }
        while (Experience > ExperienceCeiling(Level) && Level < MaxLevel) LevelUp();
        Experience = MathF.Min(Experience, ExperienceCeiling(Level));
        Device.Preferences.SetInt(LevelKey, Level);
        Device.Preferences.SetFloat(ExperienceKey, Experience);
        if (!levelled) return false;
        if (Level >= FirstRewardedLevel)
        {
            if (UIPanelManager.IsMainScreenCovered()) UIPanelManager.IsLevelUpWaiting = true;
            else UIPanelManager.Show(PanelId.LevelUpScreen);
        }
        FlushPreferences();
        return true;
    }

    private static void LevelUp()
    {
        Experience -= ExperienceLimit(Level);
        Level++;
    }

    /// <summary>A full disk must not undo a level-up that already counted; the next flush writes it.</summary>
    private static void FlushPreferences()
    {
        try
        {
            Device.Preferences.Save();
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Preferences could not be written: {ex.Message}");
        }
    }

    /// <summary>
    /// The check of the preferences as they are read: a level from 1 to the highest and an experience from 0 to
    /// that level's ceiling; anything else counts as a damaged file.
    /// </summary>
    public static string? PreferencesProblem(IPreferences preferences)
    {
        (int level, float experience) = StoredLevel(preferences);
        if (level is < 1 or > MaxLevel)
            return string.Create(CultureInfo.InvariantCulture, $"level {level} is outside 1 to {MaxLevel}");
        if (!(experience >= 0f && experience <= ExperienceCeiling(level)))
            return string.Create(CultureInfo.InvariantCulture, $"experience {experience} is outside 0 to {ExperienceCeiling(level)} at level {level}");
        return null;
    }

    private static (int Level, float Experience) StoredLevel(IPreferences preferences) =>
        (preferences.GetInt(LevelKey, 1), preferences.GetFloat(ExperienceKey, 0f));

    private static void LoadLevel() => (Level, Experience) = StoredLevel(Device.Preferences);
}
