/*
 * Getters and setters work only on the in-memory tables in Values, so a change goes no further
 * until a derived class's Save acts on it.
 */
namespace Brightvale.Platform;

/// <summary>The key handling shared by the stores; each store decides what saving means.</summary>
public abstract class PreferenceStore : IPreferences
{
    /// <summary>
    /// Derived constructors replace this with values read elsewhere; it is private protected
    /// because PreferenceValues is internal.
    /// </summary>
    private protected PreferenceValues Values { get; set; } = new();

    public int GetInt(string key, int defaultValue = 0) => Values.Ints.GetValueOrDefault(Checked(key), defaultValue);

    public void SetInt(string key, int value)
    {
        // Clearing the key from every table first drops a value of another kind: after
        // SetFloat("a", 2f), SetInt("a", 1) makes GetFloat("a") return 0.
        Values.Remove(Checked(key));
        Values.Ints[key] = value;
    }

    public float GetFloat(string key, float defaultValue = 0f) =>
        Values.Floats.GetValueOrDefault(Checked(key), defaultValue);

    public void SetFloat(string key, float value)
    {
        Values.Remove(Checked(key));
        Values.Floats[key] = value;
    }

    public string GetString(string key, string defaultValue = "") =>
        Values.Strings.GetValueOrDefault(Checked(key), defaultValue);

    public void SetString(string key, string value)
    {
        // Tested before Remove, so a null value throws while the key's old value is still in
        // place.
        ArgumentNullException.ThrowIfNull(value);
        Values.Remove(Checked(key));
        Values.Strings[key] = value;
    }

    public bool HasKey(string key) => Values.Contains(Checked(key));

    public abstract void Save();

    private static string Checked(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        return key;
    }
}
