/*
 * Holds three identifiers read as part of the settings JSON, turning an explicit null into empty
 * text, and prints them through GameSettings.Mask so that a log line shows only masked values.
 */
using System.Text.Json.Serialization;

namespace Brightvale.State;

/// <summary>One ad unit identifier per region tier.</summary>
public sealed class TierUnitIds
{
    [JsonPropertyName("tier1")]
    public string Tier1 { get; init => field = value ?? ""; } = "";

    [JsonPropertyName("tier2")]
    public string Tier2 { get; init => field = value ?? ""; } = "";

    [JsonPropertyName("tier3")]
    public string Tier3 { get; init => field = value ?? ""; } = "";

    public override string ToString() =>
        $"tier1={GameSettings.Mask(Tier1)}, tier2={GameSettings.Mask(Tier2)}, tier3={GameSettings.Mask(Tier3)}";
}
