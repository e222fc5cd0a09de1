namespace Korvane.Sdk;

/// <summary>The advert of one unit: registers it with the mediation and follows what is reported about it.</summary>
public abstract class AdBase
{
    private readonly string _logName;
    private DateTimeOffset _adRequestStartTime;

    private protected AdBase(AdUnitType type, string adUnit, string logName)
    {
        (Type, AdUnit, _logName) = (type, adUnit, logName);
        Mediation.Register(type, adUnit);
        Mediation.Reported += OnReported;
    }

    public event Action? OnAdLoaded;

    public event Action? OnAdFailed;

    private protected static IAdMediation Mediation => SdkPlatform.Current.Mediation;

    private protected AdUnitType Type { get; }
    private protected string AdUnit { get; }

    public virtual void Request() => _adRequestStartTime = Time.UtcNow;

    public virtual void Destroy()
    {
        Mediation.Reported -= OnReported;
        Mediation.Destroy(AdUnit);
    }

    private protected abstract void Follow(AdReport report);

    /// <returns>The seconds since the request, as text.</returns>
    private protected string ReportLoadTime()
    {
        double seconds = (Time.UtcNow - _adRequestStartTime).TotalSeconds;
        OvraAnalytics.Instance.LogAdStatistics(Type, seconds);
        return StringUtils.Invariant(seconds);
    }

    private protected void RaiseLoaded() => OnAdLoaded?.Invoke();

    private protected void RaiseFailed() => OnAdFailed?.Invoke();

    private protected void LogAd(string what) => Log.Debug($"{_logName} - AdUnit: {AdUnit} - {what}");

    private void OnReported(AdReport report)
    {
        if (report.Type == Type && report.Unit == AdUnit)
        {
            LogAd(report.Event.ToString());
            Follow(report);
        }
    }
}
