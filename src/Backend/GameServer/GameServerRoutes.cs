/*
 * Maps the game server's endpoints under /Prod/api/v1 to Players and Matches. Map installs the API
 * key check as middleware, then registers a handler for each endpoint through the generic Map,
 * which decodes the FlatBuffers body, runs the answer in a database transaction and sends the
 * packed result. A Refusal thrown on this path rises to the guard that BackendHost put in front of
 * the routes.
 */
using Google.FlatBuffers;
using Korvane.Wire;
using KorvaneFBS;

namespace Korvane.Backend;

/// <summary>The game server's eight endpoints. Each request is one transaction, committed before its reply leaves.</summary>
internal sealed class GameServerRoutes(Database database, string apiKey)
{
    private const string Root = "/Prod";

    public void Map(WebApplication web)
    {
        web.Use(RequireApiKey);
        Map<UserCreateRequest>(web, "user/create", (db, request) =>
            WireMessage.Write(UserCreateResponse.Pack, Players.Create(db, request.UnPack())));
        Map<UserProfileUpdateRequest>(web, "user/profile/update", (db, request) =>
            WireMessage.Write(UserProfileResponse.Pack, Players.UpdateProfile(db, request.UnPack())));
        Map<SocialMap>(web, "user/profile", (db, request) =>
            WireMessage.Write(UserProfileResponse.Pack, Players.Profile(db, request.UnPack())));
        Map<BatchUserProfileRequest>(web, "user/profile/batch", (db, request) =>
            WireMessage.Write(BatchUserProfileResponse.Pack, Players.Profiles(db, request.UnPack())));
        Map<GameCreateRequest>(web, "game/create", (db, request) =>
            WireMessage.Write(GameCreateResponse.Pack, Matches.Create(db, request.UnPack())));
        Map<GameListRequest>(web, "game/list", (db, request) =>
            WireMessage.Write(GameListResponse.Pack, Matches.List(db, request.UnPack())));
        Map<GetGameRequest>(web, "game/get", (db, request) =>
            WireMessage.Write(GetGameResponse.Pack, Matches.Get(db, request.UnPack())));
        Map<GameUpdateRequest>(web, "game/update", (db, request) =>
            WireMessage.Write(GameUpdateResponse.Pack, Matches.Move(db, request.UnPack())));
    }

    /// <summary>
    /// The other services share this pipeline, so paths outside Root pass unchecked.
    /// StartsWithSegments compares whole segments and ignores case: /prod/api is checked,
    /// /Production is not.
    /// </summary>
    private Task RequireApiKey(HttpContext context, RequestDelegate next) =>
        !context.Request.Path.StartsWithSegments(Root) || Secrets.Match(context.Request.Headers["x-api-key"].ToString(), apiKey)
            ? next(context)
            : throw Refusal.Unauthorized("The API key is missing or wrong.");

    private void Map<TRequest>(WebApplication web, string endpoint, Func<Transaction, TRequest, byte[]> answer)
        where TRequest : struct, IFlatbufferObject
    {
        web.MapPost($"{Root}/api/v1/{endpoint}", async context =>
        {
            // Read yields null for a body it cannot take as a TRequest, so such a request is
            // refused before a transaction is opened.
            var request = WireMessage.Read<TRequest>(await context.ReadBody())
                ?? throw Refusal.BadRequest($"The body is not a {typeof(TRequest).Name}.");
            // Even game/list and game/get need Write rather than Read, because showing a finished
            // match stamps result_shown_at.
            await context.Reply(WireMessage.ContentType, await database.Write(db => answer(db, request)));
        });
    }
}
