using Korvane.Wire;
using KorvaneFBS;

namespace Korvane.Backend;

/// <summary>The game server's accounts. Others know a player by the social id; the user id is that player's own secret.</summary>
internal static class Players
{
    private const int MaxNameLength = 256;
    private const int MaxCharacters = 64;

    public static UserCreateResponseT Create(Transaction db, UserCreateRequestT request)
    {
        var socialId = IdOf(request.Socialmap?.FirstOrDefault());
        var team = Stored(request.Team);
        var realName = Bounded(request.Realname);
        if (PushQueues.OwnerOf(db, request.Pushtoken ?? "") != socialId)
        {
            throw Refusal.Forbidden("The push token has not signed in as this social id.");
        }

        if (db.First($"SELECT user_id FROM players WHERE social_id = {socialId}", row => row.GetString(0)) is { } known)
        {
            return new UserCreateResponseT { Userid = known, Existsteam = TeamOf(db, socialId) };
        }

        var userId = Secrets.Draw();
        db.Run($"INSERT INTO players VALUES ({socialId}, {userId}, {realName}, {team})");

        // Everyone is a friend, also those who signed in after the request's list of friends was read.
        foreach (var friend in People.FriendsOf(db, socialId))
        {
            PushQueues.Send(db, friend.Id, new() { ["Platform"] = nameof(Platform.Facebook), ["SocialID"] = socialId });
        }

        return new UserCreateResponseT { Userid = userId };
    }

    public static UserProfileResponseT UpdateProfile(Transaction db, UserProfileUpdateRequestT request)
    {
        db.Run($"UPDATE players SET team = {Stored(request.Team)} WHERE social_id = {Authenticate(db, request.Userid)}");
        return new UserProfileResponseT { Team = request.Team };
    }

    public static UserProfileResponseT Profile(Transaction db, SocialMapT user) => new() { Team = TeamOf(db, Require(db, user)) };

    /// <summary>Leaves out those who have no team yet.</summary>
    public static BatchUserProfileResponseT Profiles(Transaction db, BatchUserProfileRequestT request) => new()
    {
        Users =
        [
            .. (request.Users ?? []).Select(IdOf).Distinct()
                .Select(id => new BatchUserTeamT { Socialid = new SocialMapT { Id = id }, Team = TeamOf(db, id) })
                .Where(user => user.Team != null),
        ],
    };

    /// <summary>The social id of the player who holds a user id.</summary>
    public static string Authenticate(Transaction db, string? userId) =>
        db.First($"SELECT social_id FROM players WHERE user_id = {userId}", row => row.GetString(0))
        ?? throw Refusal.NotFound("There is no such user.");

    /// <summary>The social id of somebody who must have an account.</summary>
    public static string Require(Transaction db, SocialMapT? user) =>
        db.First($"SELECT social_id FROM players WHERE social_id = {IdOf(user)}", row => row.GetString(0))
        ?? throw Refusal.NotFound("There is no such player.");

    public static OpponentGameDataT AsOpponent(Transaction db, string socialId) => db.First(
        $"SELECT real_name, team FROM players WHERE social_id = {socialId}",
        row => new OpponentGameDataT { Fullname = row.GetString(0), Team = Restored(row[1]) })!;

    private static TeamT? TeamOf(Transaction db, string socialId) =>
        db.First($"SELECT team FROM players WHERE social_id = {socialId}", row => Restored(row[0]));

    private static string IdOf(SocialMapT? user) => user is { Platform: Platform.Facebook, Id: { } id }
        ? id
        : throw Refusal.BadRequest("A social identity is missing, or is not of a known platform.");

    /// <summary>Only a team's size is checked: which icons and jerseys exist is for each version of the game to know.</summary>
    private static byte[] Stored(TeamT? team)
    {
        if (team == null || team.Characters?.Count > MaxCharacters)
        {
            throw Refusal.BadRequest("The team is missing or too large.");
        }

        team.Name = Bounded(team.Name);
        return WireMessage.Write(Team.Pack, team);
    }

    private static TeamT? Restored(object stored) => WireMessage.Read<Team>((byte[])stored)?.UnPack();

    private static string Bounded(string? name) =>
        name?.Length > MaxNameLength ? throw Refusal.BadRequest("A name is too long.") : name ?? "";
}
