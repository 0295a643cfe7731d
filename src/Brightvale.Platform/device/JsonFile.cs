using System.Text.Json;

namespace Brightvale.Platform;

/// <summary>Reads a JSON data file: a byte-order mark is skipped, and a fault is told by its place only.</summary>
public static class JsonFile
{
    private static ReadOnlySpan<byte> ByteOrderMark => [0xEF, 0xBB, 0xBF];

    /// <summary>The value, or null with a reason; the reason never quotes a value from the file, which may be a secret.</summary>
    public static T? TryParse<T>(byte[] bytes, JsonSerializerOptions options, out string problem) where T : class
    {
        ReadOnlySpan<byte> json = bytes.AsSpan();
        if (json.StartsWith(ByteOrderMark)) json = json[ByteOrderMark.Length..];
        try
        {
            T? value = JsonSerializer.Deserialize<T>(json, options);
            problem = value is null ? "it holds null" : "";
            return value;
        }
        catch (JsonException ex)
        {
            problem = WellFormed(json, options)
                ? WrongKind(ex.Path)
                : $"not valid JSON at line {ex.LineNumber + 1}, byte {ex.BytePositionInLine + 1}";
            return null;
        }
    }

    /// <summary>
    /// Well-formed JSON that still fails to read has a value of the wrong kind at a key the type knows (keys it does
    /// not know are skipped), so the key's name is safe to give; the exception's own message is not, as it may quote
    /// the text.
    /// </summary>
    private static string WrongKind(string? path)
    {
        string key = path is null or "$" ? "" : path.StartsWith("$.", StringComparison.Ordinal) ? path[2..] : path;
        return key.Length == 0
            ? "the file holds the wrong kind of value"
            : $"the key \"{Log.Escape(key)}\" holds the wrong kind of value";
    }

    private static bool WellFormed(ReadOnlySpan<byte> json, JsonSerializerOptions options)
    {
        var reader = new Utf8JsonReader(json, new JsonReaderOptions
        {
            AllowTrailingCommas = options.AllowTrailingCommas,
            CommentHandling = options.ReadCommentHandling == JsonCommentHandling.Disallow ? JsonCommentHandling.Disallow : JsonCommentHandling.Skip,
            MaxDepth = options.MaxDepth,
        });
        try
        {
            while (reader.Read())
            {
            }
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }
}
