/*
 * Drives a running backend in tests through plain HTTP. Each request ends in Send, which wraps the
 * status and raw body in a Reply. Game-server calls pack a table into a buffer and go through
 * Call, which adds the API key; push and social calls carry JSON or no body, with a bearer token
 * where one is given. A refusal does not throw: tests compare Status, and only reading the content
 * insists on 200. Join runs the steps to a playable account in the order the server demands.
 */
using System.Net;
using System.Net.Http.Headers;
using System.Net.Http.Json;
using System.Text;
using System.Text.Json;
using Google.FlatBuffers;
using Korvane.Backend;
using Korvane.Wire;
using KorvaneFBS;

namespace Korvane.Tests;

/// <summary>Speaks to a backend over HTTP without any of the game's code.</summary>
public sealed class BackendClient(Uri address, Keys keys)
{
    /// <summary>
    /// The default of LogIn, so that a second login under the same name matches the first.
    /// </summary>
    public const string Password = "correct horse";

    /// <summary>
    /// One connection pool serves clients of different addresses and keys, so credentials are set
    /// per request and not as defaults here.
    /// </summary>
    private static readonly HttpClient Http = new(new SocketsHttpHandler { UseProxy = false });

    /// <summary>
    /// The eight characters get ids 0 to 7 and levels 20 to 27, so one that is lost, swapped or
    /// altered shows up in a comparison.
    /// </summary>
    public static TeamT TeamNamed(string name) => new()
    {
        Name = name,
        Jerseyid = 1,
        Jerseycolorid = 2,
        Iconid = 3,
        Characters = [.. Enumerable.Range(0, 8).Select(slot => new CharacterT { Id = slot, Level = 20 + slot })],
    };

    public Task<Reply> Get(string path, string? bearer = null) => Send(HttpMethod.Get, path, null, bearer);

    public Task<Reply> Post(string path, HttpContent? body = null, string? bearer = null) =>
        Send(HttpMethod.Post, path, body, bearer);

    public async Task<string> NewPushToken() => (await Post("push/token")).Field("token");

    /// <summary>
    /// Polling takes the messages away, so tests poll once to empty the queue and then count what
    /// arrives later.
    /// </summary>
    public async Task<List<Dictionary<string, string>>> Poll(string pushToken) =>
        (await Get("push/messages", pushToken)).Json.Deserialize<List<Dictionary<string, string>>>()!;

    public Task<Reply> LogIn(string name, string password = Password, string? pushtoken = null) =>
        Post("social/login", JsonContent.Create(new { name, password, pushtoken }));

    public Task<Reply> Refresh(string token, string pushtoken) =>
        Post("social/refresh", JsonContent.Create(new { pushtoken }), token);

    /// <summary>Signs in and opens a game-server account whose team has the same name.</summary>
    public async Task<Account> Join(string name)
    {
        // The login must name the push token, because user/create refuses one that has not signed
        // in as the given social id.
        var pushToken = await NewPushToken();
        var login = await LogIn(name, pushtoken: pushToken);
        var created = await CreateUser(login.Field("id"), pushToken, name);
        return new Account(login.Field("id"), login.Field("token"), pushToken, created.As<UserCreateResponse>().Userid);
    }

    public Task<Reply> CreateUser(string socialId, string? pushToken, string name) =>
        Call("user/create", UserCreateRequest.Pack, new UserCreateRequestT
        {
            Pushtoken = pushToken,
            Socialmap = [new SocialMapT { Id = socialId }],
            Team = TeamNamed(name),
            Realname = name,
            Friends = [],
        });

    public Task<Reply> CreateMatch(Account player, string opponentId) =>
        Call("game/create", GameCreateRequest.Pack, new GameCreateRequestT
        {
            Userid = player.UserId,
            Opponent = new SocialMapT { Id = opponentId },
        });

    /// <summary>
    /// Fails the test when the challenge is refused; use CreateMatch where the refusal is what is
    /// tested.
    /// </summary>
    public async Task<string> Challenge(Account player, Account opponent) =>
        (await CreateMatch(player, opponent.SocialId)).As<GameCreateResponse>().Gameid;

    public Task<Reply> Move(Account player, string match, int score, float reach = 100) =>
        Call("game/update", GameUpdateRequest.Pack, new GameUpdateRequestT
        {
            Userid = player.UserId,
            Gameid = match,
            Turndata = new LastTurnDataT { Score = score, Yard = reach },
        });

    public Task<Reply> GetMatch(Account player, string match) =>
        Call("game/get", GetGameRequest.Pack, new GetGameRequestT { Userid = player.UserId, Gameid = match });

    public Task<Reply> ListMatches(Account player) =>
        Call("game/list", GameListRequest.Pack, new GameListRequestT { Userid = player.UserId });

    public async Task<List<GameT>> Matches(Account player) => (await ListMatches(player)).As<GameListResponse>().UnPack().Games;

    public Task<Reply> Call<TTable, T>(string endpoint, Func<FlatBufferBuilder, T, Offset<TTable>> pack, T request)
        where TTable : struct => Call(endpoint, WireMessage.Write(pack, request));

    /// <summary>
    /// Takes raw bytes, so that a test can also send a body no packer would produce.
    /// </summary>
    public Task<Reply> Call(string endpoint, byte[] body) =>
        Post($"Prod/api/v1/{endpoint}", new ByteArrayContent(body) { Headers = { { "x-api-key", keys.ApiKey } } });

    /// <summary>
    /// Without a body the length compares as null &gt; 65,535, which is false, so no ExpectContinue
    /// is asked for.
    /// </summary>
    private async Task<Reply> Send(HttpMethod method, string path, HttpContent? body, string? bearer)
    {
        using var request = new HttpRequestMessage(method, new Uri(address, path)) { Content = body };
        request.Headers.Authorization = bearer == null ? null : new AuthenticationHeaderValue("Bearer", bearer);

        // A server that refuses a large body unread may close the connection under the sender.
        request.Headers.ExpectContinue = body?.Headers.ContentLength > ushort.MaxValue;
        using var response = await Http.SendAsync(request);
        return new Reply(response.StatusCode, await response.Content.ReadAsByteArrayAsync());
    }

    /// <summary>A registered player, as a test knows him.</summary>
    public sealed record Account(string SocialId, string SocialToken, string PushToken, string UserId);

    /// <summary>An answer. Reading its content fails the test unless the status is 200.</summary>
    public sealed record Reply(HttpStatusCode Status, byte[] Body)
    {
        public string Text => Encoding.UTF8.GetString(Accepted);

        public JsonElement Json => JsonElement.Parse(Accepted);

        /// <summary>
        /// The content readers below and above go through here, so a refused request fails with its
        /// status and the server's words, not with a parse error.
        /// </summary>
        private byte[] Accepted
        {
            get
            {
                Assert.True(Status == HttpStatusCode.OK, $"{Status}: {Encoding.UTF8.GetString(Body)}");
                return Body;
            }
        }

        public string Field(string name) => Json.GetProperty(name).GetString()!;

        /// <summary>
        /// Read returns null for a malformed buffer, which fails the test here; strings and tables
        /// inside a sound one may still be absent.
        /// </summary>
        public T As<T>()
            where T : struct, IFlatbufferObject => Assert.NotNull(WireMessage.Read<T>(Accepted));
    }
}
