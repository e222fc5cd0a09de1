using System.Collections.Concurrent;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Korvane.Engine;

/// <summary>Reads the files under <c>assets/</c>. Whatever is missing or malformed is reported by its file's name.</summary>
public static class Assets
{
    public static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "assets");

    // Sprites never change, so apps may share them.
    private static readonly ConcurrentDictionary<string, Sprite> Sprites = new();

    private static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web)
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter(), new ColorJsonConverter() },
    };

    /// <summary>Every file that the game may ask for, as <c>index.txt</c> lists them.</summary>
    public static string[] Index() =>
        Text("index.txt").Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    /// <summary>The picture in <c>art/NAME.svg</c>.</summary>
    public static Sprite Sprite(string name) =>
        Sprites.GetOrAdd(name, static name => new Sprite($"art/{name}.svg", Text($"art/{name}.svg")));

    /// <summary>The record in <c>data/NAME.json</c>. Colours are written as "#RRGGBB".</summary>
    public static T Data<T>(string name)
    {
        string file = $"data/{name}.json";
        try
        {
            return JsonSerializer.Deserialize<T>(Text(file), Json) ?? throw new AssetException(file, "it is empty");
        }
        catch (JsonException exception)
        {
            throw new AssetException(file, exception.Message);
        }
    }

    /// <summary>Refuses <c>data/NAME.json</c> unless it keeps a rule that its type cannot express.</summary>
    public static void Check(string name, bool holds, string rule)
    {
        if (!holds)
        {
            throw new AssetException($"data/{name}.json", rule);
        }
    }

    public static string Text(string file)
    {
        try
        {
            return File.ReadAllText(Path.Combine(Folder, file));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new AssetException(file, "it is missing or cannot be read");
        }
    }
}

/// <summary>An asset that the game cannot start without is missing or malformed.</summary>
public sealed class AssetException(string file, string problem) : Exception($"assets/{file}: {problem}");
