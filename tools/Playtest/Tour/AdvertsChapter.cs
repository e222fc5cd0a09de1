/*
 * Photographs the adverts of one developer-mode game that starts with a cross-promotion offer
 * already saved. Run goes through the banners, interstitials, rewarded adverts and debug console,
 * and closes an advert before it asks for the next. PlayOffer comes last because it restarts that
 * game, and it goes ahead if TryMakeClip has rendered a video for the offer to play.
 */
using System.Diagnostics;
using Korvane.Sdk;

namespace Korvane.Playtest;

/// <summary>The house adverts, the cross-promotion panel and the debug console.</summary>
public sealed class AdvertsChapter : TourChapter
{
    public override void Run(Tour tour)
    {
        var game = tour.Game(new GameSetup { Developer = true, Saved = SavedOffer() });
        var options = new DebugOptions();
        game.RunToMenu();
        tour.Wait(0.5f);
        var foot = new Rect(Vector2.Zero, new Vector2(Screen.Width, Metrics.SafeBottom));
        tour.Sheet("banners", frames: 4, secondsApart: 45, foot);

        for (int i = 1; i <= 2; i++)
        {
            game.Run(options.TryShowInter);
            tour.Wait(1.5f);
            tour.Picture($"interstitial-{i}");
            game.CloseAdvert();
        }

        game.Run(options.TryShowRewarded);
        tour.Wait(2.2f);
        tour.Picture("rewarded-running");
        game.CloseAdvert();
        game.Run(options.TryShowRewarded);
        // Half a second past RewardSeconds the reward has fallen due, whereas the first rewarded
        // advert was closed after 2.2 seconds.
        tour.Wait(AdvertPoster.RewardSeconds + 0.5f);
        tour.Picture("rewarded-earned");
        game.CloseAdvert();

        game.Press(Key.Backquote);
        tour.Picture("debug-console");
        game.Press(Key.Backquote);

        PlayOffer(tour, game);
    }

    /// <summary>Without ffmpeg there is no clip, and so no offer to show.</summary>
    private static void PlayOffer(Tour tour, GameDriver game)
    {
        // The clip takes the file name that ends the url in SavedOffer, so the two must change
        // together.
        if (!TryMakeClip(Path.Combine(OvraCrossPromo.Instance.BasePath, "1.mp4")))
        {
            return;
        }

        game.Restart();
        game.RunToMenu();
        game.Run(() => OvraCrossPromo.Instance.Init(advertisingId: null));
        tour.Wait(0.5f);
        tour.Picture("cross-promotion-entry");
        game.Tap(game.Screen<CrossPromotionEntry>().button);
        var video = CrossPromotionPanel.Instance.Player;
        // The video gets ready in real time while the game keeps its own clock, so the game runs
        // in steps of up to 0.02 seconds for at most ten real seconds.
        SpinWait.SpinUntil(() => game.TryRunUntil(() => video.IsPrepared, 0.02f), TimeSpan.FromSeconds(10));
        tour.Wait(0.4f);
        tour.Picture("cross-promotion");
    }

    /// <summary>
    /// The cache time is the last moment that DateTimeOffset can hold, in Unix milliseconds, so no
    /// clock runs past it.
    /// </summary>
    private static Dictionary<string, object> SavedOffer() => new()
    {
        [Constants.CrossPromotionData] =
            """{"game_id":"1","url":"https://localhost/1.mp4","text":"Drift through the aurora","button_text":"Get it free"}""",
        [Constants.CrossPromotionCacheTime] = $"{DateTimeOffset.MaxValue.ToUnixTimeMilliseconds()}",
    };

    /// <summary>Makes the video of an invented game.</summary>
    private static bool TryMakeClip(string clip)
    {
        // The font path is relative, which is why ffmpeg is started in the program's own folder.
        const string Source = "gradients=s=640x360:d=1:n=3:c0=0x16307A:c1=0x9B5CFF:c2=0x35E0C0:seed=4,"
            + "drawtext=fontfile=fonts/Display.ttf:text=POLAR DRIFT:fontsize=88:fontcolor=white:shadowy=6:x=(w-tw)/2:y=(h-th)/2";
        try
        {
            string[] arguments = ["-v", "error", "-f", "lavfi", "-i", Source, "-c:v", "mpeg4", "-q:v", "2", clip];
            var start = new ProcessStartInfo("ffmpeg", arguments) { WorkingDirectory = AppContext.BaseDirectory };
            using var ffmpeg = Process.Start(start)!;
            ffmpeg.WaitForExit();
            return ffmpeg.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            // Process.Start throws this when it cannot start ffmpeg, for instance because none is
            // installed.
            return false;
        }
    }
}
