using Mirelune;
using ToolScripts;

namespace Korvane.Tests;

/// <summary>The game's small helpers.</summary>
public sealed class UtilTests : IDisposable
{
    private readonly AppDriver _app = new(() => { }, new GameSetup { FrameRate = 16 });

    public void Dispose() => _app.Dispose();

    [Fact]
    public void A_routine_over_some_seconds_ends_on_them_exactly_and_does_not_advance_while_paused()
    {
        List<float> reports = [];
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
        var polling = CoroutineHandler.WaitUntil(() => true).OnComplete(() => completions.Add(("polling", Time.Now)));

        _app.RunFor(1);
        timed.Stop();
        polling.Stop();
        _app.RunFor(5);

        Assert.Equal([("polling", 1.0625f), ("timed", 3)], completions);
    }

    [Fact]
    public void A_pool_hands_back_only_instances_of_the_template_that_is_asked_for()
    {
        var pool = new PoolManager();
        pool.SetUnits([new("Coin", parent => new SceneObject("", parent)), new("Gem", parent => new SceneObject("", parent))]);
        var coin = pool.GetObjectFromPool(0, null);
        pool.AddObjectToPool(coin);

        Assert.Equal("Gem", pool.GetObjectFromPool(1, null).Name);
        Assert.Same(coin, pool.GetObjectFromPool(0, null));
        Assert.NotSame(coin, pool.GetObjectFromPool(0, null));
        Assert.True(coin.IsActive);
    }

    [Fact]
    public void Ordinals_know_the_teens() => Assert.Equal(
        "0th 1st 2nd 3rd 4th 11th 12th 13th 21st 111th 122nd",
        string.Join(' ', new[] { 0, 1, 2, 3, 4, 11, 12, 13, 21, 111, 122 }.Select(number => number.ToOrdinal())));

    [Fact]
    public void The_text_cipher_is_two_key_triple_DES_under_the_pass_phrase()
    {
        // The expected text is what OpenSSL's des-ede gives for the MD5 of the test pass phrase.
        Assert.Equal("lQuUcCdGqp7x9Oe5/FZ+cw==", Helper.Encrypt("touchdown"));
        Assert.Equal("touchdown", Helper.Decrypt("lQuUcCdGqp7x9Oe5/FZ+cw=="));
    }
}
