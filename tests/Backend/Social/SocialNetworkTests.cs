/*
 * Tests sign-in, friends, lockout, the life of tokens and what reaches the disk. Server and Client
 * come from the base class. LogIn returns the raw reply, for tests of status and fields, while
 * Join gives a player with a social id, a social token and a push token. Tests that depend on time
 * move Server.Clock by hand, so that locks and expiry need no real waiting.
 */
using System.Text;
using SkiaSharp;
using static System.Net.HttpStatusCode;

namespace Korvane.Tests;

/// <summary>Signing in, friends and pictures on the social network.</summary>
public sealed class SocialNetworkTests : BackendTest
{
    private const string Fields = "?fields=name,picture.width(128).height(128).fields(url,is_silhouette)";

    [Fact]
    public async Task Everyone_else_who_signed_in_is_a_friend_with_a_picture_of_their_own()
    {
        var ann = await Client.LogIn("Ann Lee");
        // Blanks around and inside a name are tidied, so this must come back as "Bob Ray". The
        // next line shows that case does not matter either: "ann lee" reaches the account of "Ann
        // Lee".
        var bob = await Client.LogIn("  Bob   Ray ");
        Assert.Equal(ann.Field("id"), (await Client.LogIn("ann lee")).Field("id"));

        var me = (await Client.Get($"social/me{Fields}", ann.Field("token"))).Json;
        var friends = (await Client.Get($"social/me/friends{Fields}", ann.Field("token"))).Json;

        // Ann is not in her own list, which leaves Bob as its one entry.
        var friend = Assert.Single(friends.GetProperty("data").EnumerateArray());
        var pictures = new List<byte[]>();
        foreach (var (profile, login, name) in new[] { (me, ann, "Ann Lee"), (friend, bob, "Bob Ray") })
        {
            Assert.Equal(login.Field("id"), profile.GetProperty("id").GetString());
            Assert.Equal(name, profile.GetProperty("name").GetString());
            var picture = profile.GetProperty("picture").GetProperty("data");
            Assert.False(picture.GetProperty("is_silhouette").GetBoolean());
            using var bitmap = SKBitmap.Decode((await Client.Get(picture.GetProperty("url").GetString()!)).Body);
            Assert.Equal((128, 128), (bitmap.Width, bitmap.Height));
            pictures.Add(bitmap.Bytes);
        }

        Assert.NotEqual(pictures[0], pictures[1]);
    }

    [Fact]
    public async Task Wrong_passwords_lock_a_name_for_longer_each_time_on_every_backend()
    {
        // The lock has to hold on this second backend too, so it cannot live in the memory of the
        // first.
        var other = new BackendClient(Server.StartAnother().Address, Server.Options.Keys);
        await Client.LogIn("Ann");

        // The guesses arrive together, yet exactly three may be answered as wrong passwords:
        // racing must not win extra tries.
        var guesses = await Task.WhenAll(Enumerable.Range(0, 10).Select(guess => Client.LogIn("Ann", $"guess {guess}")));
        Assert.Equal(3, guesses.Count(reply => reply.Status == Unauthorized));
        Assert.Equal(TooManyRequests, (await other.LogIn("Ann")).Status);

        // The first lock is over after one second, so the next guess is judged, and its failure
        // brings a longer lock. One second after that even the right password is turned away;
        // after two seconds it is accepted.
        Server.Clock.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal(Unauthorized, (await Client.LogIn("Ann", "another guess")).Status);
        Server.Clock.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal(TooManyRequests, (await Client.LogIn("Ann")).Status);
        Server.Clock.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal(OK, (await Client.LogIn("Ann")).Status);
        Assert.Equal(Unauthorized, (await Client.LogIn("Ann", "a slip")).Status);
    }

