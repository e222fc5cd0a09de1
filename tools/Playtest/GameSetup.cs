namespace Korvane.Playtest;

/// <summary>How a driven game is started.</summary>
public sealed record GameSetup
{
    public int Seed { get; init; } = 1;
    public int FrameRate { get; init; } = 60;
    public bool Developer { get; init; }

    /// <summary>Remote values, as <c>--set</c> gives them.</summary>
    public Dictionary<string, string> Remote { get; init; } = [];

    /// <summary>What the profile holds at the first start.</summary>
    public Dictionary<string, object> Saved { get; init; } = [];

    /// <summary>Without a display nothing is drawn.</summary>
    public IDisplay? Display { get; init; }

    /// <summary>Without a backend every request fails at once.</summary>
    public Uri? Backend { get; init; }

    /// <summary>Carries the requests in place of the usual <see cref="InstantNetwork"/>.</summary>
    public HttpMessageHandler? Network { get; init; }

    public string ApiKey { get; init; } = new('a', 40);
    public string PayloadKey { get; init; } = new('p', 32);

    public GameOptions Options => new()
    {
        Backend = Backend ?? new Uri("http://127.0.0.1:1/"),
        ApiKey = ApiKey,
        PayloadKey = PayloadKey,
        PassPhrase = "playtest-phrase17",
        Overrides = Remote,
        Developer = Developer,
    };

    /// <summary>A copy without the tutorial and the interstitials, unless this one asks for them.</summary>
    public GameSetup Uninterrupted()
    {
        var copy = this with { Remote = new(Remote), Saved = new(Saved) };
        copy.Remote.TryAdd(nameof(FirebaseController.DontShowInterstitialBeforeTurnCount), "1000000");
        copy.Saved.TryAdd(PlayerPrefKeys.IsTutorialPassed, 1);
        return copy;
    }
}
