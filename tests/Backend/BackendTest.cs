namespace Korvane.Tests;

/// <summary>Gives each test a fresh backend, and fails the test if that backend reports a failure of its own.</summary>
public abstract class BackendTest : IDisposable
{
    protected TestBackend Server { get; } = new();

    protected BackendClient Client => Server.Client;

    public void Dispose()
    {
        Server.Dispose();
        Assert.Empty(Server.Reports);
    }
}
