namespace Korvane.Backend;

/// <summary>The push service: a game takes a token, then polls with it.</summary>
internal sealed class PushRoutes(Database database)
{
    public void Map(WebApplication web)
    {
        web.MapPost("/push/token", IssueToken);
        web.MapGet("/push/messages", Poll);
    }

    private async Task IssueToken(HttpContext context) =>
        await context.ReplyJson(new { Token = await database.Write(PushQueues.IssueToken) });

    private async Task Poll(HttpContext context)
    {
        // Nearly every poll finds nothing, and then need not take the file's write lock.
        var token = context.BearerToken();
        var isDue = await database.Read(db => PushQueues.NeedsCollecting(db, token));
        await context.ReplyJson(isDue ? await database.Write(db => PushQueues.Collect(db, token)) : []);
    }
}
