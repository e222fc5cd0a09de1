namespace Korvane.Tests;

/// <summary>Ends attempts without playing them, for tests of the screens that follow.</summary>
internal static class Outcomes
{
    public static void Miss(this TestGame game) => game.Run(() => game.Manager.CatchFailed(FailReason.Missed));

    public static void MissEveryAttempt(this TestGame game)
    {
        game.Miss();
        while (game.Manager.AttemptCount < game.Manager.MaxAttemptCount)
        {
            game.TapWhenReady(game.Ui.gameoverPanel.nextStepButton);
            game.Miss();
        }
    }

    public static void Score(this TestGame game) => game.Run(() =>
    {
        game.Manager.OnTouchdown();
        game.Manager.GameFinished();
    });

    /// <summary>Seconds of game time until a condition holds.</summary>
    public static float SecondsUntil(this TestGame game, Func<bool> condition)
    {
        game.App.MakeCurrent();
        float start = Time.Now;
        game.RunUntil(condition);
        return Time.Now - start;
    }
}
