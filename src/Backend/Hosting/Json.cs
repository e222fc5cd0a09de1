using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Unicode;

namespace Korvane.Backend;

/// <summary>The backend's JSON: snake_case names, and readers for members that may be missing or of the wrong type.</summary>
internal static class Json
{
    public static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
    };

    public static byte[] Write(object value) => JsonSerializer.SerializeToUtf8Bytes(value, Options);

    /// <summary>Reads a request's body, refusing whatever is not a JSON object.</summary>
    public static JsonElement ParseObject(byte[] body)
    {
        try
        {
            if (Utf8.IsValid(body) && JsonElement.Parse(body) is { ValueKind: JsonValueKind.Object } json)
            {
                return json;
            }
        }
        catch (JsonException)
        {
            // Refused below, with everything else that is not an object.
        }

        throw Refusal.BadRequest("The body is not a JSON object.");
    }

    public static string RequiredText(this JsonElement json, string name, int maxLength = 256) =>
        json.Text(name) is { Length: > 0 } text && text.Length <= maxLength
            ? text
            : throw Refusal.BadRequest($"The {name} must be a text of 1 to {maxLength} characters.");

    public static bool RequiredFlag(this JsonElement json, string name) =>
        json.Read(name, member => (bool?)member.GetBoolean()) ?? throw Refusal.BadRequest($"The {name} must be true or false.");

    public static string? Text(this JsonElement json, string name) => json.Read(name, member => member.GetString());

    private static T? Read<T>(this JsonElement json, string name, Func<JsonElement, T?> read)
    {
        try
        {
            return json.TryGetProperty(name, out var member) ? read(member) : default;
        }
        catch (InvalidOperationException)
        {
            // A value of another kind, or a text that spells half of a surrogate pair.
            return default;
        }
    }
}
