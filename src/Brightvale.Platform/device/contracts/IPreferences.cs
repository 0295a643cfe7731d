namespace Brightvale.Platform;

/// <summary>Small key-value settings the game keeps between runs. Written to storage by <see cref="Save"/>.</summary>
public interface IPreferences
{
    int GetInt(string key, int defaultValue = 0);

    void SetInt(string key, int value);

    float GetFloat(string key, float defaultValue = 0f);

    void SetFloat(string key, float value);

    string GetString(string key, string defaultValue = "");

    void SetString(string key, string value);

    bool HasKey(string key);

    /// <summary>Writes every key out now. Never throws: a store that cannot write logs why and tries again next time.</summary>
    void Save();
}
