/*
 * Plays the same scripted match in both stadiums and photographs a tackle, a sack, a touchdown, a
 * kick and a run. The phases share one game and one bot and must keep their order, because each
 * starts where the last one left the match: the sack begins with the button shown after the
 * tackle, and the kick follows the touchdown. Helpers wait for a condition, then let a short fixed
 * time pass before the picture.
 */
namespace Korvane.Playtest;

/// <summary>Every phase of play and every framing of the camera, in both stadiums.</summary>
public sealed class FieldChapter : TourChapter
{
    public override void Run(Tour tour)
    {
        Play(tour, "wide", stadium: 0);
        Play(tour, "narrow", stadium: 1);
    }

    private static void Play(Tour tour, string name, int stadium)
    {
        // Remote values are text, so the index 0 or 1 is written as a string and also sets four
        // other options.
        var game = tour.Game(new GameSetup
        {
            Remote =
            {
                [nameof(FirebaseController.StadiumWidthOption)] = $"{stadium}",
                [nameof(FirebaseController.KickActive)] = "1",
                [nameof(FirebaseController.PlayerGameTurnCount)] = "20",
                [nameof(FirebaseController.DontShowInterstitialBeforeTurnCount)] = "1000",

                // The narrow stadium also shows the other look of the aim line, the ratings and the knock-down.
                [nameof(FirebaseController.LineDrawOption)] = $"{stadium}",
                [nameof(FirebaseController.LineEndingOption)] = $"{stadium}",
                [nameof(FirebaseController.UseIndividualPlayerPowerInSinglePlayer)] = $"{stadium}",
                [nameof(FirebaseController.DeadParticleActive)] = $"{stadium}",
            },
            Saved = { [PlayerPrefKeys.IsTutorialPassed] = 1 },
        });
        var bot = new Bot(game, BotStyle.Skilled);
        void Picture(string phase) => tour.Picture($"{name}-{phase}");

        game.StartMatch();
        game.RunFor(0.5f);
        Picture("formation");
        Tackled(game, bot, Picture);
        Sacked(game, bot, Picture);
        NearGoal(game, bot, Picture);
        Kick(game, bot, Picture);
        Run(game, bot, Picture);
    }

    /// <summary>The first time that the carrier is in full stride with a defender coming at him.</summary>
    private static void Run(GameDriver game, Bot bot, Action<string> picture)
    {
        var match = game.Manager;
        // The hook stays on the bot and could match again on a later frame, so this flag limits it
        // to one picture and also ends PlayUntil.
        bool isTaken = false;
        bot.AfterFrame = () =>
        {
            if (!isTaken && match.ActiveRunner is { state: RunnerState.RunningForward, swipeCount: > 0 } carrier
                && match.enemies.Exists(defender => defender.warningSign.IsActive && IsAhead(defender, carrier)))
            {
                isTaken = true;
                picture("run");
            }
        };
        bot.PlayUntil(() => isTaken);
    }

    /// <summary>
    /// Sideways the defender must be within 2.5 of the carrier, and ahead by more than 3 but less
    /// than 5.5. An offset of X 1, Z 4 passes, while X 1, Z 6 is still too far. Height is ignored.
    /// </summary>
    private static bool IsAhead(Enemy defender, Runner carrier) =>
        defender.Transform.Position - carrier.Transform.Position is { X: > -2.5f and < 2.5f, Z: > 3 and < 5.5f };

    private static void Tackled(GameDriver game, Bot bot, Action<string> picture)
    {
        var match = game.Manager;
        bot.Snap();
        bot.AimAt(bot.ChooseTarget());
        picture("aim");
        bot.LetGo();
        game.RunFor(0.6f);
        picture("flight");
        // A pass may reach nobody, so the wait also ends when the attempt closes; otherwise it
        // would go on waiting for a runner.
        game.RunUntil(() => match.ActiveRunner is not null || !match.IsAttemptOpen);
        game.RunFor(0.2f);
        picture("catch");
        game.RunUntil(() => !match.IsAttemptOpen);
        game.RunFor(0.7f);
        picture("tackle");
    }

    private static void Sacked(GameDriver game, Bot bot, Action<string> picture)
    {
        game.TapWhenReady(game.Ui.gameoverPanel.nextStepButton);
        bot.Snap();
        game.RunFor(3.2f);
        picture("rush");
        game.RunUntil(() => !game.Manager.IsAttemptOpen);
        // Letting go waits until the attempt has closed, so that no throw can end the play before
        // the sack.
        bot.LetGo();
        game.RunFor(0.9f);
        picture("sack");
    }

    private static void NearGoal(GameDriver game, Bot bot, Action<string> picture)
    {
        // Has to be set before the button is tapped, because the tap starts the attempt that uses
        // it.
        game.Manager.nextStartPosition = Vector3.UnitZ * FieldLayout.FarGoalLine;
        game.TapWhenReady(game.Ui.gameoverPanel.nextStepButton);
        game.RunFor(0.5f);
        picture("near-goal");
        // Relies on this bot having no touchdown from the earlier phases, or the wait would end at
        // once.
        bot.PlayUntil(() => bot.Touchdowns > 0);
        game.RunFor(1.2f);
        picture("touchdown");
    }

    private static void Kick(GameDriver game, Bot bot, Action<string> picture)
    {
        var kick = game.Manager.kickGameplayManager;
        game.RunUntil(() => game.Ui.kickPanel.IsShown);
        game.RunFor(1.5f);
        picture("kick-power");
        // Aims 0.1 above the lowest successful power, reading the slider afresh through the lambda
        // because it keeps moving.
        bot.TapAt(() => kick.powerWidget.powerSelectionSlider.Value, kick.powerWidget.successMinValue + 0.1f);
        game.RunFor(1);
        picture("kick-aim");
        bot.TapAt(kick.aimWidget.GetValue, 0);
        game.RunFor(1.1f);
        picture("kick-flight");
        game.RunUntil(() => kick.IsDecided);
        game.RunFor(0.8f);
        picture("kick-result");
    }
}
