/*
 * Checks the two hints given to a player whose saved tutorial flag is 0: the throw hint while
 * aiming, then the swipe hint once a runner is active. The swipe hint stops game time until a tap,
 * and that tap also marks the tutorial as passed, which has to survive a restart.
 */
namespace Korvane.Tests;

/// <summary>The hints of the first match.</summary>
public sealed class TutorialTests
{
    [Fact]
    public void A_new_player_is_shown_the_throw_then_the_swipe_on_a_frozen_field_and_never_again()
    {
        using var game = NewPlayer();
        var (tutorial, bot) = (game.Screen<TutorialPanel>(), new Bot(game, BotStyle.Skilled));
        bot.Snap();
        bot.AimAt(bot.ChooseTarget());
        Assert.True(tutorial.throwBallTutorialPanel.SceneObject.IsActive);
        bot.LetGo();
        game.Step(2);
        Assert.False(tutorial.throwBallTutorialPanel.SceneObject.IsActive);

        game.Run(() => game.Manager.ActiveRunner = game.Manager.runners[0]);
        var offsets = new List<float>();
        // The hand is sampled for 200 frames, enough to reach both ends of its sweep, 192 to
        // either side of the start point. It moves although the time scale is 0.
        for (int frame = 0; frame < 200; frame++)
        {
            game.Step();
            offsets.Add(tutorial.swipeHandImage.Rect.Position.X - tutorial.swipeStartPoint.Position.X);
        }

        Assert.Equal((-192, 192), (Maths.Round(offsets.Min()), Maths.Round(offsets.Max())));
        Assert.Equal((0, false), (Time.Scale, game.Manager.IsTutorialPassed));
        game.Tap(Screen.Size / 2);
        Assert.Equal((1, true), (Time.Scale, game.Manager.IsTutorialPassed));
        Assert.False(tutorial.swipeTutorialPanel.SceneObject.IsActive);

        game.Restart();
        game.StartMatch();
        Assert.False(game.Screen<TutorialPanel>().throwBallTutorialPanel.SceneObject.IsActive);
    }

    [Fact]
    public void A_sack_takes_the_throw_hint_away_until_the_next_attempt()
    {
        using var game = NewPlayer();
        var hint = game.Screen<TutorialPanel>().throwBallTutorialPanel.SceneObject;
        game.Run(() => game.Manager.CatchFailed(FailReason.Enemy));
        Assert.False(hint.IsActive);

        game.TapWhenReady(game.Ui.gameoverPanel.nextStepButton);
        Assert.True(hint.IsActive);
        // A failed attempt must not count as having learnt the throw.
        Assert.False(game.Manager.IsTutorialPassed);
    }

    private static TestGame NewPlayer() => TestGame.InMatch(new GameSetup { Saved = { [PlayerPrefKeys.IsTutorialPassed] = 0 } });
}
