/*
 * Follows an offer from the backend through download and cache to the panel, the store link and
 * the tracking calls. The constructor writes a clip into the backend's promo folder and hands the
 * backend the list of offers, so a test sets its scene by changing that file or that list before
 * the run fetches them. StartUntilCached brings a run to the point where the video is stored, and
 * the panel is then driven inside App.Run. Cached files and saved keys outlive a restart of the
 * rig, which the expiry test relies on.
 */
using System.Diagnostics;
using Korvane.Backend;
using Korvane.Sdk;

namespace Korvane.Tests;

/// <summary>Fetching, caching and showing the offer of another game.</summary>
public sealed class CrossPromotionTests : IDisposable
{
    /// <summary>
    /// The bundle id holds characters that need escaping in a store link, and the address carries a
    /// query that must not end up in the cached name, 42.mp4.
    /// </summary>
    private static readonly PromoOffer Offer = new()
    {
        GameId = "42",
        GameName = "Puck",
        AndroidBundleId = "com.puck&ref=x y",
        Url = "/promo/media/clip.mp4?v=2",
        Text = "Hit the ice",
        ButtonText = "Get it",
        Creative = "red",
    };

    /// <summary>
    /// The backend settings get this same list, so editing it changes what the backend offers.
    /// </summary>
    private readonly List<PromoOffer> _offers = [Offer];
    private readonly SdkRig _rig;
    private readonly string _clip;

    public CrossPromotionTests()
    {
        _rig = new SdkRig(new BackendSettings { GameConfig = new(UseCrossPromotion: true), PromoOffers = _offers });
        _clip = Path.Combine(_rig.Backend.Options.DataDirectory, "promo", "clip.mp4");
        Directory.CreateDirectory(Path.GetDirectoryName(_clip)!);
        // These bytes are enough for tests that only download and store, as the content is not
        // checked before it is cached.
        File.WriteAllText(_clip, "not a video");
    }

    private static CrossPromotionPanel Panel => CrossPromotionPanel.Instance;

    private string[] CachedFiles =>
        [.. Directory.GetFiles(_rig.DataFolder, "*", SearchOption.AllDirectories).Select(Path.GetFileName)!];

    public void Dispose() => _rig.Dispose();

    [FfmpegFact]
    public void The_first_game_that_is_not_installed_is_played_tracked_and_linked_to_the_store()
    {
        // Replaces the text written by the constructor, hence -y. At ffmpeg's default of 25
        // pictures a second, 0.2 seconds make five.
        Process.Start("ffmpeg", ["-y", "-v", "error", "-f", "lavfi", "-i", "color=red:s=64x36:d=0.2", "-c:v", "mpeg4", _clip])
            .WaitForExit();
        // Comes first in the list but is installed on the phone, so the panel must pass over it
        // and show game 42.
        _offers.Insert(0, Offer with { GameId = "41", AndroidBundleId = "com.owned" });
        _rig.Phone.InstalledApps.Add("com.owned");
        StartUntilCached();

        _rig.App.Run(Panel.Show);
        _rig.Until(() => _rig.Kept("promo_impression_tracked").Count == 1);
        Assert.Equal(("Hit the ice", "Get it"), (Panel.HeadlineText.Value, Panel.ButtonText.Value));
        Assert.Equal("""{"game_id":"42","game_name":"Puck","creative":"red"}""", _rig.DataOfOnly("cross_promo_impression"));
        // The first pixel is red within a margin, because the video codec is lossy.
        Assert.True(Panel.Player.Texture.Pixels is [> 240, < 15, < 15, 255, ..]);

        // The clip has five pictures, so it must loop to show this many.
        _rig.Until(() => PicturesAfterAFrame() > 12);
        _rig.Tap("Get it");
        _rig.Until(() => _rig.Kept("promo_click_tracked").Count == 1);
        Assert.Equal(["market://details?id=com.puck%26ref%3Dx%20y"], _rig.Phone.OpenedUrls);
        Assert.Single(_rig.Posted("cross_promo_click"));

        // Until steps frames of no length, in which the video would stand still, so the condition
        // itself moves the clock by 20 ms each time it is asked.
        int PicturesAfterAFrame()
        {
            _rig.Advance(0.02);
            return Panel.Player.Texture.Version;
        }
    }

