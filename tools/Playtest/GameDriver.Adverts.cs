namespace Korvane.Playtest;

// Sitting through adverts, or leaving them.
public partial class GameDriver
{
    /// <summary>The full-screen advert that is showing, if any.</summary>
    public AdvertPoster? Advert => App.Scene.Live<AdvertPoster>() is [var poster, ..] ? poster : null;

    /// <summary>Waits for an advert and closes it at once; a rewarded one then pays nothing.</summary>
    public void CloseAdvert() => LeaveAdvertBy(advert => advert.closeButton);

    /// <summary>Waits for an advert and sits through it: a rewarded one pays, an interstitial is closed.</summary>
    public void WatchAdvert() => LeaveAdvertBy(advert => advert.IsRewarded ? advert.collectButton : advert.continueButton);

    /// <summary>For a bot's loop: sits through an advert if one is showing, and says whether there was one.</summary>
    public bool TryWatchAdvert()
    {
        if (Advert is null)
        {
            return false;
        }

        Release();
        WatchAdvert();
        return true;
    }

    private void LeaveAdvertBy(Func<AdvertPoster, Button> exit)
    {
        RunUntil(() => Advert is not null);
        TapWhenReady(exit(Advert!));

        // The next advert takes a frame to load.
        Step();
    }
}
