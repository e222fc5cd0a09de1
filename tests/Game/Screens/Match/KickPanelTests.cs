/*
 * Tests the two stages of a kick: the first tap fixes the power on the slider, the second the aim
 * on the needle. The tests either drive the widgets directly through StartSlider and StartBar to
 * time their motion, or get to a real kick through AtKick and watch how the panel fades between
 * meter, dial and verdict. Times are measured in game time by stepping frames, hence the small
 * tolerances.
 */
namespace Korvane.Tests;

/// <summary>The kick's power meter and needle.</summary>
public sealed class KickPanelTests
{
    [Theory]
    [InlineData(0.399f, -10.1f, PowerResult.Low, AimResult.Right)]
    [InlineData(0.4f, -10, PowerResult.Best, AimResult.Best)]
    [InlineData(0.6f, 10, PowerResult.Best, AimResult.Best)]
    [InlineData(0.601f, 10.1f, PowerResult.High, AimResult.Left)]
    public void A_tap_on_the_edge_of_a_band_is_inside_it(float value, float angle, PowerResult power, AimResult aim)
    {
        using var game = AtKick();
        var kick = game.Manager.kickGameplayManager;
        (kick.powerWidget.successMinValue, kick.powerWidget.successMaxValue) = (0.4f, 0.6f);
        (kick.aimWidget.aimMinValue, kick.aimWidget.aimMaxValue) = (-10, 10);

        // Set right before the tap, with no frame run in between, since the slider and the needle
        // move by themselves and would leave the edge value.
        kick.powerWidget.powerSelectionSlider.Value = value;
        game.Tap(Screen.Size / 2);
        kick.aimWidget.Angle = angle;
        game.Tap(Screen.Size / 2);
        Assert.Equal((power, aim), (kick.powerResult, kick.aimResult));
    }

    [Fact]
    public void The_remote_factor_speeds_the_slider_up_once_however_many_kicks_are_taken()
    {
        using var game = TestGame.InMatch(1, "KickPowerSliderSpeed=2");
        var widget = game.Manager.kickGameplayManager.powerWidget;
        // The time for one sweep from end to end at double speed: 0.5 s for a sliderSpeed of 1. If
        // each start applied the factor again, the second would bring it down to 0.25 s.
        float sweep = 1 / (2 * widget.sliderSpeed);
        game.Run(widget.StartSlider);
        game.Run(widget.StartSlider);

        // The first wait covers the way down from the top and the second the way back up. The
        // limits of 0.03 and 0.97 allow for frames that don't land exactly on an end.
        Assert.Equal(sweep, game.SecondsUntil(() => widget.powerSelectionSlider.Value < 0.03f), 0.04f);
        Assert.Equal(sweep, game.SecondsUntil(() => widget.powerSelectionSlider.Value > 0.97f), 0.04f);
    }

    [Fact]
    public void The_remote_factor_speeds_the_needle_up_once_however_many_kicks_are_taken()
    {
        static float Sweep(string factor)
        {
            using var game = TestGame.InMatch(1, $"KickAimArcSpeed={factor}");
            var needle = game.Manager.kickGameplayManager.aimWidget;
            game.Run(needle.StartBar);
            game.Run(needle.StartBar);
            // Waits for one end first, so that the time returned is that of a full swing and not
            // of a part of it.
            game.RunUntil(() => needle.Angle >= needle.maxDegree);
            return game.SecondsUntil(() => needle.Angle <= -needle.maxDegree);
        }

        Assert.Equal(Sweep("1") / 2, Sweep("2"), 0.05f);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void The_needle_swings_from_end_to_end_without_jumping(int frameRate)
    {
        using var game = TestGame.InMatch(new GameSetup { FrameRate = frameRate });
        var needle = game.Manager.kickGameplayManager.aimWidget;
        game.Run(needle.StartBar);
        var angles = new List<float>();
        for (int frame = 0; frame < 6 * frameRate; frame++)
        {
            game.Step();
            angles.Add(needle.Angle);
        }

        // The furthest the needle may move in a frame, with a little slack for rounding: a
        // maxSpeed of 90 allows 3.01 degrees at 30 frames per second. It may overshoot its ends by
        // as much, but no two frames may differ by more.
        float step = needle.maxSpeed / frameRate + 0.01f;
        Assert.InRange(angles.Max(), needle.maxDegree, needle.maxDegree + step);
        Assert.InRange(-angles.Min(), needle.maxDegree, needle.maxDegree + step);
        Assert.All(angles.Zip(angles.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, -step, step));
    }

    [Fact]
    public void A_sacked_kick_leaves_neither_its_dial_nor_its_verdict_to_the_next()
    {
        using var game = AtKick();
        // In order: meter, dial, goal verdict, fail verdict. Each reading comes 1.1 s after a
        // change, when the fades are over.
        var panel = game.Ui.kickPanel;
        (float, float, float, float) Opacities() =>
            (panel.powerWidgetCanvasGroup.Alpha, panel.aimWidgetCanvasGroup.Alpha, panel.goalImage.Alpha, panel.failImage.Alpha);

        game.Tap(Screen.Size / 2);
        game.RunFor(1.1f);
        Assert.Equal((0, 1, 0, 0), Opacities());
        // There is no second tap here, so the kick is decided without an aim and counts as failed.
        game.RunUntil(() => game.Manager.kickGameplayManager.IsDecided);
        game.RunFor(1.1f);
        Assert.Equal((0, 0, 0, 1), Opacities());

        game.TapWhenReady(game.Ui.opponentSimulationPanel.yourTurnButton);
        game.Score();
        game.RunUntil(() => panel.IsShown);
        game.RunFor(1.1f);
        Assert.Equal((1, 0, 0, 0), Opacities());
    }

    [Fact]
    public void The_meter_has_all_but_faded_before_the_dial_shows_in_its_place()
    {
        using var game = AtKick();
        var panel = game.Ui.kickPanel;
        game.RunFor(1.1f);
        game.Tap(Screen.Size / 2);
        // Starts at the first frame in which the dial shows, so the list holds just the frames in
        // which both are visible.
        game.RunUntil(() => panel.aimWidgetCanvasGroup.Alpha > 0);
        var both = new List<(float Power, float Aim)>();
        while (panel.powerWidgetCanvasGroup.Alpha > 0)
        {
            both.Add((panel.powerWidgetCanvasGroup.Alpha, panel.aimWidgetCanvasGroup.Alpha));
            game.Step();
        }

        Assert.InRange(both.Count, 0.9f * game.Setup.FrameRate, 1.1f * game.Setup.FrameRate);
        // One of the two has to be nearly gone at any time: (0.5, 0.07) passes, while (0.3, 0.2)
        // would show them through each other.
        Assert.All(both, pair => Assert.True(Math.Min(pair.Power, pair.Aim) <= 0.07f, $"{pair}"));
    }

    /// <summary>
    /// Scores first, as the kick follows a touchdown, and returns once the panel is shown. The
    /// caller has to dispose the game.
    /// </summary>
    private static TestGame AtKick()
    {
        var game = TestGame.InMatch(1, "KickActive=1");
        game.Score();
        game.RunUntil(() => game.Ui.kickPanel.IsShown);
        return game;
    }
}
