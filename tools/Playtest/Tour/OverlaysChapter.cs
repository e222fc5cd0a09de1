/*
 * Plays a new player's match and photographs each overlay as play brings it up, then uses a
 * second, one-turn game for the end of a match. The steps in Run share one game and bot and depend
 * on their order: the tutorial comes first, a touchdown and kick pass play to the opponent, and
 * using up the attempts does so again before the missed kick. Shoot adds the fixed delay once a
 * step has reached its moment.
 */
namespace Korvane.Playtest;

/// <summary>The screens of a new player's first match, from the loading screen to the final whistle.</summary>
public sealed class OverlaysChapter : TourChapter
{
    public override void Run(Tour tour)
    {
        var game = tour.Game(new GameSetup
        {
            Remote =
            {
                [nameof(FirebaseController.KickActive)] = "1",
                [nameof(FirebaseController.PlayerGameTurnCount)] = "30",
                [nameof(FirebaseController.EnemyMinWinRate)] = "200",
                [nameof(FirebaseController.DontShowInterstitialBeforeTurnCount)] = "1000",
            },
        });
        var bot = new Bot(game, BotStyle.Skilled);
        Shoot(tour, "loading", after: 1.3f);
        game.StartMatch();
        Tutorial(tour, game, bot);
        Scoring(tour, game, bot);
        OpponentTurn(tour, game);
        Failing(tour, game, bot);
        MissedKick(tour, game, bot);
        FinalWhistle(tour);
    }

    private static void Tutorial(Tour tour, GameDriver game, Bot bot)
    {
        Shoot(tour, "throw-hint", after: 0.6f);
        bot.Snap();
        bot.AimAt(bot.ChooseTarget());
        bot.LetGo();
        // The swipe hint stops the clock, so a time scale of zero marks it. The second test ends
        // the wait if the pass fails and no hint comes.
        game.RunUntil(() => Time.Scale == 0 || !game.Manager.IsAttemptOpen);
        Shoot(tour, "swipe-hint", after: 0.5f);
        game.Tap(Screen.Size / 2);
    }

    private static void Scoring(Tour tour, GameDriver game, Bot bot)
    {
        bot.PlayAttempt();
        bot.PlayUntil(() => bot.Touchdowns > 0);
        // Taken at once, because the stamp moves quickly: eight frames 0.07 seconds apart cover
        // 0.49 seconds.
        tour.Sheet("touchdown-stamp", frames: 8, secondsApart: 0.07f);
        Shoot(tour, "touchdown", after: 0.8f);

        var kick = game.Manager.kickGameplayManager;
        game.RunUntil(() => game.Ui.kickPanel.IsShown);
        Shoot(tour, "power", after: 1.6f);
        bot.TapAt(() => kick.powerWidget.powerSelectionSlider.Value, 0.7f);
        Shoot(tour, "aim", after: 1);
        bot.TapAt(kick.aimWidget.GetValue, 0);
        game.RunUntil(() => kick.IsDecided);
        Shoot(tour, "goal", after: 0.7f);
    }

    private static void OpponentTurn(Tour tour, GameDriver game)
    {
        var panel = game.Ui.opponentSimulationPanel;
        game.RunUntil(() => panel.IsShown);
        Shoot(tour, "commentary", after: 2);
        game.RunUntil(() => panel.yourTurnButton.IsLive);
        Shoot(tour, "rate-prompt", after: 0.5f);
        // The rating prompt is dismissed through its own back handler before the button of the
        // panel is tapped.
        game.Run(game.Ui.rateAppPanel.OnBackBtn);
        Shoot(tour, "opponent-scored", after: 0.1f);
        game.TapWhenReady(panel.yourTurnButton);
    }

    private static void Failing(Tour tour, GameDriver game, Bot bot)
    {
        // Each pass must raise AttemptCount or the loop would not end. The picture is named for
        // the coming down, so a count of 1 after the sack gives down-2. The last attempt stays
        // outside, since no next step follows it.
        while (game.Manager.AttemptCount < game.Manager.MaxAttemptCount)
        {
            GetSacked(game, bot);
            Shoot(tour, $"down-{game.Manager.AttemptCount + 1}", after: 0.3f);
            game.TapWhenReady(game.Ui.gameoverPanel.nextStepButton);
        }

        Shoot(tour, "last-attempt", after: 0.5f);
        GetSacked(game, bot);
        Shoot(tour, "no-attempts-left", after: 0.6f);
    }

    private static void MissedKick(Tour tour, GameDriver game, Bot bot)
    {
        var kick = game.Manager.kickGameplayManager;
        // Set before the opponent's turn is awaited, so that this time the drive is stopped.
        game.Manager.aiController._enemyWinRateClampLimit = 0;
        game.RunUntil(() => game.Ui.opponentSimulationPanel.yourTurnButton.IsLive && game.Ui.opponentSimulationPanel.IsShown);
        Shoot(tour, "opponent-stopped", after: 0.1f);

        // The bot already has a touchdown from Scoring, so the wait compares with the count taken
        // now: from 1 it waits for 2.
        int touchdowns = bot.Touchdowns;
        bot.PlayUntil(() => bot.Touchdowns > touchdowns);
        game.RunUntil(() => game.Ui.kickPanel.IsShown);
        bot.TapAt(() => kick.powerWidget.powerSelectionSlider.Value, 0.7f);
        // The power is the same 0.7 as in the good kick, so the aim of 0.8 instead of 0 is what
        // makes it miss.
        bot.TapAt(kick.aimWidget.GetValue, 0.8f);
        game.RunUntil(() => kick.IsDecided);
        Shoot(tour, "no-good", after: 0.7f);
    }

    /// <summary>
    /// A single turn is enough to reach the end of the match, and the saved tutorial flag keeps the
    /// hints away.
    /// </summary>
    private static void FinalWhistle(Tour tour)
    {
        var game = tour.Game(new GameSetup
        {
            Remote =
            {
                [nameof(FirebaseController.PlayerGameTurnCount)] = "1",
                [nameof(FirebaseController.EnemyPlaysLastTurn)] = "1",
            },
            Saved = { [PlayerPrefKeys.IsTutorialPassed] = 1 },
        });
        game.StartMatch();
        var panel = game.Ui.opponentSimulationPanel;
        new Bot(game, BotStyle.Skilled).PlayUntil(() => panel.IsShown);
        game.RunUntil(() => panel.endMatchButton.IsLive);
        game.Run(game.Ui.rateAppPanel.OnBackBtn);
        tour.ParkPointer();
        Shoot(tour, "end-match", after: 0.5f);
    }

    private static void GetSacked(GameDriver game, Bot bot)
    {
        game.RunFor(0.3f);
        bot.Snap();
        game.RunUntil(() => !game.Manager.IsAttemptOpen);
        // Held until the attempt is over, since letting go earlier could throw the ball.
        bot.LetGo();
    }

    private static void Shoot(Tour tour, string name, float after)
    {
        tour.Wait(after);
        tour.Picture(name);
    }
}
