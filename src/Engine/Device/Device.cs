namespace Korvane.Engine;

/// <summary>Everything that an app takes from outside: the desktop gives the real thing, a test gives its own.</summary>
public sealed record Device
{
    public required TimeProvider Clock { get; init; }
    public required int Seed { get; init; }
    public required ISettingsStorage Settings { get; init; }
    public required ILogSink Log { get; init; }
    public required IDisplay Display { get; init; }
    public required HttpMessageInvoker Http { get; init; }
    public required IShell Shell { get; init; }
    public IVideoDecoder Video { get; init; } = null!;

    /// <summary>The profile's own folder, for files that outlive the run.</summary>
    public required string DataFolder { get; init; }
}
