namespace Korvane.Sdk;

/// <summary>The kinds of advert.</summary>
public enum AdUnitType
{
    Banner,
    Interstitial,
    Rewarded,
}

/// <summary>What can happen to an advert.</summary>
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
