/*
 * Plays the part of an ad network inside the game, with adverts taken in turn from a fixed list. A
 * full-screen unit is registered, loaded and then shown: Load puts it into _loading, FinishLoading
 * moves it to _loaded a frame later, and Show uses that readiness up. Banners take another path, a
 * routine that swaps adverts until it is stopped. Progress comes back through Reported, and each
 * advert shown also goes out through ImpressionTracked with a revenue of 0.
 */
using System.Text.Json.Nodes;
using Korvane.Sdk;

namespace Korvane.Game;

/// <summary>Stands in for an ad mediation: it always has an advert, drawn by the game and the same for everyone.</summary>
public sealed class HouseAdverts : Component, IAdMediation
{
    /// <summary>Seconds of real time for which one banner stays up.</summary>
    private const float BannerLife = 45;

    /// <summary>
    /// Needs at least one entry, because Show and RotateBanners take a remainder by its count.
    /// </summary>
    public required IReadOnlyList<HouseAdvert> adverts;
    public required AdvertBanner banner;
    public required AdvertPoster poster;

    private readonly Dictionary<string, AdUnitType> _units = [];
    private readonly HashSet<string> _loading = [];
    private readonly HashSet<string> _loaded = [];
    private Routine? _bannerRotation;
    private int _postersShown;

    public event Action? Initialized;

    public event Action<AdReport>? Reported;

    public event Action<string, ImpressionData>? ImpressionTracked;

    public string Name => "house";

    public void Initialize(MediationConfig config) => NextFrame(() => Initialized?.Invoke());

    public void InitializeNetwork(string initializer) => GameLog.Info("House adverts use no outside network");

    public void SetConsent(bool granted) => GameLog.Info($"House adverts are not personalised; consent given: {granted}");

    public void Register(AdUnitType type, string unit) => _units[unit] = type;

    public void Load(string unit)
    {
        // Add returns false while the unit is still loading, so a repeated call is dropped and one
        // Loaded report answers both.
        if (_loading.Add(unit))
        {
            NextFrame(() => FinishLoading(unit));
        }
    }

    /// <summary>
    /// One poster serves all full-screen units, so while it is up even a loaded unit is not ready.
    /// </summary>
    public bool IsReady(string unit) => _loaded.Contains(unit) && !poster.IsShown;

    public void Show(string unit, string placement)
    {
        // The unit must be registered, or this lookup throws. Later reports copy this one and
        // change only its event and error.
        var shown = new AdReport(_units[unit], unit, AdEvent.Shown);
        if (!IsReady(unit))
        {
            Reported?.Invoke(shown with { Event = AdEvent.FailedToPlay, Error = "No advert is ready" });
            return;
        }

        _loaded.Remove(unit);
        // The count is shared by all units and wraps: with 3 adverts the fourth poster takes 3 % 3
        // = 0, the first again.
        var advert = adverts[_postersShown++ % adverts.Count];
        bool isRewarded = shown.Type == AdUnitType.Rewarded;
        poster.Show(advert, isRewarded ? placement : null, earnedReward =>
        {
            // The reward is reported before the close, so a listener that settles things on Closed
            // already knows of it.
            if (earnedReward)
            {
                Reported?.Invoke(shown with { Event = AdEvent.RewardReceived });
            }

            Reported?.Invoke(shown with { Event = AdEvent.Closed });
        });
        Reported?.Invoke(shown);
        TrackImpression(unit, isRewarded ? "Rewarded Video" : "Fullscreen", advert);
    }

    public void RequestBanner(string unit, Vector2 largestSize)
    {
        // There is one banner, so the running rotation must end first, or two would swap adverts
        // on it at once.
        _bannerRotation?.Stop();
        _bannerRotation = StartRoutine(RotateBanners(unit));
    }

    public void HideBanner(string unit)
    {
        _bannerRotation?.Stop();
        banner.SetActive(false);
    }

    public void Destroy(string unit)
    {
        _loading.Remove(unit);
        _loaded.Remove(unit);
        if (_units.Remove(unit, out var type) && type == AdUnitType.Banner)
        {
            HideBanner(unit);
        }
    }

    private void FinishLoading(string unit)
    {
        // Destroy may have dropped the unit during the wait; then nothing is reported, and the
        // lookup of its type is not reached.
        if (_loading.Remove(unit))
        {
            _loaded.Add(unit);
            Reported?.Invoke(new AdReport(_units[unit], unit, AdEvent.Loaded));
        }
    }

    private IEnumerable<Wait> RotateBanners(string unit)
    {
        yield return Wait.NextFrame;
        Reported?.Invoke(new AdReport(AdUnitType.Banner, unit, AdEvent.Loaded) { Height = banner.Rect.Size.Y });
        for (int i = 0; ; i = (i + 1) % adverts.Count)
        {
            banner.Show(adverts[i]);
            TrackImpression(unit, "Banner", adverts[i]);
            yield return Wait.RealSeconds(BannerLife);
        }
    }

    private void TrackImpression(string unit, string format, HouseAdvert advert)
    {
        var json = new JsonObject { ["unit"] = unit, ["format"] = format, ["advert"] = advert.Title };
        ImpressionTracked?.Invoke(unit, new ImpressionData(json.ToJsonString(), format, Name, advert.Title, Revenue: 0));
    }

    /// <summary>Like any mediation, this one never answers within the call that asked.</summary>
    private void NextFrame(Action action) => CallAfter(0, action);
}
