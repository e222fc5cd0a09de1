/*
 * Keeps a full-screen advert loaded by answering the mediation's reports. AutoRequest starts a
 * routine that waits and then calls Request; a failed load raises the retry count and starts it
 * again, while a successful load stops it and resets the count. _runner holds the current routine,
 * which AutoRequest ends before it begins another, so that waiting requests do not pile up.
 */
namespace Korvane.Sdk;

/// <summary>An advert that keeps itself loaded, backing off a little further after each failure.</summary>
public abstract class FullScreenAd : AdBase
{
    private protected bool _isLoaded;

    private readonly string _title;
    private int _retryCount;
    private Routine? _runner;

    private protected FullScreenAd(AdUnitType type, string adUnit, string logName, string title)
        : base(type, adUnit, logName) => _title = title;

    /// <summary>
    /// The flag rests on past reports, so the mediation is also asked whether the unit is ready
    /// now.
    /// </summary>
    public bool IsLoaded() => _isLoaded && Mediation.IsReady(_adUnit);

    /// <param name="placement">Where in the game the advert was asked for.</param>
    public void Show(string placement = "") => Mediation.Show(_adUnit, placement);

    public override void Request()
    {
        base.Request();
        Mediation.Load(_adUnit);
        OvraAnalytics.Instance.LogAdRequest(Type);
    }

    public void AutoRequest()
    {
        CoroutineRunner.End(_runner);
        // The natural logarithm gives no wait without failures, then about 0.69, 1.10 and 1.39 s
        // after one, two and three.
        _runner = CoroutineRunner.Begin(RequestAfter(MathF.Log(_retryCount + 1)));
    }

    public override void Destroy()
    {
        // A routine still waiting would otherwise request the destroyed unit again.
        StopBackOff();
        base.Destroy();
    }

    private protected override void Follow(AdReport report)
    {
        switch (report.Event)
        {
            case AdEvent.Loaded:
                Log.Debug($"{_title} loaded in {ReportLoadTime()}");
                StopBackOff();
                _isLoaded = true;
                RaiseLoaded();
                break;
            case AdEvent.FailedToLoad:
                _retryCount++;
                AutoRequest();
                RaiseFailed();
                break;
            case AdEvent.Expired:
                AutoRequest();
                break;
        }
    }

    private protected void StopBackOff()
    {
        CoroutineRunner.End(_runner);
        _retryCount = 0;
    }

    private IEnumerable<Wait> RequestAfter(float seconds)
    {
        if (seconds > 0)
        {
            string wait = StringUtils.Invariant(seconds);
            Log.Debug($"Backing off for {wait}s: {_adUnit}");
            yield return Wait.Seconds(seconds);
            Log.Debug($"Requesting ad {_adUnit} after {wait}s");
        }
        else
        {
            Log.Debug("Requesting ad " + _adUnit);
        }

        Request();
    }
}
