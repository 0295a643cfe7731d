/*
 * Keeps the player's level and experience, which are stored in the device preferences and not in
 * the saved record. InitPlayer calls LoadLevel only once a record was read, and otherwise resets
 * both values. AddExp stores each gain and flushes the preferences on a level-up.
 */
using Brightvale.Platform;
using Brightvale.UI;

namespace Brightvale.State;

public static partial class PlayerManager
{
    /// <summary>
    /// Stored progress is found by these two keys, so changing one makes LoadLevel fall back to its
    /// default.
    /// </summary>
    public const string kPlayerLevel = "IDLE_GAME_LV";
    public const string kPlayerExp = "IDLE_GAME_EXP";
    private const int FirstRewardedLevel = 4;

    public static int _PlayerLevel { get; internal set; } = 1;

    /// <summary>Experience inside the current level.</summary>
    public static float _PlayerCurExp { get; internal set; }

    public static int GetLevelExpLimit(int level) => level * 5 + 120;

    /// <summary>Adds experience; gains at most one level per call and keeps the surplus.</summary>
    public static bool AddExp(float exp)
    {
        _PlayerCurExp += exp;
        bool levelled = false;
        float limit = GetLevelExpLimit(_PlayerLevel);
        // At level 1 the limit is 125: 380 experience gives level 2 with 255 left, already above
        // the next limit of 130, which waits for the next call.
        if (_PlayerCurExp >= limit)
        {
            _PlayerCurExp -= limit;
            _PlayerLevel++;
            levelled = true;
        }
        Device.Preferences.SetInt(kPlayerLevel, _PlayerLevel);
        Device.Preferences.SetFloat(kPlayerExp, _PlayerCurExp);
        if (!levelled) return false;
        if (_PlayerLevel >= FirstRewardedLevel)
        {
            // With another panel open, only a flag is set instead of showing the level-up panel.
            if (UIPanelManager.isOtherUIShowing()) UIPanelManager.isNeedPopUpLevel = true;
            else UIPanelManager.ShowUI(UiId.LevelUp_Canvas);
        }
        FlushPreferences();
        return true;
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

    private static void LoadLevel()
    {
        _PlayerLevel = Device.Preferences.GetInt(kPlayerLevel, 1);
        _PlayerCurExp = Device.Preferences.GetFloat(kPlayerExp, 0f);
    }
}
