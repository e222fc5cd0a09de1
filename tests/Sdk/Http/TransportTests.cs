/*
 * Checks the form of the SDK's traffic: how bodies are encrypted, which headers and fields go out,
 * and how bad replies are reported. The tests start a rig against the real backend, then read the
 * recorded requests from the wiretap or put their own reply in its place. Settings such as the key
 * and the debug mode are read when a run starts, so they must be set before Start. Crpyto is used
 * directly to open recorded bodies and to seal replies, with the key of the current run.
 */
using System.Text.Json;
using Korvane.Backend;
using Korvane.Sdk;

namespace Korvane.Tests;

/// <summary>How the SDK's requests are wrapped, sent and answered.</summary>
public sealed class TransportTests : IDisposable
{
    /// <summary>
    /// The bodies are compared as whole strings, so the order of the fields counts as well as their
    /// values.
    /// </summary>
    private const string WhoAsks = $$"""
        {"idfa":"{{FakePhone.AdvertisingId}}","bundle_id":"com.test.game","locale":"US","os":"android","app_version":"1.2",
        """ + "\"sdk_version\":\"2.2.3\",\"device_id\":\"device-1\",";

    /// <summary>
    /// Plain payloads must be accepted because the debug mode case posts its JSON unencrypted.
    /// </summary>
    private readonly SdkRig _rig = new(new BackendSettings { AcceptPlainPayloads = true });

    public void Dispose() => _rig.Dispose();

    /// <summary>Test case 14 of McGrew and Viega, "The Galois/Counter Mode of Operation": zero key, nonce and block.</summary>
    [Fact]
    public void The_cipher_opens_a_published_test_vector_and_refuses_it_with_one_bit_changed()
    {
        _rig.PayloadKey = new string('\0', 32);
        _rig.Start();
        // The payload is laid out as 12 bytes of nonce, 16 of ciphertext and 16 of tag, joined in
        // that order.
        byte[] payload = Convert.FromHexString(
            "000000000000000000000000" + "cea7403d4d606b6e074ec5d3baf39d18" + "d0d1c8a799996bf0265b98b5d48ab919");

        Assert.Equal(new string('\0', 16), Crpyto.Decrypt(Convert.ToBase64String(payload)));
        // The last byte belongs to the tag, so the ciphertext is untouched and the refusal comes
        // from authentication alone.
        payload[^1] ^= 1;
        Assert.Equal("", Crpyto.Decrypt(Convert.ToBase64String(payload)));
    }

