using System.Text.Json;

namespace Brightvale.Platform;

/// <summary>Reads a JSON data file: a byte-order mark is skipped, and a fault is told by its place only.</summary>
public static class JsonFile
{
    private static ReadOnlySpan<byte> ByteOrderMark => [0xEF, 0xBB, 0xBF];

    /// <summary>The value, or null with a reason; the reason never quotes the file, whose keys may be secrets.</summary>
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
            // The exception's own message carries the property path, which could be a key typed in the wrong place.
            problem = $"not valid JSON at line {ex.LineNumber + 1}, byte {ex.BytePositionInLine + 1}";
            return null;
        }
    }
}
