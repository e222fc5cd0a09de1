using System.Runtime.CompilerServices;

namespace Korvane.Sdk;

/// <summary>How much the SDK logs; each level includes those before it.</summary>
public enum LogLevel
{
    Error,
    Warning,
    Info,
    Debug,
}

/// <summary>The SDK's levelled log. A line is tagged with the operation that wrote it.</summary>
public sealed class Log : AutoSingleton<Log>
{
    private LogLevel _level = LogLevel.Error;

    private Log()
    {
    }

    public static void SetLogLevel(LogLevel level) => Instance._level = level;

    public static LogLevel GetLogLevel() => Instance._level;

    public static void Debug(string message, [CallerMemberName] string tag = "")
    {
        if (GetLogLevel() >= LogLevel.Debug)
        {
            GameLog.Info(Format(tag, message, "DEBUG"));
        }
    }

    public static void Info(string message, [CallerMemberName] string tag = "")
    {
        if (GetLogLevel() >= LogLevel.Info)
        {
            GameLog.Info(Format(tag, message, "INFO"));
        }
    }

    public static void Warn(string message, [CallerMemberName] string tag = "")
    {
        if (GetLogLevel() >= LogLevel.Warning)
        {
            GameLog.Warning(Format(tag, message, "WARN"));
        }
    }

    public static void Error(string message, [CallerMemberName] string tag = "") => GameLog.Error(Format(tag, message, "ERROR"));

    public static void Exception(Exception exception) => GameLog.Exception(exception);

    /// <summary>Written at any level; the calls exist only in debug builds.</summary>
    [System.Diagnostics.Conditional("DEBUG")]
    public static void Editor(string message, [CallerMemberName] string tag = "") => GameLog.Info(Format(tag, message, "EDITOR"));

    /// <summary>Runs steps whose failure is logged and must stop nothing else; tells whether they got through.</summary>
    internal static bool Guard(Action steps)
    {
        try
        {
            steps();
            return true;
        }
        catch (Exception exception)
        {
            Exception(exception);
            return false;
        }
    }

    private static string Format(string tag, string message, string levelWord) => $"[{levelWord}]Ovra/{tag}: {message}";
}
