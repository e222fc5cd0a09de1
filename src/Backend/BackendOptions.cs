namespace Korvane.Backend;

/// <summary>What a backend is started with.</summary>
public sealed record BackendOptions
{
    /// <summary>The data folder of a game or a backend whose command line names none.</summary>
    public static string DefaultDataDirectory => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "KorvaneZelmora");

    /// <summary>The folder of backend.db. Several backends may share one.</summary>
    public required string DataDirectory { get; init; }

    public required Keys Keys { get; init; }

    /// <summary>The addresses to listen on, separated by semicolons. Port 0 takes a free one.</summary>
    public string Urls { get; init; } = "http://127.0.0.1:0";

    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>Settings to use in place of config/backend.json.</summary>
    public BackendSettings? Settings { get; init; }

    /// <summary>Hears one line, on any thread, for each failure of the backend's own.</summary>
    public Action<string>? Report { get; init; }
}
