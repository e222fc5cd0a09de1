/*
 * Talks to the game server over HTTP with FlatBuffers bodies. An endpoint routine packs its
 * request, yields while it is sent, and then reads the outcome, in most cases through Reply, which
 * turns both a wrong status and an unreadable body into null. Results go to a callback or straight
 * into the objects that were passed in. The routines are iterators, so calling one sends nothing
 * until something steps through it.
 */
using Google.FlatBuffers;
using Korvane.Game;
using Korvane.Sdk;
using Korvane.Wire;
using KorvaneFBS;

namespace MultiPlayer;

/// <summary>The game server's client: one routine for each endpoint. A reply that cannot be converted is a failure.</summary>
public sealed partial class RestServer : AutoSingletonMono<RestServer>
{
    /// <summary>
    /// Request puts the endpoint in the placeholder, so "game/list" becomes "api/v1/game/list", and
    /// joins that to ServerApiHost without a separator. The slash between them has to come from the
    /// host's value.
    /// </summary>
    public const string ApiUrlVersionSuffix = "api/v1/{0}";
    public const string ContentType = WireMessage.ContentType;
    public const int ServerSuccessResponseCode = 200;

    /// <summary>
    /// The content type goes on the content because a ByteArrayContent carries none by itself.
    /// </summary>
    public static WebRequest Post(string endpoint, byte[] body) =>
        Request(HttpMethod.Post, endpoint, new ByteArrayContent(body) { Headers = { { "Content-Type", ContentType } } });

    public static WebRequest Get(string endpoint) => Request(HttpMethod.Get, endpoint, null);

    /// <summary>
    /// Needs a player whose TeamData is set. The callback runs once the request has ended, with
    /// null for the id after a failure.
    /// </summary>
    public IEnumerable<Wait> CreateNewUser(PlayerData player, List<UserData> friends, Action<string?> callback)
    {
        var request = Post("user/create", WireMessage.Write(UserCreateRequest.Pack, new UserCreateRequestT
        {
            Pushtoken = player.pushToken,
            Socialmap = [Identity(player)],
            Team = WriteTeam(player.TeamData!),
            Realname = player.FbName,
            Friends = friends.ConvertAll(Identity),
        }));
        yield return request.Send();
        var reply = Reply<UserCreateResponse>(request);
        // A team in the reply replaces the local one, and PlayerData.SetTeamData passes it on to
        // GameManager too. This comes before the callback, which therefore already sees the
        // adopted team.
        if (reply?.Existsteam is { } team)
        {
            player.SetTeamData(ParseUserTeamData(team));
        }

        callback(reply?.Userid);
    }

    /// <summary>
    /// Only the status counts here: the reply's body is not read, and a failure shows up in the log
    /// alone.
    /// </summary>
    public IEnumerable<Wait> UpdateUserData(PlayerData player)
    {
        var body = new UserProfileUpdateRequestT { Userid = player.UserId, Team = WriteTeam(player.TeamData!) };
        var request = Post("user/profile/update", WireMessage.Write(UserProfileUpdateRequest.Pack, body));
        yield return request.Send();
        if (Succeeded(request))
        {
            GameLog.Info("Player Data Updated");
        }
    }

    public IEnumerable<Wait> GetFriendsBatchData(List<UserData> friends)
    {
        var body = new BatchUserProfileRequestT { Users = friends.ConvertAll(Identity) };
        var request = Post("user/profile/batch", WireMessage.Write(BatchUserProfileRequest.Pack, body));
        yield return request.Send();
        var reply = Reply<BatchUserProfileResponse>(request);
        // Without a reply the length is null, and a comparison with null is false, so the loop
        // body never runs.
        for (int i = 0; i < reply?.UsersLength; i++)
        {
            // Replies are matched to friends by social id and not by position, so their order does
            // not matter. Find gives null for an id that is not in the list, and GiveTeam is
            // called even then.
            var entry = reply.Value.Users(i);
            GiveTeam(friends.Find(friend => friend.FbId == entry?.Socialid?.Id), entry?.Team);
        }
    }

    public IEnumerable<Wait> GetFriendUserData(UserData friend)
    {
        var request = Post("user/profile", WireMessage.Write(SocialMap.Pack, Identity(friend)));
        yield return request.Send();
        GiveTeam(friend, Reply<UserProfileResponse>(request, ", " + friend.FbName)?.Team);
    }

