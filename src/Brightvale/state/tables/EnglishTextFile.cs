using System.Globalization;
using System.Text.Json;

namespace Brightvale.State.Tables;

/// <summary>
/// Reads the English texts from the library's English.json: one object whose member names are the keys 0, 1, 2, ...
/// in order, so a translator can read and edit the file as it stands.
/// </summary>
internal static class EnglishTextFile
{
    private const string ResourceName = "Brightvale.English.json";

    private static ReadOnlySpan<byte> Utf8Bom => [0xEF, 0xBB, 0xBF];

    public static string[] Load()
    {
        using var stream = typeof(EnglishTextFile).Assembly.GetManifestResourceStream(ResourceName)
            ?? throw new InvalidDataException($"The library carries no {ResourceName}.");
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return Parse(bytes);
    }

    /// <summary>The texts by key; a key out of order, a missing key or a text that is not a string is a broken file.</summary>
    public static string[] Parse(ReadOnlySpan<byte> json)
    {
        // Editors like to put a byte-order mark in front; the JSON reader does not accept one.
        if (json.StartsWith(Utf8Bom))
        {
            json = json[Utf8Bom.Length..];
        }

        var reader = new Utf8JsonReader(json);
        if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
        {
            throw new InvalidDataException("English texts: the file is not one JSON object.");
        }

        var texts = new List<string>();
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            var name = reader.GetString();
            if (!int.TryParse(name, NumberStyles.None, CultureInfo.InvariantCulture, out var key) || key != texts.Count)
            {
                throw new InvalidDataException($"English texts: key \"{name}\" where key {texts.Count} was due.");
            }
            if (!reader.Read() || reader.TokenType != JsonTokenType.String)
            {
                throw new InvalidDataException($"English texts: the text of key {key} is not a string.");
            }
            texts.Add(reader.GetString()!);
        }
        return texts.ToArray();
    }
}
