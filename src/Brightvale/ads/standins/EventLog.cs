using System.Text;
using System.Text.Json;
using Brightvale.Platform;

namespace Brightvale.Ads;

/// <summary>"events.jsonl" in the data folder: one JSON line per event a stand-in attribution service received.</summary>
public static class EventLog
{
    public const string FileName = "events.jsonl";

    public static void Append(string service, string name, IReadOnlyDictionary<string, string>? values)
    {
        var line = new Dictionary<string, object?>
        {
            ["time"] = Device.Clock.Now.ToString("o", System.Globalization.CultureInfo.InvariantCulture),
            ["service"] = service,
            ["name"] = name,
            ["values"] = values,
        };
        try
        {
            Device.Files.Append(FileName, Encoding.UTF8.GetBytes(JsonSerializer.Serialize(line) + "\n"));
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            // The services report nothing back; a lost line must not stop the game.
            Log.Warning($"{FileName} could not be written: {ex.Message}");
        }
    }
}
