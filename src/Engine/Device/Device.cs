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
    public required IVideoDecoder Video { get; init; }
    public required INetwork Network { get; init; }
    public required INotifier Notifier { get; init; }
    public required IEventJournal Journal { get; init; }

    /// <summary>The system's locale, such as "en_GB.UTF-8"; empty when it is not known.</summary>
    public string Locale { get; init; } = "";

    /// <summary>The profile's own folder, for files that outlive the run.</summary>
    public required string DataFolder { get; init; }
}
