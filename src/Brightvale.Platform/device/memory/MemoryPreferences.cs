namespace Brightvale.Platform;

/// <summary>Preferences that live only in memory; counts the flushes so tests can see them.</summary>
public sealed class MemoryPreferences : PreferenceStore
{
    public int SaveCount { get; private set; }

    public override void Save() => SaveCount++;
}
