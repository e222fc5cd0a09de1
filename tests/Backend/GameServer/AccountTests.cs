/*
 * Checks who may open and use an account, and that bad input is refused without a server failure.
 * Accounts come from Join or from its steps done one by one, where a push token has to sign in
 * before it can open an account. The later tests send the same bodies to each path in Endpoints,
 * so an endpoint added to the server is covered once it is listed there.
 */
using Korvane.Backend;
using Korvane.Wire;
using KorvaneFBS;
using static System.Net.HttpStatusCode;

namespace Korvane.Tests;

/// <summary>The game server's accounts and who may use them.</summary>
public sealed class AccountTests : BackendTest
{
    private static readonly string[] Endpoints =
    [
        "user/create", "user/profile/update", "user/profile", "user/profile/batch",
        "game/create", "game/list", "game/get", "game/update",
    ];

    [Fact]
    public async Task A_mirrored_team_is_shown_to_friends_and_comes_back_on_a_new_device()
    {
        var ann = await Client.Join("Ann");
        var team = BackendClient.TeamNamed("Åland Otters");
        var update = new UserProfileUpdateRequestT { Userid = ann.UserId, Team = team };
        Assert.Equal(OK, (await Client.Call("user/profile/update", UserProfileUpdateRequest.Pack, update)).Status);

        var identity = new SocialMapT { Id = ann.SocialId };
        var single = await Client.Call("user/profile", SocialMap.Pack, identity);
        // The unknown id goes first: it must be left out of the reply without spoiling the entry
        // after it.
        var friends = new BatchUserProfileRequestT { Users = [new() { Id = "nobody" }, identity] };
        var batch = await Client.Call("user/profile/batch", BatchUserProfileRequest.Pack, friends);
        var newDevice = await Client.NewPushToken();
        await Client.LogIn("Ann", pushtoken: newDevice);
        // Opening an account for a social id that has one returns the stored user id and team; the
        // name "Fresh team" is not taken over.
        var again = (await Client.CreateUser(ann.SocialId, newDevice, "Fresh team")).As<UserCreateResponse>().UnPack();

        var listed = Assert.Single(batch.As<BatchUserProfileResponse>().UnPack().Users);
        Assert.Equal(ann.SocialId, listed.Socialid.Id);
        Assert.Equivalent(team, listed.Team, strict: true);
        Assert.Equivalent(team, single.As<UserProfileResponse>().UnPack().Team, strict: true);
        Assert.Equivalent(team, again.Existsteam, strict: true);
        Assert.Equal(ann.UserId, again.Userid);
    }

    [Fact]
    public async Task An_account_is_opened_only_with_a_push_token_that_signed_in_as_its_social_id()
    {
        var eve = await Client.Join("Eve");
        var annsToken = await Client.NewPushToken();
        var annsId = (await Client.LogIn("Ann", pushtoken: annsToken)).Field("id");

        // In turn: a token signed in as somebody else, one that never signed in, one the server
        // did not issue, and none.
        foreach (var token in new[] { eve.PushToken, await Client.NewPushToken(), "made up", null })
        {
            Assert.Equal(Forbidden, (await Client.CreateUser(annsId, token, "Ann")).Status);
        }

        // No existing team in the reply shows that the four refused attempts left no account
        // behind.
        Assert.Null((await Client.CreateUser(annsId, annsToken, "Ann")).As<UserCreateResponse>().Existsteam);
        await Client.CreateUser(annsId, annsToken, "Ann");
        // Ann's account was requested twice with success, but Eve hears of it once, and Ann not at
        // all.
        var announcement = Assert.Single(await Client.Poll(eve.PushToken));
        Assert.Equal(new Dictionary<string, string> { ["Platform"] = "Facebook", ["SocialID"] = annsId }, announcement);
        Assert.Empty(await Client.Poll(annsToken));
    }

    [Fact]
    public async Task Every_endpoint_needs_the_key_and_a_sound_buffer()
    {
        var stranger = new BackendClient(Server.Host.Address, Keys.Draw());
        var sound = WireMessage.Write(GameListRequest.Pack, new GameListRequestT { Userid = "somebody" });
        foreach (var endpoint in Endpoints)
        {
            // Posted directly, because Call would add the key.
            Assert.Equal(Unauthorized, (await Client.Post($"prod/api/v1/{endpoint}", new ByteArrayContent(sound))).Status);
            Assert.Equal(Unauthorized, (await stranger.Call(endpoint, sound)).Status);
            // The size limit is answered with a status of its own, before the zeros could count as
            // a malformed buffer.
            Assert.Equal(RequestEntityTooLarge, (await Client.Call(endpoint, new byte[300_000])).Status);
            // WireMessage.Read rejects these too: the empty body has no root offset, the zeros
            // hold an offset of 0 where it must be positive, and the text's first four bytes read
            // as an offset of about 544 million.
            foreach (var body in new[] { [], new byte[64], sound[..10], "not a buffer at all"u8.ToArray() })
            {
                Assert.Equal(BadRequest, (await Client.Call(endpoint, body)).Status);
            }
        }
    }

    [Fact]
    public async Task No_damaged_or_misdirected_request_makes_the_server_fail()
    {
        var ann = await Client.Join("Ann");
        var identity = new SocialMapT { Id = ann.SocialId };
        var team = BackendClient.TeamNamed("Otters");
        byte[][] requests =
        [
            WireMessage.Write(GameListRequest.Pack, new GameListRequestT()),
            WireMessage.Write(GameListRequest.Pack, new GameListRequestT { Userid = ann.UserId }),
            WireMessage.Write(UserProfileUpdateRequest.Pack, new UserProfileUpdateRequestT { Userid = ann.UserId, Team = team }),
            WireMessage.Write(GameCreateRequest.Pack, new GameCreateRequestT { Userid = ann.UserId, Opponent = identity }),
            WireMessage.Write(BatchUserProfileRequest.Pack, new BatchUserProfileRequestT { Users = [identity, new()] }),
            WireMessage.Write(
                UserCreateRequest.Pack,
                new UserCreateRequestT { Pushtoken = ann.PushToken, Socialmap = [identity], Team = team }),
        ];
        // The fixed seed makes the damage repeatable from run to run, as far as Damaged draws on
        // this generator.
        var random = new Random(1);
        // Deferred, so Damaged runs anew for each endpoint and the generator moves on between
        // them. An endpoint gets at most 6 × 21 = 126 bodies, the intact requests included, most
        // of which were meant for another endpoint.
        var bodies = requests.SelectMany(request => WireMessageTests.Damaged(request, random).Take(20).Append(request));
        foreach (var endpoint in Endpoints)
        {
            foreach (var body in bodies)
            {
                // Statuses compare by number, so 200 to 409 passes, and 413 or anything from 500
                // up fails.
                Assert.InRange((await Client.Call(endpoint, body)).Status, OK, Conflict);
            }
        }
    }
}
