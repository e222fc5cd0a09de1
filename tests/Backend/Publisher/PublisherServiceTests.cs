/*
 * Exercises the routes for consent, analytics, configuration, location and offers on a local
 * backend. Bodies travel encrypted: Sealed makes Base64 of a 12-byte nonce, the AES-GCM ciphertext
 * and a 16-byte tag, and Opened takes a reply apart by the same layout. Both use the payload key
 * of the server they are given, so a body sealed for one backend does not open on another with a
 * different key. Ask joins them into one round trip, while tests that need the status or another
 * kind of body post directly.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Korvane.Backend;
using static System.Net.HttpStatusCode;

namespace Korvane.Tests;

/// <summary>The routes that stand in for the publisher's services.</summary>
public sealed class PublisherServiceTests
{
    private const string Device = """{"device_id":"one","idfa":"00000000-0000-0000-0000-000000000000"}""";

    [Fact]
    public async Task Consent_is_asked_for_until_that_device_has_decided()
    {
        using var server = new TestBackend(new BackendSettings { AskForConsent = true });
        Assert.Equal((true, false, false), await Consent(Device));

        // The refusal comes second, so it must replace the earlier consent and still count as a
        // decision: the device is not asked again, and just the flag for ads changes.
        foreach (var decision in new[] { true, false })
        {
            var reply = await Ask(server, "consent/s", JsonSerializer.Serialize(new { device_id = "one", ac = decision }));
            Assert.True(reply.GetProperty("acknowledged").GetBoolean());
            Assert.Equal((true, true, decision), await Consent(Device));
        }

        Assert.Equal((true, false, false), await Consent(Device.Replace("one", "two")));

        async Task<(bool Needs, bool Has, bool Ads)> Consent(string device)
        {
            var reply = await Ask(server, "consent/c", device);
            return (Flag("needs_consent"), Flag("has_consent"), Flag("ads_consent"));

            bool Flag(string name) => reply.GetProperty(name).GetBoolean();
        }
    }

    [Fact]
    public async Task The_last_events_are_kept_once_each_whether_they_come_raw_or_as_a_form()
    {
        using var server = new TestBackend(new BackendSettings { KeptEvents = 3 });
        // With room for three, the ids a, b, b, c, d leave b, c, d: the repeated b takes no second
        // place, and a drops out when d arrives.
        foreach (var id in new[] { "a", "b", "b" })
        {
            Assert.True((await Ask(server, "analytics/v3", Event(id))).GetProperty("ok").GetBoolean());
        }

        // A part with a file name is parsed as an uploaded file, one without it as a plain form
        // field. Both must be found under the name "data".
        var asFile = new MultipartFormDataContent { { Sealed(server, Event("c")), "data", "data.dat" } };
        var asField = new MultipartFormDataContent { { Sealed(server, Event("d")), "data" } };
        await server.Client.Post("analytics/v3", asFile);
        await server.Client.Post("analytics/v3", asField);

        Assert.Equal([Event("b"), Event("c"), Event("d")], server.Host.RecentEvents().Select(kept => kept.GetRawText()));
    }

    [Fact]
    public async Task A_bad_body_is_refused_and_nothing_is_stored()
    {
        using var server = new TestBackend();
        using var stranger = new TestBackend();
        // Has the fields for a decision and an event together, so where it is sent below, the
        // refusal comes from its wrapping or its size and not from a missing field.
        const string sound = """{"event_id":"a","event_type":"test","device_id":"one","ac":true}""";
        foreach (var path in new[] { "consent/c", "consent/s", "config/", "analytics/v3", "promo/" })
        {
            // The cases run from unsealed text and a foreign key, through sealed text that is cut
            // off, not an object or wrongly typed, to broken forms: a part with another name, no
            // boundary, and a boundary that the body does not contain.
            HttpContent[] bodies =
            [
                new StringContent(""), new StringContent("c2hvcnQ="), new StringContent(sound), Sealed(stranger, sound),
                Sealed(server, "{"), Sealed(server, "[]"), Sealed(server, """{"event_id":1,"device_id":null}"""),
                new MultipartFormDataContent { { Sealed(server, sound), "other" } },
                new StringContent("torn") { Headers = { ContentType = new("multipart/form-data") } },
                new StringContent("torn") { Headers = { ContentType = new MultipartFormDataContent().Headers.ContentType } },
            ];
            foreach (var body in bodies)
            {
                Assert.Equal(BadRequest, (await server.Client.Post(path, body)).Status);
            }

            // Padding with blanks leaves the JSON valid, so its size alone is the reason for this
            // status.
            Assert.Equal(RequestEntityTooLarge, (await server.Client.Post(path, Sealed(server, sound.PadRight(300_000)))).Status);
        }

        // Device lacks "ac", which makes it a sound question for consent/c but an incomplete
        // decision for consent/s.
        Assert.Equal(BadRequest, (await server.Client.Post("consent/s", Sealed(server, Device))).Status);
        Assert.False((await Ask(server, "consent/c", Device)).GetProperty("has_consent").GetBoolean());
        Assert.Empty(server.Host.RecentEvents());
    }

    [Fact]
    public async Task Configuration_location_and_offers_come_from_the_settings()
    {
        using var server = new TestBackend(new BackendSettings
        {
            AcceptPlainPayloads = true,
            GameConfig = new(LogLevel: 3, UseCrossPromotion: true, RequestMethod: 1),
            Location = new(City: "Oulu"),
            PromoOffers = [new PromoOffer { GameId = "42", Url = "/promo/media/clip.mp4" }],
        });
        var folder = Directory.CreateDirectory(Path.Combine(server.Options.DataDirectory, "promo"));
        await File.WriteAllTextAsync(Path.Combine(folder.FullName, "clip.mp4"), "frames");

        // The request goes out unsealed, as AcceptPlainPayloads permits, yet the reply is still
        // sealed and has to be opened.
        var config = Opened(server, await server.Client.Post("config/", new StringContent(Device)));
        var location = Opened(server, await server.Client.Get("geo/"));
        var offer = Assert.Single((await Ask(server, "promo/", Device)).EnumerateArray());
        // Following the click address is what records the event that is looked for below.
        await server.Client.Get(offer.GetProperty("click_url").GetString()!);

        Assert.Equal("""{"force_log_level":false,"log_level":3,"use_cross_promotion":true,"request_method":1}""", $"{config}");
        Assert.Equal("""{"continent":"","country":"","region":"","city":"Oulu"}""", $"{location}");
        // The offer was given a path without a host, and the reply puts the server's own address
        // before it.
        Assert.Equal($"{server.Host.Address}promo/media/clip.mp4", offer.GetProperty("url").GetString());
        Assert.Equal("frames", (await server.Client.Get("promo/media/clip.mp4")).Text);
        Assert.Equal("promo_click_tracked", Assert.Single(server.Host.RecentEvents()).GetProperty("event_type").GetString());
        // The escaped slash keeps the client from resolving ".." before it sends the request. The
        // name points at the database, one level above the promo folder.
        Assert.Equal(NotFound, (await server.Client.Get("promo/media/..%2Fbackend.db")).Status);
    }

    private static string Event(string id) => $$"""{"event_id":"{{id}}","event_type":"test"}""";

    private static async Task<JsonElement> Ask(TestBackend server, string path, string json) =>
        Opened(server, await server.Client.Post(path, Sealed(server, json)));

    private static StringContent Sealed(TestBackend server, string json)
    {
        var (nonce, text, tag) = (RandomNumberGenerator.GetBytes(12), Encoding.UTF8.GetBytes(json), new byte[16]);
        using var aes = Cipher(server);
        // Encrypts in place: GCM ciphertext is as long as its plaintext, so one array serves as
        // input and output.
        aes.Encrypt(nonce, text, text, tag);
        return new StringContent(Convert.ToBase64String([.. nonce, .. text, .. tag]));
    }

    private static JsonElement Opened(TestBackend server, BackendClient.Reply reply)
    {
        var payload = Convert.FromBase64String(reply.Text);
        // A range on an array copies it, so decrypting in place leaves the payload as it was.
        // Decrypt throws if the tag does not match, which fails the test.
        var text = payload[12..^16];
        using var aes = Cipher(server);
        aes.Decrypt(payload[..12], text, payload[^16..], text);
        return JsonElement.Parse(text);
    }

    private static AesGcm Cipher(TestBackend server) => new(Encoding.ASCII.GetBytes(server.Options.Keys.PayloadKey), 16);
}
