namespace Korvane.Game;

/// <summary>The settings of one run. Not a record, so that its keys are never printed by accident.</summary>
public sealed class GameOptions
{
    private static readonly AppLocal<GameOptions> OfApp = new();

    public static GameOptions Current
    {
        get => OfApp.Value;
        set => OfApp.Value = value;
    }

    /// <summary>The address, ending in a slash, that every service is found under.</summary>
    public required Uri Backend { get; init; }

    public required string ApiKey { get; init; }
    public required string PayloadKey { get; init; }
    public required string PassPhrase { get; init; }

    /// <summary>Remote values that hold for this run whatever the backend serves.</summary>
    public IReadOnlyDictionary<string, string> Overrides { get; init; } = new Dictionary<string, string>();

    /// <summary>Switches on the debug console and the development keys.</summary>
    public bool Developer { get; init; }

    /// <summary>The address of a path on the backend.</summary>
    public string Url(string path) => new Uri(Backend, path).AbsoluteUri;
}
