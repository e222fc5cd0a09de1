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
        tour.Wait(AdvertPoster.RewardSeconds + 0.5f);
        tour.Picture("rewarded-earned");
        game.CloseAdvert();

        game.Press(Key.Backquote);
        tour.Picture("debug-console");
        game.Press(Key.Backquote);

        ShowCrossPromotion(game);
        tour.Picture("cross-promotion");
    }

    private static Dictionary<string, object> SavedOffer() => new()
    {
        [Constants.CrossPromotionData] =
            """{"game_id":"1","url":"https://localhost/1.mp4","text":"Drift through the aurora","button_text":"Get it free"}""",
        [Constants.CrossPromotionCacheTime] = $"{DateTimeOffset.MaxValue.ToUnixTimeMilliseconds()}",
    };

    /// <summary>Makes a clip for an invented game and plays it. Without ffmpeg the panel closes by itself.</summary>
    private static void ShowCrossPromotion(GameDriver game)
    {
        const string Source = "gradients=s=640x360:d=1:n=3:c0=0x16307A:c1=0x9B5CFF:c2=0x35E0C0:seed=4,"
            + "drawtext=fontfile=fonts/Display.ttf:text=POLAR DRIFT:fontsize=88:fontcolor=white:shadowy=6:x=(w-tw)/2:y=(h-th)/2";
        string clip = Path.Combine(OvraCrossPromo.Instance.BasePath, "1.mp4");
        try
        {
            string[] arguments = ["-v", "error", "-f", "lavfi", "-i", Source, "-c:v", "mpeg4", "-q:v", "2", clip];
            var start = new ProcessStartInfo("ffmpeg", arguments) { WorkingDirectory = AppContext.BaseDirectory };
            using var ffmpeg = Process.Start(start)!;
            ffmpeg.WaitForExit();
        }
        catch (System.ComponentModel.Win32Exception)
        {
            Console.Error.WriteLine("There is no ffmpeg to make a clip with.");
        }

        var panel = CrossPromotionPanel.Instance;
        game.Run(panel.Show);
        SpinWait.SpinUntil(
            () => game.TryRunUntil(() => panel.Image.Texture is not null || !panel.CrossPromoGO.IsActive, 0.02f),
            TimeSpan.FromSeconds(10));
        game.RunFor(0.4f);
    }
}
