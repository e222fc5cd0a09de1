using System.Text.Json;

namespace Korvane.Backend;

/// <summary>The secrets that a game shares with its backend: the game server's API key and the payload cipher's key.</summary>
public sealed record Keys(string ApiKey, string PayloadKey)
{
    private const string ApiKeyVariable = "KORVANE_ApiKey";
    private const string PayloadKeyVariable = "KORVANE_PayloadKey";
    private const int ApiKeyLength = 40;
    private const int PayloadKeyLength = 32;
    private const int LockAttempts = 100;
    private const int LockRetryMilliseconds = 10;

    public static Keys Draw() => new(Secrets.Draw(ApiKeyLength), Secrets.Draw(PayloadKeyLength));

    /// <summary>
    /// Takes each key from the environment, else from keys.json, which the first start draws. Where that file cannot be
    /// used, <paramref name="report"/> hears why and the keys last for this run only.
    /// </summary>
    /// <exception cref="FormatException">An environment variable does not hold a key; the message is fit to print.</exception>
    public static Keys Load(string dataDirectory, Action<string>? report = null, Func<string, string?>? environment = null)
    {
        var (apiKey, payloadKey) = FromEnvironment(environment);
        if (apiKey != null && payloadKey != null)
        {
            return new Keys(apiKey, payloadKey);
        }

        var kept = LoadFile(Path.Combine(dataDirectory, "keys.json"), report);
        return new Keys(apiKey ?? kept.ApiKey, payloadKey ?? kept.PayloadKey);
    }

    /// <summary>The keys that the environment gives, if any. No file is touched.</summary>
    /// <exception cref="FormatException">A variable does not hold a key; the message is fit to print.</exception>
    public static (string? ApiKey, string? PayloadKey) FromEnvironment(Func<string, string?>? environment = null)
    {
        environment ??= Environment.GetEnvironmentVariable;
        return (
            Variable(ApiKeyVariable, IsApiKey, $"{ApiKeyLength} letters and digits"),
            Variable(PayloadKeyVariable, IsPayloadKey, $"{PayloadKeyLength} ASCII characters"));

        string? Variable(string name, Func<string, bool> isKey, string form) => environment(name) switch
        {
            null or "" => null,
            var value when isKey(value) => value,
            _ => throw new FormatException($"{name} must be {form}."),
        };
    }

    public override string ToString() => "Keys (hidden)";

    private static bool IsApiKey(string? key) => key?.Length == ApiKeyLength && key.All(char.IsAsciiLetterOrDigit);

    private static bool IsPayloadKey(string? key) => key?.Length == PayloadKeyLength && key.All(char.IsAscii);

    private static Keys LoadFile(string path, Action<string>? report)
    {
        for (var attempt = 1; ; attempt++)
        {
            try
            {
                return ReadOrCreate(path);
            }
            catch (IOException) when (attempt < LockAttempts && File.Exists(path))
            {
                // Another game that started at the same moment holds the file.
                Thread.Sleep(LockRetryMilliseconds);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException)
            {
                // A parser's message may quote the file.
                var reason = error is JsonException ? "It is damaged." : error.Message;
                report?.Invoke($"The keys cannot be kept in {path}. {reason}");
                return Draw();
            }
        }
    }

    private static Keys ReadOrCreate(string path)
    {
        if (new FileInfo(path) is { Exists: true, Length: > 0 })
        {
            using var kept = File.OpenRead(path);
            return Parse(kept);
        }

        using var file = PrivateFile.Open(path, FileShare.None);
        if (file.Length > 0)
        {
            return Parse(file);
        }

        var keys = Draw();
        JsonSerializer.Serialize(file, keys, new JsonSerializerOptions { WriteIndented = true });
        file.Flush(flushToDisk: true);
        return keys;
    }

    private static Keys Parse(Stream file)
    {
        // Read by hand: this runs before the first frame, and the serialiser takes a while to warm up.
        using var json = JsonDocument.Parse(file);
        var apiKey = json.RootElement.Text(nameof(ApiKey));
        var payloadKey = json.RootElement.Text(nameof(PayloadKey));
        return IsApiKey(apiKey) && IsPayloadKey(payloadKey) ? new Keys(apiKey!, payloadKey!) : throw new JsonException();
    }
}
