namespace Korvane.Sdk;

/// <summary>The service that loads and shows adverts. It raises its events on the game's thread.</summary>
public interface IAdMediation
{
    event Action Initialized;

    event Action<AdReport> Reported;

    /// <summary>Raised with the ad unit.</summary>
    event Action<string, ImpressionData> ImpressionTracked;

    /// <summary>What the attribution service calls this source of revenue.</summary>
    string Name { get; }

    void Initialize(MediationConfig config);

    /// <summary>Starts a network that lies outside the mediation, by the name of its initialiser.</summary>
    void InitializeNetwork(string initializer);

    void SetConsent(bool granted);

    void Register(AdUnitType type, string unit);

    /// <summary>Loads an interstitial or a rewarded advert.</summary>
    void Load(string unit);

    bool IsReady(string unit);

    /// <param name="placement">Where in the game the advert was asked for; empty when nobody said.</param>
    void Show(string unit, string placement);

    /// <summary>Loads and shows a banner at the bottom centre, and keeps it fresh. The size is in dp.</summary>
    void RequestBanner(string unit, Vector2 largestSize);

    void HideBanner(string unit);

    void Destroy(string unit);
}

/// <summary>How the mediation is started; <paramref name="LogsDebug"/> off means no logging at all.</summary>
public sealed record MediationConfig(
    string AdUnit, IReadOnlyList<MediatedNetwork> Networks, bool AllowsLegitimateInterest, bool LogsDebug);

/// <summary>An ad network with its one configuration entry and its one mediation setting, where it has them.</summary>
public sealed record MediatedNetwork(
    string Adapter, (string Key, string Value)? Configuration = null, (string Key, string Value)? Setting = null);

/// <summary>One advert that was seen.</summary>
public sealed record ImpressionData(string? Json, string? AdFormat, string? NetworkName, string? PlacementId, double? Revenue);
