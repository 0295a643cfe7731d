namespace Brightvale.Platform;

/// <summary>Preferences that live only in memory: the tests' store, which counts its flushes, and the view a check reads.</summary>
public sealed class MemoryPreferences : PreferenceStore
{
    public MemoryPreferences() { }

    /// <summary>A view of values read elsewhere, for a check to read them as the game will.</summary>
    internal MemoryPreferences(PreferenceValues values) => Values = values;

    public int SaveCount { get; private set; }

    public override void Save() => SaveCount++;
}
