using System.Text.Json;

namespace Korvane.Game;

/// <summary>Reads JSON that comes from outside the game and may be anything.</summary>
public static class Json
{
    /// <summary>The record that a text holds, or nothing when it holds something else.</summary>
    public static T? TryRead<T>(string text)
        where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(text, JsonSerializerOptions.Web);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
