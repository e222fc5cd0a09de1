/*
 * Tweens one float, _value, or the scale of an object, runs the app for a set time and reads the
 * result. The helper To makes linear tweens on _value, so each expected number follows from the
 * elapsed time alone. xUnit builds a new instance for each case, which gives every case its own
 * app and a _value of 0.
 */
namespace Korvane.Tests;

/// <summary>Tweens, their loops and their sequences.</summary>
public sealed class TweenTests : IDisposable
{
    /// <summary>
    /// A frame of 1/16 s is exact in binary, so whole and half seconds add up without rounding and
    /// values can be compared exactly.
    /// </summary>
    private readonly AppDriver _app = new(() => { }, new GameSetup { FrameRate = 16 });
    private float _value;

    public void Dispose() => _app.Dispose();

    [Theory]
    [InlineData(LoopMode.Restart, 2.5f)]
    [InlineData(LoopMode.BackAndForth, 7.5f)]
    [InlineData(LoopMode.Incremental, 12.5f)]
    public void A_looping_tween_goes_on_by_its_mode(LoopMode mode, float aQuarterIntoTheSecondLoop)
    {
        To(10, seconds: 1).LoopForever(mode);

        _app.RunFor(1.25f);

        // A quarter of the way is 2.5: Restart counts it from 0, BackAndForth back from 10, and
        // Incremental on top of the 10 already reached.
        Assert.Equal(aQuarterIntoTheSecondLoop, _value, 0.001f);
    }

    [Fact]
    public void A_sequence_starts_each_step_from_where_the_last_ended_and_calls_back_once_in_every_loop()
    {
        int calls = 0;
        // This tween to 0 is made while _value is already 0, yet it has to run down from 10, so
        // its start must be read when its turn comes.
        new Sequence().Append(To(10, 1)).AppendAction(() => calls++).AppendPause(1).Append(To(0, 1)).LoopForever();

        List<float> seen = [];
        for (int second = 0; second < 5; second++)
        {
            _app.RunFor(second == 0 ? 0.5f : 1);
            seen.Add(_value);
        }

        // Samples fall at 0.5, 1.5, 2.5, 3.5 and 4.5 s of a loop of 3 s: rising, paused, falling,
        // rising, paused. The action runs at 1 s and 4 s, hence two calls.
        Assert.Equal([5, 10, 5, 5, 10], seen);
        Assert.Equal(2, calls);
    }

    [Fact]
    public void Only_an_unscaled_tween_moves_while_time_stands_and_a_killed_one_never_completes()
    {
        var (frozen, killed) = (new SceneObject("Frozen").Transform, new SceneObject("Killed").Transform);
        frozen.TweenScale(2, 1);
        killed.TweenScale(2, 1).Unscaled().OnComplete(() => Assert.Fail("completed"));
        To(10, 1).Unscaled();

        killed.KillTweens();
        Time.Scale = 0;
        _app.RunFor(2);

        Assert.Equal((10, Vector3.One, Vector3.One), (_value, frozen.LocalScale, killed.LocalScale));
    }

    private ValueTween To(float end, float seconds) =>
        Tweens.To(null, () => _value, value => _value = value, end, seconds).Eased(Ease.Linear);
}
