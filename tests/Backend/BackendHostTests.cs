/*
 * Starts backends with varied options and checks what they serve. The tests copy the options of
 * the fresh backend from BackendTest, change one or two, and start a further host from them, or
 * use that backend directly. Hosts started here are disposed by the test, and requests go to the
 * address the host reports.
 */
using System.Net;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using Korvane.Backend;

namespace Korvane.Tests;

/// <summary>Starting the backend and what it serves.</summary>
public sealed class BackendHostTests : BackendTest
{
    [Fact]
    public async Task A_request_sent_before_the_server_is_up_gets_the_shipped_remote_values()
    {
        // The request follows Start at once, with no wait for readiness. Without settings the
        // reply must begin with these two values, in this order.
        using var host = BackendHost.Start(Server.Options with { Settings = null });

        var reply = await new BackendClient(host.Address, Server.Options.Keys).Get("remote-config");

        Assert.StartsWith("""{"TargetFrameRate":60,"PerformanceMinFPS":20,""", reply.Text);
    }

    [Fact]
    public async Task Every_link_of_the_game_has_a_page_of_its_own()
    {
        string[] links = ["privacy", "consent", "terms", "request", "invite", "store/apps/details?id=korvane"];

        var pages = await Task.WhenAll(links.Select(async link => (await Client.Get(link)).Text));

        Assert.Distinct(pages);
        // WhenAll keeps the order of the links, so index 4 is the invite page, which must name
        // this server's scheme, host and port.
        Assert.Contains($"--server {Server.Host.Address.GetLeftPart(UriPartial.Authority)}", pages[4]);
    }

    [Fact]
    public async Task Without_a_usable_disk_it_says_so_once_serves_what_it_can_and_recovers()
    {
        // A file occupies the folder's path, so the data directory cannot be created until the
        // file is deleted.
        var blocked = Path.Combine(Server.Options.DataDirectory, "blocked");
        await File.WriteAllTextAsync(blocked, "A file where the folder should be.");
        var reports = new List<string>();
        // Failures are expected here, so they go to a list of their own; an entry in
        // Server.Reports would fail the test on Dispose.
        using var host = BackendHost.Start(Server.Options with { DataDirectory = blocked, Report = reports.Add });
        var client = new BackendClient(host.Address, Server.Options.Keys);

        Assert.Equal(HttpStatusCode.ServiceUnavailable, (await client.Post("push/token")).Status);
        Assert.Equal(HttpStatusCode.ServiceUnavailable, (await client.Post("push/token")).Status);
        Assert.Equal(HttpStatusCode.OK, (await client.Get("remote-config")).Status);
        // Two requests failed for want of the disk, yet one report is allowed.
        Assert.Single(reports);

        File.Delete(blocked);
        Assert.Equal(HttpStatusCode.OK, (await client.Post("push/token")).Status);
    }

    [Fact]
    public async Task Games_that_start_together_on_a_new_folder_share_one_database()
    {
        // The query is lazy: each backend starts as the Select below reaches it, while earlier
        // joins are already running. Enumerating it twice would start four more.
        var clients = Enumerable.Range(0, 4).Select(_ => new BackendClient(Server.StartAnother().Address, Server.Options.Keys));

        var accounts = await Task.WhenAll(clients.Select((client, index) => client.Join($"Player {index}")));

        // Player 0 sees the other three, though each joined through a different backend.
        var friends = await Client.Get("social/me/friends", accounts[0].SocialToken);
        Assert.Equal(3, friends.Json.GetProperty("data").GetArrayLength());
    }

    [Fact]
    public async Task An_https_address_is_served_with_the_certificate_of_the_settings()
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        using var certificate = new CertificateRequest("CN=localhost", key, HashAlgorithmName.SHA256)
            .CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));
        var file = Path.Combine(Server.Options.DataDirectory, "server.pem");
        await File.WriteAllLinesAsync(file, [certificate.ExportCertificatePem(), key.ExportPkcs8PrivateKeyPem()]);
        var settings = new BackendSettings { CertificateFile = file };
        // Port 0 lets the system pick a free port, so the real one must be read from host.Address.
        using var host = BackendHost.Start(Server.Options with { Urls = "https://localhost:0", Settings = settings });
        // The self-signed certificate is the only trusted root, so the request succeeds only if
        // the host presents it.
        var trust = new X509ChainPolicy { TrustMode = X509ChainTrustMode.CustomRootTrust, CustomTrustStore = { certificate } };
        var handler = new SocketsHttpHandler { UseProxy = false, SslOptions = { CertificateChainPolicy = trust } };
        using var http = new HttpClient(handler);

        Assert.Contains("TargetFrameRate", await http.GetStringAsync(new Uri(host.Address, "remote-config")));
    }
}
