using System.Text.Json.Serialization;

namespace Brightvale.Platform;

/// <summary>
/// The keys of a preference store, one table per kind. A key lives in one table only; reading it as
/// another kind gives the default.
/// </summary>
internal sealed class PreferenceValues
{
    [JsonPropertyName("ints")]
    public Dictionary<string, int> Ints { get; init => field = value ?? new(); } = new();

    [JsonPropertyName("floats")]
    public Dictionary<string, float> Floats { get; init => field = value ?? new(); } = new();

    [JsonPropertyName("strings")]
    public Dictionary<string, string> Strings { get; init => field = value ?? new(); } = new();

    internal void Remove(string key)
    {
        Ints.Remove(key);
        Floats.Remove(key);
        Strings.Remove(key);
    }

    internal bool Contains(string key) => Ints.ContainsKey(key) || Floats.ContainsKey(key) || Strings.ContainsKey(key);
}
