namespace Korvane.Playtest;

/// <summary>Warning signs: several up at once, each on its own defender, and those out of sight marked at the screen's edge.</summary>
public sealed class SignsChapter : TourChapter
{
    public override void Run(Tour tour)
    {
        // Three come at the carrier from ahead and one from behind on his left; then one from each side behind him; then, while
        // none may dive, two at his heels and one at his side, whose signs stand aside from his head and bar.
        Chase(tour, "crowd", diving: true, new(-2.6f, 0, 6.4f), new(1.2f, 0, 5.6f), new(3.6f, 0, 6.9f), new(-4.4f, 0, -3.6f));
        Chase(tour, "behind", diving: true, new(5.6f, 0, -2.2f), new(-3.4f, 0, -5.2f));
        Chase(tour, "close", diving: false, new(0.3f, 0, -1.7f), new(-0.4f, 0, -3.1f), new(1.6f, 0, -0.3f));
    }

    private static void Chase(Tour tour, string name, bool diving, params Vector3[] offsets)
    {
        var game = tour.Game(new GameSetup
        {
            Remote = { [nameof(FirebaseController.DontShowInterstitialBeforeTurnCount)] = "1000" },
            Saved = { [PlayerPrefKeys.IsTutorialPassed] = 1 },
        });
        game.StartMatch();
        var match = game.Manager;
        match.enemies.ForEach(defender => defender.SetActive(false));
        var hands = new Bot(game, BotStyle.Skilled with { AimError = 0 });
        hands.Snap();
        game.RunFor(1.2f);
        hands.AimAt(match.startPosition.Position + new Vector3(-5, 0, 7));
        hands.LetGo();
        game.RunUntil(() => match.ActiveRunner?.state == RunnerState.RunningForward);

        var carrier = match.ActiveRunner!.Transform.Position;
        if (!diving)
        {
            game.All<GlobalEnemyController>().Single().EnemyAttacked();
        }

        foreach (var (defender, offset) in match.enemies.Zip(offsets))
        {
            defender.Transform.Position = carrier + offset;
            defender.SetActive(true);
        }

        game.RunFor(0.15f);
        tour.Picture($"{name}");
        tour.Sheet($"{name}-closing", frames: 8, secondsApart: 0.08f);
    }
}
