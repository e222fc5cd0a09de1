/*
 * Checks coroutines, the frame rate counter, the stopwatch, shuffling, pooling, ordinals and the
 * text cipher, one helper at a time. The tests that depend on time share one app driver, which
 * moves on only when a test steps or runs it, so frames and times can be predicted exactly.
 * Components are added and the time scale is changed inside the driver's Run, as part of the app's
 * own work.
 */
using Mirelune;
using ToolScripts;

namespace Korvane.Tests;

/// <summary>The game's small helpers.</summary>
public sealed class UtilTests : IDisposable
{
    /// <summary>
    /// At 16 frames a second a frame lasts 0.0625 seconds, which a float holds exactly, so the
    /// tests can compare sums of frames without a tolerance.
    /// </summary>
    private readonly AppDriver _app = new(() => { }, new GameSetup { FrameRate = 16 });

    public void Dispose() => _app.Dispose();

    [Fact]
    public void A_routine_over_some_seconds_ends_on_them_exactly_and_does_not_advance_while_paused()
    {
        List<float> reports = [];
        // The first frame reports 0.0625 and the five paused ones nothing. After that come 0.125
        // and, instead of 0.1875, the full length of 0.15, followed by the completion as -1.
        var routine = CoroutineHandler.UpdateForSeconds(0.15f, reports.Add).OnComplete(() => reports.Add(-1));

        _app.Step();
        routine.Pause();
        _app.Step(5);
        routine.Resume();
        _app.Step(5);

        Assert.Equal([0.0625f, 0.125f, 0.15f, -1], reports);
    }

    [Fact]
    public void A_stopped_routine_still_completes_when_its_pending_wait_is_over()
    {
        List<(string, float)> completions = [];
        var timed = CoroutineHandler.WaitForSeconds(3).OnComplete(() => completions.Add(("timed", Time.Now)));
        // WaitUntil goes on waiting while its condition is true, as the results here and in the
        // next test show. This one would therefore never end by itself.
        var polling = CoroutineHandler.WaitUntil(() => true).OnComplete(() => completions.Add(("polling", Time.Now)));

        _app.RunFor(1);
        timed.Stop();
        polling.Stop();
        _app.RunFor(5);

        // Both are stopped at 1 second. The polling routine looks again in the next frame, at
        // 1.0625, while the timed one completes only when its 3 seconds are over.
        Assert.Equal([("polling", 1.0625f), ("timed", 3)], completions);
    }

    [Fact]
    public void A_handle_reports_its_end_once_to_the_last_callback_that_it_was_given()
    {
        List<string> heard = [];
        // A false condition ends this wait in the first frame, which leaves time to replace the
        // callback before then.
        var waiting = CoroutineHandler.WaitUntil(() => false).OnComplete(() => heard.Add("first"));
        waiting.OnComplete(() => heard.Add($"replaced at frame {Time.FrameCount}"));
        // An empty routine is over before OnComplete can attach anything, so its callback never
        // runs.
        CoroutineHandler.HandleCoroutine([]).OnComplete(() => heard.Add("too late to hear of it"));

        int start = Time.FrameCount;
        _app.Step(3);

        Assert.Equal([$"replaced at frame {start + 1}"], heard);
        Assert.False(waiting.Running);
    }

    [Fact]
    public void A_routine_stopped_halfway_reports_no_more_and_completes_in_the_next_frame()
    {
        List<float> reports = [];
        var routine = CoroutineHandler.UpdateForSeconds(1, reports.Add).OnComplete(() => reports.Add(-1));
        _app.Step(2);

        // The stop comes after two reports. Three more frames add a single -1, so completion is
        // neither lost nor repeated.
        routine.Stop();
        _app.Step(3);

        Assert.Equal([0.0625f, 0.125f, -1], reports);
        Assert.True(routine.Stopped);
    }

    [Fact]
    public void Routines_end_with_the_handler_and_the_next_one_gets_a_new_handler()
    {
        List<string> heard = [];
        var first = CoroutineHandler.WaitForSeconds(1).OnComplete(() => heard.Add("first"));
        var handler = CoroutineHandler.Instance;
        // Destroying the handler's object drops its routines without completing them. The first
        // callback is never called, and its handle still says Running at the end.
        handler.SceneObject.Destroy();
        _app.Step();

        // Asking for a new wait is enough to create the next handler; nothing has to be set up
        // again.
        CoroutineHandler.WaitForSeconds(1).OnComplete(() => heard.Add("second"));
        _app.RunFor(2);

        Assert.NotSame(handler, CoroutineHandler.Instance);
        Assert.Equal("CoroutineHandler", CoroutineHandler.Instance.SceneObject.Name);
        Assert.Equal(["second"], heard);
        Assert.True(first.Running);
    }

