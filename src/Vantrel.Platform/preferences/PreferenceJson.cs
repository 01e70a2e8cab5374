using System.Text.Encodings.Web;
using System.Text.Json;

namespace Vantrel.Platform;

/// <summary>The save's form on disk: one JSON object, a key to a line, in order.</summary>
internal static class PreferenceJson
{
    // Many values are JSON texts themselves, and the default encoder would turn each of their quotes into \u0022.
    private static readonly JsonWriterOptions Readable = new()
    {
        Indented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private static ReadOnlySpan<byte> ByteOrderMark => [0xEF, 0xBB, 0xBF];

    public static byte[] Write(IEnumerable<KeyValuePair<string, PreferenceValue>> values)
    {
        using var bytes = new MemoryStream();
        using (var json = new Utf8JsonWriter(bytes, Readable))
        {
            json.WriteStartObject();
            foreach (var (key, value) in values.OrderBy(entry => entry.Key, StringComparer.Ordinal))
            {
                if (value.Text is null)
                {
                    json.WriteNumber(key, value.Number);
                }
                else
                {
                    json.WriteString(key, value.Text);
                }
            }

            json.WriteEndObject();
        }

        return bytes.ToArray();
    }

    /// <summary>The saved preferences, less any bad values; null when the bytes are not a save at all.</summary>
    public static PreferenceStore? Read(byte[] bytes)
    {
        try
        {
            // Some text editors put a byte order mark in front of a file that they touch.
            var start = bytes.AsSpan().StartsWith(ByteOrderMark) ? ByteOrderMark.Length : 0;
            using var json = JsonDocument.Parse(bytes.AsMemory(start));
            var store = new PreferenceStore();
            foreach (var entry in json.RootElement.EnumerateObject())
            {
                if (ReadValue(entry.Value) is { } value)
                {
                    store.Set(entry.Name, value);
                }
                else
                {
                    store.ReportBadValue(entry.Name);
                }
            }

            return store;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    private static PreferenceValue? ReadValue(JsonElement element)
    {
        try
        {
            return element.ValueKind switch
            {
                JsonValueKind.Number when element.TryGetInt32(out var number) => new PreferenceValue(number, null),
                JsonValueKind.String => new PreferenceValue(0, element.GetString()),
                _ => default(PreferenceValue?),
            };
        }
        catch (InvalidOperationException)
        {
            // A text that is not valid Unicode is only found out when it is read.
            return null;
        }
    }
}
