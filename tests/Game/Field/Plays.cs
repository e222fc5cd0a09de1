namespace Korvane.Tests;

/// <summary>Sets the scene for one rule of the field, and plays it through the pointer.</summary>
internal static class Plays
{
    public static Bot Hands(this TestGame game) => new(game, BotStyle.Skilled with { AimError = 0 });

    /// <summary>Takes all defenders but the first few off the field, and pins those where they are put.</summary>
    public static Enemy[] LeaveDefenders(this TestGame game, params Vector3[] places)
    {
        var all = game.Manager.enemies;
        all.Skip(places.Length).ToList().ForEach(defender => defender.SetActive(false));
        foreach (var (defender, place) in all.Zip(places))
        {
            defender.Transform.Position = place;
            defender.initialMovementSpeed = defender.runToBallSpeed = 0;
        }

        return [.. all.Take(places.Length)];
    }

    public static void ThrowTo(this TestGame game, Vector3 point)
    {
        var hands = game.Hands();
        hands.Snap();
        game.RunFor(1.2f);
        hands.AimAt(point);
        hands.LetGo();
    }

    /// <summary>Completes a pass with nobody in the way, and returns its carrier as he starts to run.</summary>
    public static Runner CarryAlone(this TestGame game)
    {
        game.LeaveDefenders();
        game.ThrowTo(game.Manager.startPosition.Position + new Vector3(-5, 0, 7));
        game.RunUntil(() => game.Manager.ActiveRunner?.state == RunnerState.RunningForward);
        return game.Manager.ActiveRunner!;
    }

    /// <summary>Puts a defender who was taken off back on the field, at an offset from the carrier.</summary>
    public static Enemy BringBack(this TestGame game, int slot, Vector3 offset)
    {
        var defender = game.Manager.enemies[slot];
        defender.Transform.Position = game.Manager.ActiveRunner!.Transform.Position + offset;
        defender.SetActive(true);
        return defender;
    }

    /// <summary>One swipe: to the right for 1, to the left for -1.</summary>
    public static void Swipe(this TestGame game, int side) =>
        game.Drag(Screen.Size / 2, Screen.Size / 2 + new Vector2(side * 25, 0), 0);

    public static void RunToOutcome(this TestGame game) => game.RunUntil(() => !game.Manager.IsAttemptOpen);

    /// <summary>Counts the failures that the match announces from now on.</summary>
    public static Func<int> CountFailures(this TestGame game)
    {
        int failures = 0;
        game.Manager.OnGameFailed += () => failures++;
        return () => failures;
    }
}
