using Brightvale.Platform;

namespace Brightvale.State.Tables;

/// <summary>Gives the English text of a key.</summary>
public static class Translation
{
    /// <summary>The tables' key for an empty line.</summary>
    public const int NoText = -1;

    /// <summary>
    /// The text of <paramref name="index"/>, or null for <see cref="NoText"/>. Any other key outside the table
    /// also gives null, with a log line, so a stray key in scene data blanks one label instead of stopping the game.
    /// </summary>
    public static string? GetTranslationText(int index)
    {
        var english = Translation_data.English;
        if ((uint)index < (uint)english.Length)
        {
            return english[index];
        }
        if (index != NoText)
        {
            Log.Warning($"No English text has key {index}.");
        }
        return null;
    }
}
