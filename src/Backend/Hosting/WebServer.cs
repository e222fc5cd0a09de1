/*
 * Builds the web application on sockets that are already listening, without starting it. Configure
 * tells Kestrel which end points to serve, and when Kestrel asks for a socket for one of them, it
 * gets the listener's own. BackendHost then adds middleware and routes to the result and starts
 * it.
 */
using System.Security.Cryptography.X509Certificates;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Korvane.Backend;

/// <summary>Builds the barest web application that will do: Kestrel and routing, without logging or signal handlers.</summary>
internal static class WebServer
{
    /// <summary>
    /// A body above 262,144 bytes fails while it is read, and Exchange.ReadBody lets that refusal
    /// through.
    /// </summary>
    private const int MaxBodyBytes = 256 * 1024;

    public static WebApplication Build(IReadOnlyList<Listener> listeners, BackendSettings settings)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory });
        builder.Services.AddRoutingCore().AddSingleton<IHostLifetime, OwnedLifetime>();
        // An empty builder brings no server, so Kestrel and its socket transport are added by
        // hand. The end point Kestrel asks with must equal a listener's, which holds because
        // Configure passes the same EndPoint; without a match, First throws.
        builder.WebHost
            .UseKestrelCore()
            .UseSockets(sockets => sockets.CreateBoundListenSocket = at => listeners.First(own => own.EndPoint.Equals(at)).Socket)
            .ConfigureKestrel(kestrel => Configure(kestrel, listeners, settings));
        return builder.Build();
    }

    private static void Configure(KestrelServerOptions kestrel, IReadOnlyList<Listener> listeners, BackendSettings settings)
    {
        kestrel.AddServerHeader = false;
        kestrel.Limits.MaxRequestBodySize = MaxBodyBytes;
        foreach (var listener in listeners)
        {
            kestrel.Listen(listener.EndPoint, listen =>
            {
                if (listener.IsSecure)
                {
                    // Only an https listener gets here, so a backend on plain http needs no PEM
                    // files. A failure to load them makes BackendHost.Ready fail.
                    listen.UseHttps(Certificate(settings));
                }
            });
        }
    }

    /// <summary>
    /// When CertificateKeyFile is null, the private key is looked for in the certificate file
    /// itself.
    /// </summary>
    private static X509Certificate2 Certificate(BackendSettings settings) => X509Certificate2.CreateFromPemFile(
        settings.CertificateFile ?? throw new FormatException("An https address needs certificate_file in config/backend.json."),
        settings.CertificateKeyFile);

    /// <summary>Leaves Ctrl+C and SIGTERM to the program that started the backend.</summary>
    private sealed class OwnedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
