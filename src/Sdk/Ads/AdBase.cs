/*
 * Ties one advert unit to the mediation's shared stream of reports. The constructor registers the
 * unit and subscribes; OnReported then picks out the reports with the same type and unit and hands
 * them to the subclass through Follow. Request starts the clock that ReportLoadTime reads, and
 * Destroy ends the subscription.
 */
namespace Korvane.Sdk;

/// <summary>The advert of one unit: registers it with the mediation and follows what is reported about it.</summary>
public abstract class AdBase
{
    private protected readonly string _adUnit;

    private readonly string _logName;
    private DateTimeOffset _adRequestStartTime;

    private protected AdBase(AdUnitType type, string adUnit, string logName)
    {
        (Type, _adUnit, _logName) = (type, adUnit, logName);
        Mediation.Register(type, adUnit);
        RegisterEvents();
    }

    public event Action? OnAdLoaded;

    public event Action? OnAdFailed;

    private protected static IAdMediation Mediation => SdkPlatform.Current.Mediation;

    private protected AdUnitType Type { get; }

    /// <summary>
    /// Overrides must call this, because ReportLoadTime measures from the latest call.
    /// </summary>
    public virtual void Request() => _adRequestStartTime = Time.UtcNow;

    public virtual void Destroy()
    {
        // Unsubscribed first, so nothing the mediation reports while destroying the unit reaches
        // Follow. Left subscribed, this object would be kept alive by the event and go on
        // reacting.
        UnregisterEvents();
        Mediation.Destroy(_adUnit);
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

    private protected void LogAd(string what) => Log.Debug($"{_logName} - AdUnit: {_adUnit} - {what}");

    private void RegisterEvents() => Mediation.Reported += OnReported;

    private void UnregisterEvents() => Mediation.Reported -= OnReported;

    private void OnReported(AdReport report)
    {
        if (report.Type == Type && report.Unit == _adUnit)
        {
            LogAd(report.Event.ToString());
            Follow(report);
        }
    }
}
