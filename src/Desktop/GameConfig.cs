/*
 * Loads the settings from the config folder beside the program and reports unreadable or malformed
 * content as a single kind of start failure.
 */
using System.Text.Json;

namespace Korvane.Desktop;

/// <summary>The application's settings, from <c>config/game.json</c>.</summary>
/// <param name="PassPhrase">What the publisher's services obscure their locally stored values with.</param>
public sealed record GameConfig(string PassPhrase)
{
    /// <summary>
    /// The file's key is pass_phrase. The two Respect settings make a missing or null value fail
    /// here instead of giving a null pass phrase.
    /// </summary>
    private static readonly JsonSerializerOptions Json = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    public static GameConfig Load()
    {
        try
        {
            string text = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "config", "game.json"));
            // A file holding just "null" parses to null; this exception is caught below and
            // reported like other bad JSON.
            return JsonSerializer.Deserialize<GameConfig>(text, Json) ?? throw new JsonException("It holds no object.");
        }
        catch (Exception exception) when (exception is JsonException || Disk.Failed(exception))
        {
            throw new StartException($"config/game.json cannot be read. {exception.Message}");
        }
    }
}