    [Fact]
    public void Every_message_gets_a_fresh_nonce_and_grows_by_28_bytes()
    {
        _rig.Start();
        string[] sealedTexts = [.. Enumerable.Range(0, 50).Select(_ => Crpyto.Encrypt("zwölf"))];

        // Sixteen Base64 characters carry exactly 12 bytes, which is the whole nonce and nothing
        // of the ciphertext.
        Assert.Equal(50, sealedTexts.Select(text => text[..16]).Distinct().Count());
        // The ö takes two bytes in UTF-8, so five letters make 6 bytes; the other 28 are 12 of
        // nonce and 16 of tag.
        Assert.Equal(6 + 28, Convert.FromBase64String(sealedTexts[0]).Length);
        Assert.Equal("zwölf", Crpyto.Decrypt(sealedTexts[0]));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_start_up_requests_are_what_the_services_expect(bool debugMode)
    {
        _rig.DebugMode = debugMode;
        _rig.StartAndSettle();
        _rig.App.Run(() => GDPR.Instance.GiveConsent(false));

        Assert.Equal(WhoAsks + "\"gdpr_version\":\"v3\",\"vrx_id\":\"game-7\"}", Body("/consent/c"));
        Assert.Equal(WhoAsks + "\"gdpr_version\":\"v3\",\"vrx_id\":\"game-7\",\"ac\":false}", Body("/consent/s"));
        Assert.Equal(WhoAsks + "\"version\":\"v3\",\"vrx_id\":\"game-7\"}", Body("/config/"));
        Assert.Equal(("GET", ""), _rig.Wire.To("/geo/").Select(request => (request.Method, request.Body)).Single());
        // This covers the GET as well: its body is empty, but it must still carry a content
        // object, or its content type would be null.
        Assert.All(_rig.Wire.Sent, request => Assert.Equal(
            ("text/plain", "com.test.game 1.2 Android game-7"), (request.ContentType, request.Headers["X-Ovra-Agent"])));
        Assert.DoesNotContain(_rig.Log, line => line.Contains("[WARN]") || line.Contains("Exception"));

        // Single also proves that the path was asked exactly once. No frame is stepped after
        // GiveConsent, so its request must have left by the time Run returns.
        string Body(string path) => _rig.Wire.To(path).Select(sent => debugMode ? sent.Body : Crpyto.Decrypt(sent.Body)).Single();
    }

    /// <summary>
    /// A 204 counts as a failure although its status is a success code. "&lt;html&gt;" is not
    /// Base64 and ends as Exception, while "AAAA" decodes to 3 bytes, fewer than nonce and tag
    /// need, and ends as DecryptionError. The "sealed:" rows decrypt well but do not hold the
    /// expected object.
    /// </summary>
    [Theory]
    [InlineData(204, "", SDKError.RequestError, "")]
    [InlineData(503, "Try later", SDKError.RequestError, "Try later")]
    [InlineData(200, "<html>", SDKError.Exception, "")]
    [InlineData(200, "", SDKError.DecryptionError, "")]
    [InlineData(200, "AAAA", SDKError.DecryptionError, "")]
    [InlineData(200, "AAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAA", SDKError.DecryptionError, "")]
    [InlineData(200, "sealed:[1,2]", SDKError.Exception, "")]
    [InlineData(200, "sealed:null", SDKError.Exception, "")]
    public void A_bad_reply_ends_in_one_error_and_no_success(int status, string body, SDKError kind, string message)
    {
        _rig.StartAndSettle();
        string reply = body.StartsWith("sealed:") ? Crpyto.Encrypt(body["sealed:".Length..]) : body;
        _rig.Wire.Intercept = _ => Wiretap.Reply(reply, status);
        var outcomes = new List<object?>();

        // Both callbacks add to one list, so a second error or a stray success would break the
        // Single below.
        _rig.App.Run(() =>
            RequestRunner.Instance.Get<GetGameConfigResponse>(RequestType.GetGameConfig, outcomes.Add, outcomes.Add));
        _rig.Advance(1);

        Assert.Equal(new RequestError(kind, new HttpError(status, message)), Assert.Single(outcomes));
    }

    [Fact]
    public void With_a_key_of_the_wrong_length_nothing_is_posted_and_adverts_still_start()
    {
        _rig.PayloadKey = "short";
        _rig.Start().Until(() => _rig.Mediation.Config is not null);

        Assert.DoesNotContain(_rig.Wire.Sent, request => request.Method == "POST");
        Assert.Contains(_rig.Log, line => line.EndsWith("Key needs to be 256 bit!"));
    }

    [Fact]
    public void When_the_configuration_asks_for_it_analytics_and_nothing_else_go_as_a_form()
    {
        using var rig = new SdkRig(new BackendSettings { GameConfig = new(RequestMethod: 1) });
        // Events sent before the configuration has arrived do not go as a form yet, so the consent
        // event must wait for it.
        rig.Start().Until(() => RequestRunner.Instance.RequestMethod == 1);

        rig.App.Run(() => GDPR.Instance.GiveConsent(true));
        rig.Until(() => rig.Kept("gdpr_gave_consent").Count == 1);

        // Posted cannot be used here, since it looks only at text/plain requests.
        var form = rig.Wire.To("/analytics/v3")
            .First(sent => Crpyto.Decrypt(sent.Headers["X-Payload-Type"]) == "gdpr_gave_consent");
        Assert.StartsWith("multipart/form-data", form.ContentType);
        Assert.Contains("name=\"data\"", form.Body);
        Assert.Equal("text/plain", rig.Wire.To("/consent/s").Single().ContentType);
    }

    [Fact]
    public async Task Pausing_hands_the_time_in_the_foreground_to_the_background_sender()
    {
        // Settling steps frames of no length, so only these 2 seconds count as time in the
        // foreground.
        _rig.StartAndSettle().Advance(2);
        _rig.App.SetPaused(true);
        // An hour spent paused must not show up: the second post says 3000, which also proves that
        // the count restarts after each pause.
        _rig.Clock.Advance(TimeSpan.FromHours(1));
        _rig.App.SetPaused(false);
        _rig.Advance(3);
        _rig.App.SetPaused(true);

        Assert.Equal(
            ["""{"engagement_time_msec":"2000","origin":"bg"}""", """{"engagement_time_msec":"3000","origin":"bg"}"""],
            _rig.Phone.BackgroundPosts.Select(
                post => $"{JsonElement.Parse(Crpyto.Decrypt(post.Body)).GetProperty("event_data")}"));
        // The fake phone only stored the posts, so the first one is now delivered over the desktop
        // network to prove that the backend accepts it.
        await Task.Run(() =>
        {
            using var network = new Desktop.DesktopNetwork(new HttpMessageInvoker(_rig.Wire));
            network.PostInBackground(_rig.Phone.BackgroundPosts[0].Url, _rig.Phone.BackgroundPosts[0].Body);
        });
        Sandbox.WaitUntil(() => _rig.Kept("engagement").Count == 1, "the event arrives");
    }
}
