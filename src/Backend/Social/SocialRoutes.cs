/*
 * Answers the social network's requests, with the database work in short transactions and the
 * reply sent after them. Signing in and refreshing both end in one shared step, which obtains the
 * session and ties the push token to it. Requests about the player need a bearer token, while
 * pictures are served to anyone who has an id. A refusal is an exception, so one thrown inside a
 * transaction also undoes that transaction's changes.
 */
using System.Text.Json;

namespace Korvane.Backend;

/// <summary>The social network: signing in and out, the player's profile, the friend list and everyone's picture.</summary>
internal sealed class SocialRoutes(Database database, int passwordIterations)
{
    private const int MaxNameLength = 40;
    private const int MaxPasswordLength = 128;

    public void Map(WebApplication web)
    {
        web.MapPost("/social/login", LogIn);
        web.MapPost("/social/refresh", Refresh);
        // Checking and deleting share one write transaction, and a token without a live session is
        // refused rather than ignored.
        web.MapPost("/social/logout", context => database.Write(db => Session.Require(db, context.BearerToken()).Close(db)));
        web.MapGet("/social/me", SendProfile);
        web.MapGet("/social/me/friends", SendFriends);
        web.MapGet("/social/pictures/{id}.png", SendPicture);
    }

    private async Task LogIn(HttpContext context)
    {
        var request = await context.ReadJson();
        var pushToken = await KnownPushToken(request);
        var person = await Authenticate(NameOf(request), request.RequiredText("password", MaxPasswordLength));
        await Grant(context, pushToken, db => Session.Open(db, person));
    }

    private async Task Refresh(HttpContext context)
    {
        var token = context.BearerToken();
        var body = await context.ReadBody();
        // An empty body is allowed and means no push token. Any other body must parse as an
        // object.
        await Grant(context, body is [] ? null : await KnownPushToken(Json.ParseObject(body)), db =>
        {
            // The check and the renewal share a transaction, so the session cannot be closed in
            // between. The token stays the same; just its expiry moves.
            var session = Session.Require(db, token);
            session.Renew(db);
            return session;
        });
    }

    /// <summary>Checked first, so that a refused sign-in does not create its name. Null when the request names none.</summary>
    private async Task<string?> KnownPushToken(JsonElement request)
    {
        if (request.Text("pushtoken") is not { Length: > 0 } token)
        {
            return null;
        }

        return await database.Read(db => PushQueues.IsKnown(db, token))
            ? token
            : throw Refusal.BadRequest("The push token is not known.");
    }

    /// <summary>
    /// The session comes from a callback that runs inside the write transaction. If binding the
    /// push token throws, a newly opened or renewed session is rolled back with it. The reply is
    /// sent after the commit, so the client does not receive a token that was not stored.
    /// </summary>
    private async Task Grant(HttpContext context, string? pushToken, Func<Transaction, Session> sessionIn)
    {
        await context.ReplyJson(await database.Write(db =>
        {
            var session = sessionIn(db);
            if (pushToken != null)
            {
                PushQueues.Bind(db, pushToken, session);
            }

            return new { session.Person.Id, session.Token };
        }));
    }

    /// <summary>The first use of a name creates it. Hashing is slow, so it happens between transactions.</summary>
    private async Task<Person> Authenticate(string name, string password)
    {
        // This transaction has committed before the password is compared, so whatever it recorded
        // about the attempt remains when the refusal below is thrown.
        if (await database.Write(db => People.BeginAttempt(db, name)) is not { } attempt)
        {
            var hash = PasswordHash.Of(password, passwordIterations);
            // When nobody is created, the method starts over. A name taken by another request
            // during the hashing is then checked against its stored password.
            return await database.Write(db => People.Create(db, name, hash)) ?? await Authenticate(name, password);
        }

        if (!attempt.Password.Matches(password))
        {
            throw Refusal.Unauthorized("That name is taken, and this is not its password.");
        }

        // Reached just with the right password, so a wrong one leaves the failures in place.
        await database.Write(db => People.ForgetFailures(db, attempt.Person));
        return attempt.Person;
    }

    private static string NameOf(JsonElement request)
    {
        // Runs of spaces shrink to one and outer ones vanish: "  Ann   Lee " becomes "Ann Lee". A
        // tab is not split on, so it stays in the name and is refused as a control character.
        var words = request.RequiredText("name", MaxNameLength).Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var name = string.Join(' ', words);
        return string.IsNullOrWhiteSpace(name) || name.Any(char.IsControl)
            ? throw Refusal.BadRequest("The name must be made of visible characters.")
            : name;
    }

    private async Task SendProfile(HttpContext context)
    {
        var session = await database.Read(db => Session.Require(db, context.BearerToken()));
        await context.ReplyJson(Profile(context, session.Person));
    }

    private async Task SendFriends(HttpContext context)
    {
        // The session check and the friend query see the same state, as they share one read
        // transaction.
        var friends = await database.Read(db => People.FriendsOf(db, Session.Require(db, context.BearerToken()).Person.Id));
        await context.ReplyJson(new { Data = friends.Select(friend => Profile(context, friend)) });
    }

    private async Task SendPicture(HttpContext context)
    {
        // The route matches just when it has an id, so the value is present here.
        var id = (string)context.Request.RouteValues["id"]!;
        var person = await database.Read(db => People.Find(db, id)) ?? throw Refusal.NotFound("There is no such person.");
        await context.Reply("image/png", Avatar.Draw(person.Name));
    }

    /// <summary>
    /// Used for the player and for friends alike, so a change here alters both replies.
    /// </summary>
    private static object Profile(HttpContext context, Person person) => new
    {
        person.Id,
        person.Name,
        Picture = new { Data = new { Url = context.AddressOf($"/social/pictures/{person.Id}.png"), IsSilhouette = false } },
    };
}
