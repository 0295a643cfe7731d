using Brightvale.Platform;

namespace Brightvale.State.Tables;

/// <summary>Gives the English text of a key.</summary>
public static class Translation
{
    /// <summary>The tables' key for an empty line.</summary>
    public const int NoText = -1;

    /// <summary>
    /// The text of <paramref name="key"/>, or null for <see cref="NoText"/>. Any other key outside the table
    /// also gives null, with a log line, so a stray key in scene data blanks one label instead of stopping the game.
    /// </summary>
    public static string? GetTranslationText(int key)
    {
        var english = TranslationTable.English;
        if ((uint)key < (uint)english.Length)
        {
            return english[key];
        }
        if (key != NoText)
        {
            Log.Warning($"No English text has key {key}.");
        }
        return null;
    }
}
