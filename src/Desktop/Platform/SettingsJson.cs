/*
 * Converts the settings between a dictionary and indented JSON. Both directions skip a value of a
 * kind they do not handle instead of failing. Text that is not JSON, or whose root is not an
 * object, makes Parse throw, which SettingsFile takes for a damaged file.
 */
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Korvane.Desktop;

/// <summary>The form of the settings file: one flat object, key to number or text.</summary>
internal static class SettingsJson
{
    private static readonly JsonWriterOptions Readable =
        new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>A value of any other kind is left out, so that it reads as its default.</summary>
    public static Dictionary<string, object> Parse(string json)
    {
        using var document = JsonDocument.Parse(json);
        var values = new Dictionary<string, object>();
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            if (ValueOf(entry.Value) is { } value)
            {
                // A key that occurs twice keeps its last usable value: 1 then 2 gives 2, but 1
                // then true gives 1.
                values[entry.Name] = value;
            }
        }

        return values;
    }

    public static void Write(IReadOnlyDictionary<string, object> values, Stream file)
    {
        using var json = new Utf8JsonWriter(file, Readable);
        json.WriteStartObject();
        foreach (var (key, value) in values.OrderBy(entry => entry.Key, StringComparer.Ordinal))
        {
            switch (value)
            {
                case int whole:
                    json.WriteNumber(key, whole);
                    break;
                // JSON has no form for NaN or infinity, and WriteNumber would throw on them.
                case float number when float.IsFinite(number):
                    json.WriteNumber(key, number);
                    break;
                case string text:
                    json.WriteString(key, text);
                    break;
            }
        }

        json.WriteEndObject();
    }

    /// <summary>
    /// Int is tried before float: 3 becomes an int, 2.5 a float, and 3000000000, too large for an
    /// int, a float. A float of 2 is written as 2 and so comes back as an int.
    /// </summary>
    private static object? ValueOf(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.String => element.GetString(),
        JsonValueKind.Number when element.TryGetInt32(out int whole) => whole,
        JsonValueKind.Number when element.TryGetSingle(out float number) && float.IsFinite(number) => number,
        _ => null,
    };
}