    [Fact]
    public void The_frame_rate_is_averaged_in_game_time_from_the_start_stalls_and_all_and_read_without_stopping_the_count()
    {
        var fps = new FpsCalculator();
        _app.Run(() => new SceneObject("FPS").Add(fps));
        _app.Run(() => Assert.Equal(0, fps.GetAverageFPS()));

        // 16 frames a second of real time are 17.8 of game time; a stall counts as a frame of 0.09.
        _app.Run(() => Time.Scale = 0.9f);
        _app.RunFor(1.5f);
        fps.StartFPSCalculator();
        for (int stall = 0; stall < 8; stall++)
        {
            _app.Device.Clock.Advance(TimeSpan.FromSeconds(1));
            _app.Step();
        }

        // Eight stalls of 0.09 make 0.72 seconds and 80 frames of 0.05625 make 4.5, so 88 frames
        // in 5.22 seconds give 16.86, cut to 16. After 80 more it is 168 in 9.72, or 17.28, cut to
        // 17.
        _app.Step(80);
        int whileCounting = fps.GetAverageFPS();
        _app.Step(80);
        int later = fps.GetAverageFPS();
        fps.StopFPSCalculator();
        // Three more seconds after the stop must not change the average, which is read once more
        // in the assertion below.
        _app.RunFor(3);

        Assert.Equal((16, 17, 17), (whileCounting, later, fps.GetAverageFPS()));
        Assert.Contains("Timer is not running!", _app.Device.Log);
        Assert.Contains("Timer is still running!", _app.Device.Log);
        Assert.Equal("AverageFPS:17", _app.Device.Log[^1]);
    }

    [Fact]
    public void Frames_under_a_full_screen_advert_or_a_frozen_field_are_not_counted()
    {
        var fps = new FpsCalculator();
        _app.Run(() => new SceneObject("FPS").Add(fps));
        _app.RunFor(1.5f);
        fps.StartFPSCalculator();
        _app.Step(32);
        var advert = new SceneObject("Advert");
        _app.Run(() => advert.Add(new Modal()));
        _app.Step(160);
        _app.Run(advert.Destroy);
        _app.Run(() => Time.Scale = 0);
        _app.Step(160);
        _app.Run(() => Time.Scale = 1);
        _app.Step(32);

        // The 32 frames before and the 32 after make 64 in 4 seconds, or 16 a second. Had the 160
        // frozen frames been counted while game time stood still, the result would be 224 / 4 =
        // 56.
        Assert.Equal(16, fps.GetAverageFPS());
    }

    [Fact]
    public void The_stopwatch_times_in_real_seconds_whatever_the_time_scale()
    {
        var watch = new StopWatchController();
        _app.Run(() => new SceneObject("Watch").Add(watch));
        _app.Run(() => Time.Scale = 0.25f);

        // At a quarter of the speed, 2 real seconds are 0.5 of game time, so a watch that followed
        // the game would read 0.5.
        watch.StartWatch();
        _app.RunFor(2);

        Assert.Equal(2, watch.StopWatch(), tolerance: 1e-4);
    }

    [Fact]
    public void Shuffling_one_item_draws_no_number()
    {
        // Two apps with the same setup draw the same random numbers. The first draw from this one
        // therefore tells what the other app must still draw next if the shuffle used up nothing.
        using var other = new AppDriver(() => { }, new GameSetup { FrameRate = 16 });
        int untouched = Rng.Range(0, 1_000_000);

        // Random numbers come from the current app, so the first app has to be made current again
        // before the shuffle.
        _app.App.MakeCurrent();
        List<int> single = [7];
        single.Shuffle();

        Assert.Equal((7, untouched), (single[0], Rng.Range(0, 1_000_000)));
    }

    [Fact]
    public void A_pool_hands_back_only_instances_of_the_template_that_is_asked_for()
    {
        var pool = new PoolManager();
        pool.SetUnits([new("Coin", parent => new SceneObject("", parent)), new("Gem", parent => new SceneObject("", parent))]);
        var coin = pool.GetObjectFromPool(0, null);
        // With a coin waiting in the pool, a request for template 1 must still make a gem. The
        // factories give an empty name, so "Gem" comes from the pool.
        pool.AddObjectToPool(coin);

        Assert.Equal("Gem", pool.GetObjectFromPool(1, null).Name);
        Assert.Same(coin, pool.GetObjectFromPool(0, null));
        // The returned coin has just been handed out again, so the pool is empty and has to make
        // another.
        Assert.NotSame(coin, pool.GetObjectFromPool(0, null));
        Assert.True(coin.IsActive);
    }

    /// <summary>
    /// The last two digits decide before the last one does: 111 ends in 11 and gets "th", while 122
    /// ends in 22 and gets "nd".
    /// </summary>
    [Fact]
    public void Ordinals_know_the_teens() => Assert.Equal(
        "0th 1st 2nd 3rd 4th 11th 12th 13th 21st 111th 122nd",
        string.Join(' ', new[] { 0, 1, 2, 3, 4, 11, 12, 13, 21, 111, 122 }.Select(number => number.ToOrdinal())));

    /// <summary>
    /// A fixed expected text catches a change of key, mode or padding that Encrypt and Decrypt made
    /// alike, which a mere round trip would let through.
    /// </summary>
    [Fact]
    public void The_text_cipher_is_two_key_triple_DES_under_the_pass_phrase()
    {
        // The expected text is what OpenSSL's des-ede gives for the MD5 of the test pass phrase.
        Assert.Equal("lQuUcCdGqp7x9Oe5/FZ+cw==", Helper.Encrypt("touchdown"));
        Assert.Equal("touchdown", Helper.Decrypt("lQuUcCdGqp7x9Oe5/FZ+cw=="));
    }
}
