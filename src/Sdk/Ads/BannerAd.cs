/*
 * Shows and hides one banner and tells listeners about it. Show marks the banner as wanted and
 * requests it; when it is reported as loaded, Follow passes its height to OnAdShown and raises
 * OnBannerShowing. Hide, Destroy and a failed load raise OnBannerHiding. Both events are static,
 * so a listener such as BannerBackground stays subscribed when one banner object replaces another.
 */
namespace Korvane.Sdk;

/// <summary>The banner. The mediation refreshes and retries it by itself.</summary>
public sealed class BannerAd : AdBase
{
    private static readonly Vector2 LargestSize = new(320, 50);
    private static readonly AppLocal<Action?> Showing = new();
    private static readonly AppLocal<Action?> Hiding = new();

    /// <summary>Gets the banner's height in pixels once, when it has loaded.</summary>
    public Action<float>? OnAdShown;

    private bool _isShowing;

    internal BannerAd(string adUnit)
        : base(AdUnitType.Banner, adUnit, "VrxBannerAd") => Log.Debug("Creating banner for " + adUnit);

    public static event Action OnBannerShowing
    {
        add => Showing.Value += value;
        remove => Showing.Value -= value;
    }

    public static event Action OnBannerHiding
    {
        add => Hiding.Value += value;
        remove => Hiding.Value -= value;
    }

    public event Action? OnAdClicked;

    public override void Request()
    {
        base.Request();
        Mediation.RequestBanner(_adUnit, LargestSize);
    }

    public void Show()
    {
        _isShowing = true;
        Request();
    }

    public void Hide()
    {
        _isShowing = false;
        Hiding.Value?.Invoke();
        Mediation.HideBanner(_adUnit);
    }

    public override void Destroy()
    {
        // Destroy does not go through Hide, so the listeners are told here.
        Hiding.Value?.Invoke();
        base.Destroy();
    }

    private protected override void Follow(AdReport report)
    {
        switch (report.Event)
        {
            case AdEvent.Loaded:
                Log.Info("Banner Ad loaded in " + ReportLoadTime());
                Callbacks.Take(ref OnAdShown)?.Invoke(report.Height);
                // A load reported after Hide must not bring the strip back.
                if (_isShowing)
                {
                    Showing.Value?.Invoke();
                }

                break;
            case AdEvent.FailedToLoad:
                LogAd("OnAdFailedCallback, error: " + report.Error);
                RaiseFailed();
                // _isShowing stays as it is, so if the banner is still wanted, a later load raises
                // OnBannerShowing again.
                Hiding.Value?.Invoke();
                break;
            case AdEvent.Clicked:
                OnAdClicked?.Invoke();
                break;
        }
    }
}
