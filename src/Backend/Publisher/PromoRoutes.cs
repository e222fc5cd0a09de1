/*
 * Serves promo videos from a folder and logs each call of the two tracking addresses as an
 * analytics event, in the same log that the games' own events go to.
 */
namespace Korvane.Backend;

/// <summary>What an offer points at: its video, from the promo folder, and its two tracking addresses.</summary>
internal sealed class PromoRoutes(Database database, BackendSettings settings, string folder)
{
    public void Map(WebApplication web)
    {
        web.MapGet("/promo/media/{name}", SendVideo);
        web.MapGet("/promo/impression", _ => Track("promo_impression_tracked"));
        web.MapGet("/promo/click", _ => Track("promo_click_tracked"));
    }

    private async Task SendVideo(HttpContext context)
    {
        var name = (string)context.Request.RouteValues["name"]!;
        // Only the last part of the name counts, so a path in it does not lead to another folder.
        var video = Path.Combine(folder, Path.GetFileName(name));
        if (!File.Exists(video))
        {
            throw Refusal.NotFound("There is no such video.");
        }

        context.Response.ContentType = "application/octet-stream";
        context.Response.ContentLength = new FileInfo(video).Length;
        await context.Response.SendFileAsync(video);
    }

    private Task Track(string eventType)
    {
        // EventLog ignores an id that it already holds; a new id per call makes repeated views or
        // clicks count separately.
        var id = Guid.NewGuid().ToString();
        var body = Json.ParseObject(Json.Write(new { EventId = id, EventType = eventType }));
        return database.Write(db => EventLog.Add(db, id, body, settings.KeptEvents));
    }
}
