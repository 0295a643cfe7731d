namespace Brightvale.Platform;

/// <summary>What is wrong with preferences just read, in a few words; null when the game can use them.</summary>
public delegate string? PreferencesCheck(IPreferences read);
