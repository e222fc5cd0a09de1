namespace Korvane.Backend;

/// <summary>What the backend's operator chooses; config/backend.json holds these under snake_case names.</summary>
public sealed record BackendSettings
{
    public bool AskForConsent { get; init; }

    /// <summary>Texts for the consent screens; the game keeps its own wording for each that is left out.</summary>
    public IReadOnlyDictionary<string, string> ConsentTexts { get; init; } = new Dictionary<string, string> { ["lang"] = "en" };

    /// <summary>Also take the unencrypted bodies that the SDK sends in its debug and development modes.</summary>
    public bool AcceptPlainPayloads { get; init; }

    public GameConfigSettings GameConfig { get; init; } = new();

    /// <summary>The answer to every geolocation request; nobody's address is looked up.</summary>
    public LocationSettings Location { get; init; } = new();

    public IReadOnlyList<PromoOffer> PromoOffers { get; init; } = [];

    /// <summary>How many analytics events are kept before the oldest is dropped.</summary>
    public int KeptEvents { get; init; } = 1000;

    /// <summary>Rounds of PBKDF2 for a new password.</summary>
    public int PasswordIterations { get; init; } = 600_000;

    /// <summary>The PEM files with which an https address is served.</summary>
    public string? CertificateFile { get; init; }

    public string? CertificateKeyFile { get; init; }
}

/// <summary>The game configuration that the SDK asks for at every start.</summary>
public sealed record GameConfigSettings(
    bool ForceLogLevel = false, int LogLevel = 0, bool UseCrossPromotion = false, int RequestMethod = 0);

/// <summary>A place, as the geolocation service names it.</summary>
public sealed record LocationSettings(string Continent = "", string Country = "", string Region = "", string City = "");
