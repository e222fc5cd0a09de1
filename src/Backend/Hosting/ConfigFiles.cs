/*
 * Reads backend.json and remote-config.json into typed objects while BackendHost starts serving,
 * the former only if its options bring no settings.
 */
using System.Text.Json;

namespace Korvane.Backend;

/// <summary>Reads the files of the config folder beside the program.</summary>
internal static class ConfigFiles
{
    public static BackendSettings Settings() => Read<BackendSettings>("backend.json");

    public static IReadOnlyDictionary<string, object> RemoteValues() => Read<Dictionary<string, object>>("remote-config.json");

    private static T Read<T>(string name)
    {
        try
        {
            using var file = File.OpenRead(Path.Combine(AppContext.BaseDirectory, "config", name));
            // Json.Options refuses members that the type lacks, so a misspelt setting fails here
            // instead of being ignored. A file holding just null fails too.
            return JsonSerializer.Deserialize<T>(file, Json.Options) ?? throw new JsonException("It holds no object.");
        }
        catch (JsonException error)
        {
            throw new FormatException($"config/{name} cannot be read. {error.Message}", error);
        }
    }
}
