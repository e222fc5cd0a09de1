/*
 * Answers the game's consent, configuration, analytics, offer and location requests with sealed
 * JSON. A POST passes through Read, which takes the body out of a form if need be and decrypts it
 * to a JSON object. The handler then asks for the fields it needs, turns to the database or the
 * settings, and ends in Reply, which serialises and encrypts. The location route reads no body and
 * answers from the settings alone.
 */
using System.Text;
using System.Text.Json;

namespace Korvane.Backend;

/// <summary>The publisher's services, in encrypted JSON: consent, configuration, analytics, offers and location.</summary>
internal sealed class PublisherRoutes(Database database, BackendSettings settings, PayloadCipher cipher)
{
    private const string FormField = "data";

    public void Map(WebApplication web)
    {
        web.MapPost("/consent/c", GetConsent);
        web.MapPost("/consent/s", SetConsent);
        web.MapPost("/config/", GetGameConfig);
        web.MapPost("/analytics/v3", CollectEvent);
        web.MapPost("/promo/", GetOffers);
        web.MapGet("/geo/", context => Reply(context, settings.Location));
    }

    /// <summary>Who asks. The advertising id will not do: it is the same for everyone who limits tracking.</summary>
    private static string DeviceOf(JsonElement request) => request.RequiredText("device_id");

    private async Task GetConsent(HttpContext context)
    {
        var device = DeviceOf(await Read(context));
        // The nullable cast keeps "never asked" apart from "refused": no row gives null, so
        // HasConsent is false, while a stored refusal gives HasConsent true and AdsConsent false.
        var decision = await database.Read(db =>
            db.First($"SELECT ads_consent FROM consents WHERE device_id = {device}", row => (bool?)row.GetBoolean(0)));
        await Reply(context, new
        {
            NeedsConsent = settings.AskForConsent,
            HasConsent = decision != null,
            AdsConsent = decision == true,
            Text = settings.ConsentTexts,
        });
    }

    private async Task SetConsent(HttpContext context)
    {
        var request = await Read(context);
        await database.Write(db =>
            db.Run($"INSERT OR REPLACE INTO consents VALUES ({DeviceOf(request)}, {request.RequiredFlag("ac")})"));
        await Reply(context, new { Acknowledged = true });
    }

    private async Task GetGameConfig(HttpContext context)
    {
        // The id is not used further; the call only makes a readable request with a device id the
        // condition for an answer.
        DeviceOf(await Read(context));
        await Reply(context, settings.GameConfig);
    }

    private async Task CollectEvent(HttpContext context)
    {
        var request = await Read(context);
        request.RequiredText("event_type");
        // The event id is the key by which EventLog drops repeats, so a resent event is
        // acknowledged again but stored once.
        await database.Write(db => EventLog.Add(db, request.RequiredText("event_id"), request, settings.KeptEvents));
        await Reply(context, new { Ok = true });
    }

    private async Task GetOffers(HttpContext context)
    {
        DeviceOf(await Read(context));
        // Each offer is copied with full addresses, which leaves the shared settings as they are
        // for the next request, whose own address may differ.
        await Reply(context, settings.PromoOffers.Select(offer => offer with
        {
            Url = Absolute(offer.Url),
            ImpressionUrl = Absolute(offer.ImpressionUrl),
            ClickUrl = Absolute(offer.ClickUrl),
        }));

        string Absolute(string address) => address.StartsWith('/') ? context.AddressOf(address) : address;
    }

    private async Task<JsonElement> Read(HttpContext context)
    {
        // Only the start is compared, because the form's boundary follows the media type in the
        // same header.
        var isForm = context.Request.ContentType?.StartsWith("multipart/form-data", StringComparison.OrdinalIgnoreCase) == true;
        var body = isForm ? await ReadFormField(context) : await context.ReadBody();
        // A brace is not a Base64 character, so an encrypted body is not mistaken for plain JSON.
        // With the setting off, plain JSON goes to the cipher and is refused there.
        return Json.ParseObject(settings.AcceptPlainPayloads && body is [(byte)'{', ..] ? body : cipher.Open(body));
    }

    private static async Task<byte[]> ReadFormField(HttpContext context)
    {
        try
        {
            var form = await context.Request.ReadFormAsync();
            // The field may arrive as a file or as ordinary text. If it is missing, the text is
            // empty, and the cipher refuses that as too short.
            if (form.Files[FormField] is not { } file)
            {
                return Encoding.UTF8.GetBytes(form[FormField].ToString());
            }

            var field = new byte[file.Length];
            await using var stream = file.OpenReadStream();
            await stream.ReadExactlyAsync(field);
            return field;
        }
        catch (Exception error) when (error is InvalidDataException or IOException and not BadHttpRequestException)
        {
            // "and" binds tighter than "or" in the filter above: BadHttpRequestException is an
            // IOException too, but passes through with its own status.
            throw Refusal.BadRequest("The body is not a form.");
        }
    }

    private Task Reply(HttpContext context, object reply) => context.ReplyText(cipher.Seal(Json.Write(reply)));
}
