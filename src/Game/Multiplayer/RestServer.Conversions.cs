/*
 * Turns tables received from the server into the game's records, and the player's own data into
 * objects to send. Incoming teams all pass through ParseUserTeamData, which bounds ids and
 * ratings, and the state of a match is written in one place, ApplyProgress.
 */
using KorvaneFBS;

namespace MultiPlayer;

// Between the wire's tables and the game's records.
public sealed partial class RestServer
{
    private const int HighestRating = 999;

    /// <summary>
    /// The character id is the index into the ratings. Ids out of range are skipped, players that
    /// are not sent keep 0, and of a repeated id the last one counts.
    /// </summary>
    public static TeamData ParseUserTeamData(Team team)
    {
        int[] ratings = new int[TeamData.PlayerCount];
        for (int i = 0; i < team.CharactersLength; i++)
        {
            if (team.Characters(i) is { Id: >= 0 and < TeamData.PlayerCount } character)
            {
                // A level of 1200 becomes 999 and one of -5 becomes 0.
                ratings[character.Id] = Math.Clamp(character.Level, 0, HighestRating);
            }
        }

        return new TeamData(team.Name ?? "", team.Iconid, team.Jerseyid, team.Jerseycolorid, ratings);
    }

    /// <summary>Nothing for a match that lacks its id, its score or its opponent's team.</summary>
    public static MultiplayerGameData? ParseGameData(Game? table, PlayerData player)
    {
        // The id must have at least one character, as matches are found and their rewards saved by
        // it.
        if (table is not { Id: [_, ..], Score: { } score, Opponent: { Team: { } team } rival } game)
        {
            return null;
        }

        var match = new MultiplayerGameData
        {
            gameId = game.Id,
            playerData = player,
            opponentData = new UserData(rival.Fullname),
            opponentLastScore = rival.Turnlast?.Score ?? 0,
            opponentLastYardValue = rival.Turnlast?.Yard ?? 0,
        };
        match.opponentData.SetTeamData(ParseUserTeamData(team));
        ApplyProgress(match, game.Status, game.Turn, game.Turntotal, score);
        return match;
    }

    private static void ApplyProgress(MultiplayerGameData match, GameUpdateStatus status, int turn, int turnTotal, Score score)
    {
        // Any status other than these two ends the match, including one this code does not know.
        match.finished = status is not (GameUpdateStatus.NextTurn or GameUpdateStatus.WaitTurn);
        // A finished match keeps the last known turn; IsMyTurn is false for it regardless.
        match.myTurn = match.finished ? match.myTurn : status == GameUpdateStatus.NextTurn;
        (match.currentTurn, match.totalTurn) = (turn, turnTotal);
        (match.playerScore, match.opponentScore) = (score.Your, score.Opponent);
    }

    /// <summary>
    /// Without a team the friend stays unmarked, and the friends page leaves unmarked friends out.
    /// </summary>
    private static void GiveTeam(UserData? friend, Team? team)
    {
        if (friend is not null && team is not null)
        {
            friend.SetTeamData(ParseUserTeamData(team.Value));
            friend.teamDataFetched = true;
        }
    }

    private static SocialMapT Identity(UserData user) => new() { Platform = Platform.Facebook, Id = user.FbId };

    /// <summary>
    /// The reverse of ParseUserTeamData: the position in PlayerPowers is sent as the character's
    /// id, so the order of that list must not change.
    /// </summary>
    private static TeamT WriteTeam(TeamData team) => new()
    {
        Name = team.TeamName,
        Jerseyid = team.JerseyId,
        Jerseycolorid = team.JerseyColorId,
        Iconid = team.TeamIconId,
        Characters = [.. team.PlayerPowers.Select((level, id) => new CharacterT { Id = id, Level = level })],
    };
}
