namespace Brightvale.State.Tables;

/// <summary>The English text of every key, key = row; the texts live in English.json.</summary>
public static class TranslationTable
{
    public static readonly string[] English = EnglishTextFile.Load();
}
