/*
 * Sets up a local backend whose time, settings and reports are in the test's hands. The public
 * constructor makes the clock and the queue and passes them on to the private one, because the
 * callback for the base constructor needs them before this object's properties can be set.
 */
using System.Collections.Concurrent;
using Korvane.Backend;
using Microsoft.Extensions.Time.Testing;

namespace Korvane.Tests;

/// <summary>A local backend with a manual clock, cheap password hashes and a client.</summary>
public sealed class TestBackend : LocalBackend
{
    public TestBackend(BackendSettings? settings = null)
        : this(settings ?? new BackendSettings(), new FakeTimeProvider(), [])
    {
    }

    private TestBackend(BackendSettings settings, FakeTimeProvider clock, ConcurrentQueue<string> reports)
        : base(usual =>
            usual with { Time = clock, Settings = settings with { PasswordIterations = 1 }, Report = reports.Enqueue })
    {
        (Clock, Reports) = (clock, reports);
        Client = new BackendClient(Host.Address, Options.Keys);
    }

    public FakeTimeProvider Clock { get; }
    public ConcurrentQueue<string> Reports { get; }
    public BackendClient Client { get; }
}
