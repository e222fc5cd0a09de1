/*
 * Plays one whole move of a friend match through the game's own screens and checks the turn count,
 * the events raised and the result handed over. StartMove puts a friend into the shared Clubhouse,
 * applies the remote values, signs in, challenges, and returns once the ball can be thrown. Listen
 * has to follow before any play, because it records only what is raised after it subscribes. The
 * tests then steer the game by hand or with a Bot until the end panel shows.
 */
using MultiPlayer;

namespace Korvane.Tests;

/// <summary>A move against a friend: one turn, no opponent's turn, and how far it got.</summary>
public sealed class MultiplayerMoveTests : IDisposable
{
    private readonly Clubhouse _club = new();

    public void Dispose() => _club.Dispose();

    [Fact]
    public void A_failed_move_sends_the_line_of_its_last_tackle_even_after_a_miss_from_there()
    {
        using var game = StartMove("AttemptCount=2");
        var (match, told, sent) = Listen(game);
        var carrier = game.CarryAlone();
        // Waiting for midfield puts the tackle well away from zero, so a lost or reset yard value
        // can't pass the check below.
        game.RunUntil(() => match.selectedStadium.GetPositionPercentage(carrier.Transform.Position.Z) >= 0.5f);
        game.BringBack(0, Vector3.UnitZ);
        game.RunToOutcome();
        // Taken before the second attempt, whose miss must leave this line alone. A tackle at 0.55
        // is expected to be sent as 55.
        float tackle = match.selectedStadium.GetPositionPercentage(match.nextStartPosition.Z);
        game.TapWhenReady(game.Ui.gameoverPanel.nextStepButton);
        game.ThrowTo(new Vector3(0, 0, -100));
        game.RunUntil(() => game.Ui.multiplayerMatchEndPanel.IsShown);

        Assert.InRange(tackle, 0.5f, 0.6f);
        Assert.Equal((0, 100 * tackle), (sent[0].playerLastScore, sent[0].playerLastYardValue));
        Assert.Equal("xx", string.Concat(told));
        Assert.Equal(0, match.GetTotalTurnCount());
    }

    [Fact]
    public void A_touchdown_and_its_kick_send_seven_points_from_the_whole_field()
    {
        using var game = StartMove("KickActive=1");
        var (match, told, sent) = Listen(game);
        game.LeaveDefenders();
        new Bot(game, BotStyle.Skilled with { KickError = 0 }).PlayMatch();

        // The touchdown brings six points and the kick one.
        Assert.Equal((7, 100f), (sent[0].playerLastScore, sent[0].playerLastYardValue));
        Assert.Equal((7, 1), (match.scoreHolder.playerScore, match.GetTotalTurnCount()));
        // StartMove switches the opponent's last turn on, so the lack of "-" and "+" here shows
        // that a friend match leaves it out.
        Assert.Equal("TK", string.Concat(told));
        Assert.True(game.Ui.multiplayerMatchEndPanel.IsShown);
    }

    /// <summary>A move of a player who has passed the tutorial, with the opponent's last turn switched on.</summary>
    private TestGame StartMove(params string[] set)
    {
        _club.Join("Ben Okoro", "OTTERS");
        var setup = _club.SetupFor("COMETS");
        setup.Saved[PlayerPrefKeys.IsTutorialPassed] = 1;
        setup.Saved[PlayerPrefKeys.RatePanelShown] = 1;
        setup.Remote["EnemyPlaysLastTurn"] = "1";
        // Entries look like "AttemptCount=2" and are applied last, so a test can replace a value
        // set above.
        foreach (string[] pair in set.Select(entry => entry.Split('=')))
        {
            setup.Remote[pair[0]] = pair[1];
        }

        var game = new TestGame(setup);
        var ada = new Friend(game);
        ada.SignIn("Ada Quill");
        ada.Challenge("Ben O.");
        game.RunUntil(() => game.Ui.gamePlayPanel.IsShown && game.Manager.ballTrajectoryThrow.IsLive);
        return game;
    }

    /// <summary>What the move tells (T touchdown, x failure, K kick, - and + opponent's turns) and sends.</summary>
    private static (GameManager Match, List<string> Told, List<MultiplayerGameData> Sent) Listen(TestGame game)
    {
        var (match, told, sent) = (game.Manager, new List<string>(), new List<MultiplayerGameData>());
        match.OnGameSucceded += () => told.Add("T");
        match.OnGameFailed += () => told.Add("x");
        match.kickGameplayManager.OnPowerProgressStarted += () => told.Add("K");
        match.OnPlayerTurnEnded += () => told.Add("-");
        match.OnEnemyLastTurnEnded += () => told.Add("+");
        match.OnMultiplayerMatchEnded += sent.Add;
        return (match, told, sent);
    }
}
