namespace Korvane.Sdk;

/// <summary>The advert that the player chooses to watch for a reward.</summary>
public sealed class RewardedAd : FullScreenAd
{
    /// <summary>Runs once, with whether the reward was earned: the first outcome that is reported decides.</summary>
    public Action<bool>? OnComplete;

    internal RewardedAd(string adUnit)
        : base(AdUnitType.Rewarded, adUnit, "VrxRewardedAd", "Rewarded Ad")
    {
        Log.Debug("Creating rewarded ad for " + adUnit);
        AutoRequest();
    }

    public bool IsFetching { get; private set; }

    public override void Request()
    {
        IsFetching = true;
        _isLoaded = false;
        base.Request();
    }

    private protected override void Follow(AdReport report)
    {
        IsFetching &= report.Event is not (AdEvent.Loaded or AdEvent.FailedToLoad);
        base.Follow(report);
        if (report.Event is AdEvent.RewardReceived or AdEvent.Closed or AdEvent.FailedToPlay)
        {
            _isLoaded = false;
            Callbacks.Take(ref OnComplete)?.Invoke(report.Event == AdEvent.RewardReceived);
            AutoRequest();
        }
    }
}