    /// <summary>
    /// The second text is a playlist script that ffmpeg can read and that points to another file;
    /// it must be refused like plain rubbish.
    /// </summary>
    [Theory]
    [InlineData("not a video")]
    [InlineData("ffconcat version 1.0\nfile other.mp4\n")]
    public void A_file_that_is_no_plain_video_hides_the_panel_without_an_impression(string content)
    {
        File.WriteAllText(_clip, content);
        StartUntilCached();

        _rig.App.Run(Panel.Show);
        // The panel opens first and hides only when playback fails, so both states are checked in
        // turn.
        Assert.True(Panel.CrossPromoGO.IsActive);
        _rig.Until(() => !Panel.CrossPromoGO.IsActive);
        Assert.Empty(_rig.Posted("cross_promo_impression"));
    }

    [Fact]
    public void A_video_is_kept_for_sixty_days_and_not_a_millisecond_longer()
    {
        StartUntilCached();
        Assert.Equal(["42.mp4"], CachedFiles);
        _offers.Clear();

        // The clock stands still during Until, so the second run sees an age of exactly sixty
        // days, which still counts as fresh. One millisecond more makes the third run ask the
        // backend, whose list is now empty, and the old video has to go.
        _rig.Clock.Advance(TimeSpan.FromDays(60));
        bool isAnnounced = false;
        _rig.Start();
        OvraCrossPromo.Instance.OnCrossPromotionReady += () => isAnnounced = true;
        _rig.Until(() => isAnnounced);
        Assert.Empty(_rig.Wire.To("/promo/"));

        _rig.Clock.Advance(TimeSpan.FromMilliseconds(1));
        _rig.Start().Until(() => _rig.Wire.To("/promo/").Count == 1);
        AssertNothingIsKept();
    }

    /// <summary>
    /// The last value tells whether a request for the video may leave at all. Ids that would climb
    /// out of the cache folder or name a subfolder, and addresses with a foreign host or scheme,
    /// must be stopped before that; the last three rows are fetched and fail on the answer.
    /// </summary>
    [Theory]
    [InlineData("../42", "/promo/media/clip.mp4", false)]
    [InlineData("/tmp/42", "/promo/media/clip.mp4", false)]
    [InlineData(@"sub\42", "/promo/media/clip.mp4", false)]
    [InlineData("..", "/promo/media/clip", false)]
    [InlineData("42", "http://example.org/promo/media/clip.mp4", false)]
    [InlineData("42", "file:///promo/media/clip.mp4", false)]
    [InlineData("42", "/promo/media/missing.mp4", true)]
    [InlineData("42", "/promo/media/empty.mp4", true)]
    [InlineData("42", "/promo/media/moved.mp4", true)]
    public void An_unsafe_or_missing_video_leaves_nothing_behind(string gameId, string url, bool isFetched)
    {
        File.WriteAllText(_clip.Replace("clip.mp4", "empty.mp4"), "");
        _rig.Wire.Intercept = sent => sent.Path.EndsWith("moved.mp4") ? Wiretap.Reply("<p>Moved</p>", 302) : null;
        _offers[0] = Offer with { GameId = gameId, Url = url };
        _rig.Start().Until(() => _rig.Log.Exists(line => line.EndsWith("Error downloading cross promo video")));

        // The wiretap records paths without hosts, so a request to the foreign host would be
        // caught here too.
        Assert.Equal(isFetched, _rig.Wire.Sent.Any(sent => sent.Path.StartsWith("/promo/media")));
        AssertNothingIsKept();
        _rig.App.Run(Panel.Show);
        Assert.False(Panel.CrossPromoGO.IsActive);
    }

    [Fact]
    public void An_unsafe_tracking_address_is_not_called()
    {
        _offers[0] = Offer with { ClickUrl = "http://example.org/click" };
        StartUntilCached();
        _rig.App.Run(Panel.OnPlayClick);

        // Only the tracking call is dropped; the tap must still open the store.
        Assert.Empty(_rig.Wire.To("/click"));
        Assert.Single(_rig.Phone.OpenedUrls);
    }

    /// <summary>
    /// The saved cache time serves as the sign that the download has finished.
    /// </summary>
    private void StartUntilCached() => _rig.Start().Until(() => _rig.Saved.ContainsKey("Ovra.CrossPromoCacheTime"));

    private void AssertNothingIsKept()
    {
        Assert.Empty(CachedFiles);
        Assert.DoesNotContain(_rig.Saved.Keys, key => key.StartsWith("Ovra.CrossPromo"));
    }

    /// <summary>A test that is skipped on a machine without ffmpeg.</summary>
    private sealed class FfmpegFactAttribute : FactAttribute
    {
        public FfmpegFactAttribute()
        {
            string[] folders = (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator);
            // A null Skip lets the test run, while any text skips it and is shown as the reason.
            Skip = folders.Any(folder => File.Exists(Path.Combine(folder, "ffmpeg"))) ? null : "ffmpeg is not on the path";
        }
    }
}