    [Theory]
    [InlineData("""{"name":"   ","password":"x"}""")]
    [InlineData("""{"name":"Ann\nLee","password":"x"}""")]
    [InlineData("""{"name":"\ud800","password":"x"}""")]
    [InlineData("""{"name":"Ann","password":""}""")]
    [InlineData("""{"name":"Ann","password":7}""")]
    [InlineData("""{"name":"Ann","password":"x","pushtoken":"made up"}""")]
    [InlineData("""["Ann"]""")]
    [InlineData("""{"name":""")]
    public async Task A_bad_sign_in_is_refused_and_creates_nobody(string body)
    {
        Assert.Equal(BadRequest, (await Client.Post("social/login", new StringContent(body))).Status);

        // Bob's friends are everyone else with an account, so an empty list shows that the refused
        // sign-in left nobody behind.
        var friends = await Client.Get("social/me/friends", (await Client.LogIn("Bob")).Field("token"));
        Assert.Empty(friends.Json.GetProperty("data").EnumerateArray());
    }

    [Fact]
    public async Task A_kept_login_moves_its_pushes_to_the_new_runs_token_until_it_logs_out()
    {
        var ann = await Client.Join("Ann");
        var newToken = await Client.NewPushToken();

        // The old login is presented with a new push token. It keeps its id, and from here on
        // pushes go to the new token.
        Assert.Equal(ann.SocialId, (await Client.Refresh(ann.SocialToken, newToken)).Field("id"));
        // A newcomer causes a push to those already there, which shows where Ann's messages end
        // up. Her old token can still be polled, but finds nothing.
        await Client.Join("Bob");
        Assert.Single(await Client.Poll(newToken));
        Assert.Empty(await Client.Poll(ann.PushToken));
        Assert.Equal(OK, (await Client.CreateUser(ann.SocialId, newToken, "Ann")).Status);

        Assert.Equal(OK, (await Client.Post("social/logout", bearer: ann.SocialToken)).Status);
        await Client.Join("Cy");
        Assert.Empty(await Client.Poll(newToken));
        // The same call succeeded above. Logging out parts the push token from the account, so the
        // pair is no longer accepted.
        Assert.Equal(Forbidden, (await Client.CreateUser(ann.SocialId, newToken, "Ann")).Status);
        Assert.Equal(Unauthorized, (await Client.Get("social/me", ann.SocialToken)).Status);
    }

    [Fact]
    public async Task Tokens_in_use_live_on_and_unused_ones_lapse()
    {
        var ann = await Client.Join("Ann");
        var bob = await Client.Join("Bob");

        // Ann comes by every 20 days, which renews both of her tokens, while Bob's lie unused for
        // the whole 80 days and lapse.
        for (var visit = 0; visit < 4; visit++)
        {
            Server.Clock.Advance(TimeSpan.FromDays(20));
            await Client.Poll(ann.PushToken);
            Assert.Equal(OK, (await Client.Refresh(ann.SocialToken, ann.PushToken)).Status);
        }

        Assert.Equal(Unauthorized, (await Client.Get("push/messages", bob.PushToken)).Status);
        Assert.Equal(Unauthorized, (await Client.Get("social/me/friends", bob.SocialToken)).Status);
        Assert.Equal(Unauthorized, (await Client.Get("push/messages")).Status);
    }

    [Fact]
    public async Task The_database_holds_no_password_and_no_token()
    {
        var ann = await Client.Join("Ann");
        // The backend is stopped before its file is read.
        Server.Host.Dispose();

        // Latin-1 turns each byte into one character, so ASCII text can be searched for in a
        // binary file.
        var stored = await File.ReadAllTextAsync(Path.Combine(Server.Options.DataDirectory, "backend.db"), Encoding.Latin1);

        // Finding the id proves that the search works; without it, the checks for secrets would
        // pass on an empty file as well.
        Assert.Contains(ann.SocialId, stored);
        Assert.All([BackendClient.Password, ann.SocialToken, ann.PushToken], secret => Assert.DoesNotContain(secret, stored));
    }
}
