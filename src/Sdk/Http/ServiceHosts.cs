namespace Korvane.Sdk;

/// <summary>Where the publisher's services are. A request's path is appended to its host as it stands.</summary>
public sealed record ServiceHosts
{
    public string Consent { get; init; } = "";
    public string GameConfig { get; init; } = "";
    public string Analytics { get; init; } = "";
    public string GeoLocation { get; init; } = "";
    public string CrossPromo { get; init; } = "";
    public string PrivacySite { get; init; } = "";
}
