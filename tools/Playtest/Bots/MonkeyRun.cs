/*
 * Plays a seeded monkey against a local backend, one minute of game time after another. Play
 * alternates between the monkey's random acts and a signed-in friend, who answers at most one
 * waiting match a minute. AllSwitches builds remote values that can be passed to it.
 */
namespace Korvane.Playtest;

/// <summary>One stretch of the monkey's play, on a real backend on which a friend answers its challenges.</summary>
public static class MonkeyRun
{
    public static Dictionary<string, string> AllSwitches() => new[]
    {
        nameof(FirebaseController.KickActive),
        nameof(FirebaseController.EnergySystemActive),
        nameof(FirebaseController.LongHistoryActive),
        nameof(FirebaseController.LeaguesIncremental),
        nameof(FirebaseController.MultiplayerActive),
        nameof(FirebaseController.EnemyPlaysLastTurn),
        nameof(FirebaseController.DeadParticleActive),
        nameof(FirebaseController.StadiumWidthOption),
        nameof(FirebaseController.LineDrawOption),
        nameof(FirebaseController.LineEndingOption),
        nameof(FirebaseController.UseCorrectStaminaCalculations),
        nameof(FirebaseController.UseCorrectStaminaCalculationsInMultiplayer),
        nameof(FirebaseController.UseIndividualPlayerPowerInSinglePlayer),
        nameof(FirebaseController.UseIndividualPlayerPowerInMultiPlayer),
    }.ToDictionary(key => key, _ => "1");

    public static Monkey Play(
        int seed, int minutes, Dictionary<string, string> remote, Action<Exception> onFault, Action<string>? progress = null)
    {
        using var club = new Clubhouse();
        var friend = club.Join("Ben Okoro", "OTTERS");
        // Replacing Remote and Saved drops what SetupFor put there, including the passed tutorial
        // and the held-back interstitials.
        using var game = new GameDriver(club.SetupFor("") with { Seed = seed, Remote = remote, Saved = [], Developer = false });
        var monkey = new Monkey(game, seed);
        for (int minute = 1; minute <= minutes; minute++)
        {
            // The target counts from the start: if one act runs to second 130, minute 2 has no
            // acts of its own.
            while (game.SecondsPlayed < minute * 60)
            {
                try
                {
                    monkey.Act();
                }
                catch (Exception fault)
                {
                    // Play goes on after a fault unless onFault itself throws; faults in Answer
                    // are not caught.
                    onFault(fault);
                }
            }

            Answer(friend);
            progress?.Invoke($"minute {minute} of {minutes}");
        }

        return monkey;
    }

    private static void Answer(Friend friend)
    {
        // The friend's game has its own clock, which must run before a push can show.
        friend.Game.RunFor(Friend.PushDelay);
        // TakeTurn waits for such a match, so it is called only when there is one.
        if (friend.Matches.Exists(match => match.GameData.IsMyTurn))
        {
            friend.TakeTurn();
            friend.FinishMove(touchdown: false);
        }
    }
}
