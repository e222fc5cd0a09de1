/*
 * Turns a configured URL into a listening TCP socket, which WebServer later hands to Kestrel by
 * its EndPoint.
 */
using System.Net;
using System.Net.Sockets;

namespace Korvane.Backend;

/// <summary>A socket that already listens, so that its address is known and callers queue until the server is up.</summary>
internal sealed record Listener(Socket Socket, IPEndPoint EndPoint, Uri Address) : IDisposable
{
    public bool IsSecure => Address.Scheme == Uri.UriSchemeHttps;

    public static Listener Open(string url)
    {
        // The wildcards * and + would fail the IP address check below, so both become the IPv4
        // address for all interfaces.
        var anyHost = url.Replace("://*", "://0.0.0.0").Replace("://+", "://0.0.0.0");
        // Host names other than localhost are refused, not looked up, and so is a URL with a path
        // or query.
        if (!Uri.TryCreate(anyHost, UriKind.Absolute, out var uri)
            || uri is not { Scheme: "http" or "https", PathAndQuery: "/" }
            || !IPAddress.TryParse(uri.Host == "localhost" ? "127.0.0.1" : uri.Host, out var host))
        {
            throw new FormatException($"'{url}' is not an address to listen on, such as http://127.0.0.1:5080.");
        }

        var socket = new Socket(host.AddressFamily, SocketType.Stream, ProtocolType.Tcp);
        try
        {
            socket.Bind(new IPEndPoint(host, uri.Port));
            socket.Listen();
        }
        catch (SocketException error)
        {
            socket.Dispose();
            throw new IOException($"Cannot listen on {url}: {error.Message}.", error);
        }

        // With port 0 the system picks the port at Bind, so the real one is read back and put into
        // both EndPoint and Address.
        var bound = (IPEndPoint)socket.LocalEndPoint!;
        return new Listener(socket, bound, new UriBuilder(uri) { Port = bound.Port }.Uri);
    }

    public void Dispose() => Socket.Dispose();
}
