namespace Korvane.Engine;

/// <summary>How grave a line of the log is.</summary>
public enum LogKind
{
    Info,
    Warning,
    Error,
    Exception,
}

/// <summary>Where the lines of the log end up.</summary>
public interface ILogSink
{
    void Write(LogKind kind, string message);
}

/// <summary>The running app's debug log. Nothing written here is shown to the player.</summary>
public static class GameLog
{
    public static void Info(string message) => Write(LogKind.Info, message);

    public static void Warning(string message) => Write(LogKind.Warning, message);

    public static void Error(string message) => Write(LogKind.Error, message);

    public static void Exception(Exception exception) => Write(LogKind.Exception, exception.ToString());

    private static void Write(LogKind kind, string message) => App.Current.Device.Log.Write(kind, message);
}
