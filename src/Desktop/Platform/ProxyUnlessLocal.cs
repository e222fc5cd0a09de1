using System.Net;

namespace Korvane.Desktop;

/// <summary>The system's proxy, but never for this machine: what is meant for the built-in backend must not leave it.</summary>
internal sealed class ProxyUnlessLocal : IWebProxy
{
    public ICredentials? Credentials { get; set; } = HttpClient.DefaultProxy.Credentials;

    public Uri? GetProxy(Uri destination) => HttpClient.DefaultProxy.GetProxy(destination);

    public bool IsBypassed(Uri host) => host.IsLoopback || HttpClient.DefaultProxy.IsBypassed(host);
}
