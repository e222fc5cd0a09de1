using System.Text.Json.Serialization;

namespace Korvane.Sdk;

/// <summary>Asks whether this player must be asked.</summary>
internal class GetConsentRequest(string? advertisingId) : BaseRequest(advertisingId)
{
    [JsonPropertyName("gdpr_version")]
    [JsonPropertyOrder(VersionPosition)]
    public string GDPRVersion => "v3";
}

/// <summary>Hands in what the player decided.</summary>
internal sealed class SetConsentRequest(string? advertisingId, bool adsConsent) : GetConsentRequest(advertisingId)
{
    [JsonPropertyName("ac")]
    [JsonPropertyOrder(int.MaxValue)]
    public bool AdsConsent => adsConsent;
}

/// <summary>What is needed, what is on file, and the wording for the screens.</summary>
internal sealed record GetConsentResponse(bool NeedsConsent, bool HasConsent, bool AdsConsent, GDPRLocalization? Text);

/// <summary>The receipt for a decision.</summary>
internal sealed record SetConsentResponse(bool Acknowledged);
