/*
 * Shows a coloured strip while a banner is up and works out how much room to keep clear for it.
 * BannerAd's static events switch it on and off, while the mediation's own Loaded report sizes and
 * places the parent. OnStart also calculates a first height, so GetBannerHeight has a value before
 * a banner loads.
 */
namespace Korvane.Sdk;

/// <summary>The coloured strip behind the banner; it sits on an image whose parent gives it its size.</summary>
public sealed class BannerBackground : LastingSingleton<BannerBackground>
{
    private const float DpiOfOneDp = 160;

    // In dp.
    private const float TabletHeight = 60;
    private const float PhoneHeight = 54;
    private const float LowScreenHeight = 32;
    private const float TallestLowScreen = 400;

    private RectTransform? _rect;
    private float _calculatedBannerHeight;

    /// <summary>Pixels that screens should keep clear at their foot; 0 until this component has started.</summary>
    public float GetBannerHeight() => _calculatedBannerHeight;

    public void Show() => SetActive(true);

    public void Hide() => SetActive(false);

    protected override void OnCreate()
    {
        base.OnCreate();
        // Null when the parent is no RectTransform; OnAdReported then leaves the layout alone.
        _rect = Transform.Parent as RectTransform;
        Get<Image>()?.Color = Settings.Instance.BannerBackgroundColor;
    }

    protected override void OnStart()
    {
        BannerAd.OnBannerShowing += Show;
        BannerAd.OnBannerHiding += Hide;
        SdkPlatform.Current.Mediation.Reported += OnAdReported;
        // The subscriptions made above outlast this, and OnBannerShowing switches the object on
        // again.
        Hide();
        CalculateHeight();
    }

    protected override void OnDestroy()
    {
        BannerAd.OnBannerShowing -= Show;
        BannerAd.OnBannerHiding -= Hide;
        SdkPlatform.Current.Mediation.Reported -= OnAdReported;
    }

    private void CalculateHeight()
    {
        var facts = SdkPlatform.Current.Facts;
        // At 320 dpi one dp is 2 pixels, so a screen up to 800 pixels high counts as low. A taller
        // phone gets 54 * 2 = 108 pixels, plus a bottom inset of, say, 40, which makes 148.
        float pixelsPerDp = facts.Dpi / DpiOfOneDp;
        bool isLowScreen = facts.ScreenSize.Y <= TallestLowScreen * pixelsPerDp;
        float height = DeviceUtils.IsTablet() ? TabletHeight : isLowScreen ? LowScreenHeight : PhoneHeight;
        _calculatedBannerHeight = pixelsPerDp * height + facts.BottomInset;
    }

    private void OnAdReported(AdReport report)
    {
        if (report is { Type: AdUnitType.Banner, Event: AdEvent.Loaded, Height: > 0 } && _rect is not null)
        {
            CalculateHeight();
            _rect.SizeDelta = new Vector2(0, _calculatedBannerHeight);
            // With a centred pivot, half the height puts the strip's foot on the anchor: 148 high,
            // moved up by 74.
            _rect.AnchoredPosition = new Vector2(0, _calculatedBannerHeight / 2);
        }
    }
}
