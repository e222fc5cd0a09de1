using System.Text.Json.Serialization;

namespace Korvane.Sdk;

internal class GetConsentRequest(string? advertisingId) : BaseRequest(advertisingId)
{
    [JsonPropertyName("gdpr_version")]
    [JsonPropertyOrder(VersionPosition)]
    public string GDPRVersion => "v3";
}

internal sealed class SetConsentRequest(string? advertisingId, bool adsConsent) : GetConsentRequest(advertisingId)
{
    [JsonPropertyName("ac")]
    [JsonPropertyOrder(int.MaxValue)]
    public bool AdsConsent => adsConsent;
}

internal sealed record GetConsentResponse(bool NeedsConsent, bool HasConsent, bool AdsConsent, GDPRLocalization? Text);

internal sealed record SetConsentResponse(bool Acknowledged);
