/*
 * Plays attempts in a running match and checks what the panels over the field show: hints and
 * attempt numbers, the scoreboard, the failure panel, adverts between attempts and the touchdown
 * splash. Remote settings are passed as key=value strings when the match is made, and the tests
 * then force outcomes with Miss or Score and compare the panels' state.
 */
namespace Korvane.Tests;

/// <summary>What is shown over the field during and after an attempt.</summary>
public sealed class MatchOverlayTests
{
    [Fact]
    public void Each_attempt_shows_its_hint_until_the_snap_and_then_its_number()
    {
        using var game = TestGame.InMatch(1, "AttemptCount=4");
        var (panel, bot) = (game.Ui.gamePlayPanel, new Bot(game, BotStyle.Skilled));
        // Pairs each attempt with the index of its hint. The fourth attempt shows the third hint
        // again.
        foreach (var (attempt, hint) in ((int[])[0, 1, 2, 2]).Index())
        {
            Assert.Equal(panel.attemptTexts[hint], panel.attemptInfoText.Value);
            Assert.Equal((true, false), (panel.attemptInfoText.IsLive, panel.attemptCounterText.IsLive));
            bot.Snap();
            Assert.Equal((false, true), (panel.attemptInfoText.IsLive, panel.attemptCounterText.IsLive));
            Assert.Equal($"{attempt + 1}/4", panel.attemptCounterText.Value);
            game.Miss();
            bot.LetGo();
            game.Tap(game.Ui.gameoverPanel.nextStepButton);
        }
    }

    [Fact]
    public void The_scoreboard_follows_the_score_and_wears_both_crests()
    {
        using var game = TestGame.InMatch();
        var panel = game.Ui.gamePlayPanel;
        (game.Manager.scoreHolder.playerScore, game.Manager.scoreHolder.opponentScore) = (13, 6);
        game.Step();

        Assert.Equal(("13", "6"), (panel.playerScoreText.Value, panel.opponentScoreText.Value));
        Assert.Same(game.Manager.PlayerLogo, panel.playerLogo.Sprite);
        Assert.Same(game.Manager.currentOpponent.team.teamLogo, panel.opponentLogo.Sprite);
    }

    [Fact]
    public void Only_the_last_failure_of_a_turn_has_no_button_and_is_counted()
    {
        using var game = TestGame.InMatch();
        var panel = game.Ui.gameoverPanel;
        (bool, bool, bool, int) Shown() => (panel.failImage.IsLive, panel.nextStepButton.IsLive, panel.noAttemptsLeftText.IsLive,
            SavedSettings.GetInt(PlayerPrefKeys.FailEvent));

        game.Miss();
        var firstPulse = panel.downImageSequence!;
        Assert.Equal((true, true, false, 0), Shown());
        game.MissEveryAttempt();
        Assert.Equal((false, false, true, 1), Shown());
        // A new failure has to end the pulse of the one before and start its own, or two would run
        // at once.
        Assert.Equal((false, true), (firstPulse.IsActive, panel.downImageSequence!.IsActive));
    }

    /// <summary>
    /// Up to 9 only the timer brings an advert and at 9.9 only the button does, while at 9.5 both
    /// do, one after the other.
    /// </summary>
    [Theory]
    [InlineData("0", true, false)]
    [InlineData("9", true, false)]
    [InlineData("9.5", true, true)]
    [InlineData("9.9", false, true)]
    public void The_remote_delay_decides_whether_a_timer_or_the_button_brings_an_advert(string delay, bool timed, bool button)
    {
        using var game = TestGame.InMatch(1, $"InterstitialShowDelay={delay}", "DontShowInterstitialBeforeTurnCount=0");
        // The turn count and the cooldown are set so that neither holds an advert back and the
        // delay alone decides.
        SavedSettings.SetInt(PlayerPrefKeys.TotalTurnCount, 5);
        AdManager.interstitialCooldown = 0;
        game.Miss();
        // Stops 0.2 s short of the delay to show that no advert comes early. A delay of 0 would
        // make this negative, hence the lower limit. The second that follows then carries the game
        // past the delay.
        game.RunFor(MathF.Max(0, FirebaseController.InterstitialShowDelay - 0.2f));
        Assert.Null(game.Advert);
        game.RunFor(1);
        Assert.Equal(timed, game.TryWatchAdvert());

        game.RunFor(1);
        game.TapWhenReady(game.Ui.gameoverPanel.nextStepButton);
        // If the button brings an advert, the next attempt waits until it has been watched, so the
        // count is still 0 here. Otherwise the tap moves on at once.
        Assert.Equal(button ? 0 : 1, game.Manager.AttemptCount);
        Assert.Equal(button, game.TryWatchAdvert());
        Assert.Equal(1, game.Manager.AttemptCount);
        Assert.True(game.Ui.gamePlayPanel.IsShown);
    }

    [Fact]
    public void The_touchdown_splash_lands_in_half_a_second()
    {
        using var game = TestGame.InMatch();
        var splash = game.Ui.winPanel.touchDownImage;
        game.Score();
        Assert.Equal((10, 0), (splash.Rect.LocalScale.X, splash.Alpha));
        // Waits for the exact end values, so the splash has to finish on them and not merely come
        // close.
        Assert.Equal(0.5f, game.SecondsUntil(() => splash.Rect.LocalScale.X == 1 && splash.Color == Color.White), 0.04f);
    }
}
