using Korvane.Game;

namespace Server;

/// <summary>The social network's token between runs. It is a secret, so it has a file that only its owner can read.</summary>
internal sealed class KeptLogin
{
    private readonly string _file = Path.Combine(App.Current.Device.DataFolder, FileName(GameOptions.Current.Backend));
    private string? _token;

    public KeptLogin() => OnDisk(() => _token = File.Exists(_file) && File.ReadAllText(_file) is [_, ..] text ? text : null);

    public string? Token
    {
        get => _token;
        set
        {
            _token = value;
            OnDisk(Write);
        }
    }

    /// <summary>Each other machine has its own file, so that no server is ever sent a token that another one gave out.</summary>
    private static string FileName(Uri server) =>
        server.IsLoopback ? "social-login" : $"social-login-{Uri.EscapeDataString(server.Authority)}";

    private static void OnDisk(Action access)
    {
        try
        {
            access();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            GameLog.Warning("The login cannot be kept between runs: " + exception.Message);
        }
    }

    private void Write()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(_file)!);
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }

        using var writer = new StreamWriter(_file, options);
        writer.Write(_token);
    }
}
