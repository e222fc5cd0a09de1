namespace Korvane.Sdk;

public enum AdUnitType
{
    Banner,
    Interstitial,
    Rewarded,
}

public enum AdEvent
{
    Loaded,
    FailedToLoad,
    Expired,
    Shown,
    FailedToPlay,
    Clicked,
    Expanded,
    Collapsed,
    LeavingApplication,
    RewardReceived,
    Closed,
}

/// <summary>Something that happened to the advert of one unit.</summary>
public sealed record AdReport(AdUnitType Type, string Unit, AdEvent Event)
{
    /// <summary>Pixels; of a banner that has loaded.</summary>
    public float Height { get; init; }

    public string Error { get; init; } = "";
}