    public IEnumerable<Wait> CreateGame(PlayerData player, UserData opponent, Action<MultiplayerGameData?> callback)
    {
        var body = new GameCreateRequestT { Userid = player.UserId, Opponent = Identity(opponent) };
        var request = Post("game/create", WireMessage.Write(GameCreateRequest.Pack, body));
        yield return request.Send();
        // The pattern wants an id of at least one character; a failed request, a missing id and an
        // empty one all hand null to the callback. The match is built locally from the arguments,
        // with the first turn going to the player who created it.
        callback(Reply<GameCreateResponse>(request)?.Gameid is [_, ..] id
            ? new MultiplayerGameData { gameId = id, myTurn = true, playerData = player, opponentData = opponent }
            : null);
    }

    public IEnumerable<Wait> FetchNewCreatedGameData(string gameId, PlayerData player, Action<MultiplayerGameData?> callback)
    {
        var body = new GetGameRequestT { Userid = player.UserId, Gameid = gameId };
        var request = Post("game/get", WireMessage.Write(GetGameRequest.Pack, body));
        yield return request.Send();
        callback(ParseGameData(Reply<GetGameResponse>(request)?.Game, player));
    }

    /// <summary>Refills the list from the server; a failure leaves it empty.</summary>
    public IEnumerable<Wait> GetMultiplayerGameDatas(PlayerData player, List<MultiplayerGameData> matches)
    {
        var request = Post("game/list", WireMessage.Write(GameListRequest.Pack, new GameListRequestT { Userid = player.UserId }));
        yield return request.Send();
        // Clearing waits until the request has ended, so the old matches stay in the list
        // meanwhile, and it precedes the check of the reply, so a failure cannot leave stale ones
        // behind.
        matches.Clear();
        var reply = Reply<GameListResponse>(request);
        for (int i = 0; i < reply?.GamesLength; i++)
        {
            // The list is all or nothing: if the third of five records cannot be read, the two
            // already added are removed as well.
            if (ParseGameData(reply.Value.Games(i), player) is not { } match)
            {
                GameLog.Warning("The list of matches holds one that cannot be read.");
                matches.Clear();
                yield break;
            }

            matches.Add(match);
        }
    }

    public IEnumerable<Wait> UpdateGameData(MultiplayerGameData match)
    {
        var request = Post("game/update", WireMessage.Write(GameUpdateRequest.Pack, new GameUpdateRequestT
        {
            Userid = match.playerData.UserId,
            Gameid = match.gameId,
            Turndata = new LastTurnDataT { Score = match.playerLastScore, Yard = match.playerLastYardValue },
        }));
        yield return request.Send();
        // The move counts as unsent until a readable reply with a score proves otherwise. A wrong
        // status, an unreadable body or a missing score leaves the flag set and the match's
        // progress untouched.
        match.moveNotSent = true;
        if (Reply<GameUpdateResponse>(request) is { Score: { } score } reply)
        {
            match.moveNotSent = false;
            ApplyProgress(match, reply.Status, reply.Turn, reply.Turntotal, score);
        }
    }

    private static WebRequest Request(HttpMethod method, string endpoint, HttpContent? body) =>
        new(method, FirebaseController.ServerApiHost + string.Format(ApiUrlVersionSuffix, endpoint))
        {
            Content = body,
            Headers = { ["Accept"] = ContentType, ["x-api-key"] = FirebaseController.ServerApiToken },
        };

    /// <summary>
    /// Just 200 passes; a 204 is a failure too and, if the request has no error text, is logged as
    /// "HTTP 204" followed by the detail.
    /// </summary>
    private static bool Succeeded(WebRequest request, string detail = "")
    {
        if (request.StatusCode != ServerSuccessResponseCode)
        {
            GameLog.Warning((request.Error ?? $"HTTP {request.StatusCode}") + detail);
        }

        return request.StatusCode == ServerSuccessResponseCode;
    }

    /// <summary>
    /// Call this only after the request has been sent and waited for. Both ways to fail write a
    /// warning, so a caller need only handle null.
    /// </summary>
    private static TTable? Reply<TTable>(WebRequest request, string detail = "")
        where TTable : struct, IFlatbufferObject
    {
        if (!Succeeded(request, detail))
        {
            return null;
        }

        var reply = WireMessage.Read<TTable>(request.Bytes);
        if (reply is null)
        {
            GameLog.Warning($"The server's reply is no {typeof(TTable).Name}{detail}");
        }

        return reply;
    }
}
