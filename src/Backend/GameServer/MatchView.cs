using KorvaneFBS;

namespace Korvane.Backend;

/// <summary>One player's part in a match.</summary>
internal sealed record Side(string SocialId, bool IsChallenger, int Moves, int Score, int LastScore, float LastReach);

/// <summary>A match as one of its players sees it, and its rules: three turns each, the challenger first, alternating.</summary>
internal sealed record MatchView(string Id, Side Own, Side Other)
{
    public const int TurnTotal = 3;

    /// <summary>
    /// The reader's own turn, from 1: the one to play now, or, while the other side plays, the one just played, as the
    /// reply to that move named it. The last one once the match is over.
    /// </summary>
    public int Turn => IsFinished ? TurnTotal : IsOwnTurn ? Own.Moves + 1 : Math.Max(Own.Moves, 1);

    public bool IsFinished => CompletedTurns == TurnTotal;

    public bool IsOwnTurn => !IsFinished && (Own.Moves == Other.Moves ? Own.IsChallenger : Own.Moves < Other.Moves);

    public ScoreT Score => new() { Your = Own.Score, Opponent = Other.Score };

    public GameUpdateStatus Status => (IsFinished, Own.Score - Other.Score) switch
    {
        (false, _) => IsOwnTurn ? GameUpdateStatus.NextTurn : GameUpdateStatus.WaitTurn,
        (true, > 0) => GameUpdateStatus.Win,
        (true, < 0) => GameUpdateStatus.Lose,
        (true, 0) => GameUpdateStatus.Draw,
    };

    private int CompletedTurns => Math.Min(Own.Moves, Other.Moves);

    public MatchView AfterMove(LastTurnDataT? move)
    {
        // Nothing, a touchdown, or a touchdown and its kick.
        if (move is not { Score: 0 or 6 or 7, Yard: >= 0 and <= 100 })
        {
            throw Refusal.BadRequest("A move scores 0, 6 or 7 and reaches 0 to 100.");
        }

        if (!IsOwnTurn)
        {
            throw Refusal.Conflict("It is not this player's turn.");
        }

        var own = Own with { Moves = Own.Moves + 1, Score = Own.Score + move.Score };
        return this with { Own = own with { LastScore = move.Score, LastReach = move.Yard } };
    }
}
