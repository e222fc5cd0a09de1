/*
 * Keeps each match as two rows of the sides table, one for each player, and answers as the player
 * whose user id the request carries. Load turns the rows into a MatchView with that player's side
 * first; MatchView holds the rules, and Move writes the new state back to the mover's row alone.
 * List and Get go through Show, which builds the reply and, once the match is finished, stamps the
 * reader's row, by which List later drops it.
 */
using KorvaneFBS;
using Microsoft.Data.Sqlite;

namespace Korvane.Backend;

/// <summary>The game server's matches: creating, listing, reading and moving.</summary>
internal static class Matches
{
    /// <summary>How long a finished match stays in a player's list after that player was first shown its result.</summary>
    private static readonly TimeSpan ResultStay = TimeSpan.FromDays(1);

    public static GameCreateResponseT Create(Transaction db, GameCreateRequestT request)
    {
        var challenger = Players.Authenticate(db, request.Userid);
        var opponent = Players.Require(db, request.Opponent);
        // Both are social ids by now, since Authenticate has exchanged the user id for one, so
        // they can be compared.
        if (opponent == challenger)
        {
            throw Refusal.BadRequest("Nobody can challenge themselves.");
        }

        var id = Secrets.Draw();
        // Seat 0 is the challenger: Load reads it back as IsChallenger, which gives that side the
        // move whenever both have moved equally often.
        db.Run($"INSERT INTO sides (match_id, seat, social_id) VALUES ({id}, 0, {challenger}), ({id}, 1, {opponent})");
        return new GameCreateResponseT { Gameid = id };
    }

    /// <summary>The newest match comes first.</summary>
    public static GameListResponseT List(Transaction db, GameListRequestT request)
    {
        var player = Players.Authenticate(db, request.Userid);
        // The stamp belongs to the reader's own row, so a match can leave one player's list and
        // stay in the other's. A result first shown on Monday at noon is listed until Tuesday at
        // noon; one not yet shown stays however old it is.
        var ids = db.All(
            $"""
            SELECT match_id FROM sides
            WHERE social_id = {player} AND (result_shown_at IS NULL OR result_shown_at > {db.Now - ResultStay})
            ORDER BY rowid DESC
            """,
            row => row.GetString(0));
        return new GameListResponseT { Games = [.. ids.Select(id => Show(db, Load(db, player, id)))] };
    }

    public static GetGameResponseT Get(Transaction db, GetGameRequestT request) =>
        new() { Game = Show(db, Load(db, Players.Authenticate(db, request.Userid), request.Gameid)) };

    /// <summary>The reply names the turn just played, whichever comes next.</summary>
    public static GameUpdateResponseT Move(Transaction db, GameUpdateRequestT request)
    {
        // AfterMove throws on a bad move or a move out of turn, before anything is written. The
        // view stays the mover's: at two moves each, the challenger's third gives WaitTurn, and
        // the opponent's third finishes the match and gives Win, Lose or Draw.
        var match = Load(db, Players.Authenticate(db, request.Userid), request.Gameid).AfterMove(request.Turndata);
        var own = match.Own;
        db.Run($"""
            UPDATE sides SET moves = {own.Moves}, score = {own.Score}, last_score = {own.LastScore}, last_reach = {own.LastReach}
            WHERE match_id = {match.Id} AND social_id = {own.SocialId}
            """);
        // The reply to the deciding move already tells the mover the result, so the mover's day
        // starts here. The opponent's starts when List or Get first shows it.
        NoteResultShown(db, match);
        PushQueues.Send(db, match.Other.SocialId, new() { ["GameID"] = match.Id });
        return new GameUpdateResponseT
        {
            Status = match.Status,
            Score = match.Score,
            Turn = own.Moves,
            Turntotal = MatchView.TurnTotal,
        };
    }

    /// <summary>To all but its two players, a match does not exist.</summary>
    private static MatchView Load(Transaction db, string player, string? id)
    {
        // The sort key is 0 for the player's own row and 1 for the other, so own comes first. For
        // a stranger neither row matches and the check on own.SocialId fails; an unknown id gives
        // no rows. Both end in the same 404.
        var sides = db.All(
            $"""
            SELECT social_id, seat = 0, moves, score, last_score, last_reach FROM sides
            WHERE match_id = {id} ORDER BY social_id <> {player}
            """,
            ReadSide);
        return sides is [var own, var other] && own.SocialId == player
            ? new MatchView(id!, own, other)
            : throw Refusal.NotFound("There is no such match.");
    }

    /// <summary>
    /// Columns are read by position, so their order must follow the SELECT in Load.
    /// </summary>
    private static Side ReadSide(SqliteDataReader row) =>
        new(row.GetString(0), row.GetBoolean(1), row.GetInt32(2), row.GetInt32(3), row.GetInt32(4), row.GetFloat(5));

    private static GameT Show(Transaction db, MatchView match)
    {
        NoteResultShown(db, match);
        var opponent = Players.AsOpponent(db, match.Other.SocialId);
        // A move may score 0 and reach 0, so a last turn filled with zeros would pass for a real
        // one. It stays unset until the opponent has moved.
        if (match.Other.Moves > 0)
        {
            opponent.Turnlast = new LastTurnDataT { Score = match.Other.LastScore, Yard = match.Other.LastReach };
        }

        return new GameT
        {
            Id = match.Id,
            Opponent = opponent,
            Score = match.Score,
            Playable = match.IsOwnTurn,
            Turn = match.Turn,
            Turntotal = MatchView.TurnTotal,
            Status = match.Status,
        };
    }

    /// <summary>
    /// The IS NULL condition keeps the first stamp, so looking at a finished match again does not
    /// prolong its stay in the list.
    /// </summary>
    private static void NoteResultShown(Transaction db, MatchView match)
    {
        if (match.IsFinished)
        {
            db.Run($"""
                UPDATE sides SET result_shown_at = {db.Now}
                WHERE match_id = {match.Id} AND social_id = {match.Own.SocialId} AND result_shown_at IS NULL
                """);
        }
    }
}
