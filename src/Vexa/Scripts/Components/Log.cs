using System.Runtime.CompilerServices;

namespace Vexa.Components;

/// <summary>The SDK's logger. A line's tag is the name of the calling operation. It may be used from any thread.</summary>
public sealed class Log : AutoSingleton<Log>
{
    /// <summary>A <see cref="LogLevel"/>, but the backend may force any number; below zero even errors are dropped.</summary>
    public int level = (int)LogLevel.Error;

    private Log()
    {
    }

    public static void SetLogLevel(LogLevel level, bool force = false) => Instance.level = (int)level;

    public static LogLevel GetLogLevel() => (LogLevel)Instance.level;

    /// <summary>Lets a caller skip building a costly message that nobody would read.</summary>
    public static bool Writes(LogLevel level) => GetLogLevel() >= level;

    public static void Debug(object? message, [CallerMemberName] string tag = "")
    {
        if (Writes(LogLevel.Debug))
        {
            GameLog.Info(Format(tag, "DEBUG", message));
        }
    }

    public static void Info(object? message, [CallerMemberName] string tag = "")
    {
        if (Writes(LogLevel.Info))
        {
            GameLog.Info(Format(tag, "INFO", message));
        }
    }

    public static void Warn(object? message, [CallerMemberName] string tag = "")
    {
        if (Writes(LogLevel.Warning))
        {
            GameLog.Warning(Format(tag, "WARN", message));
        }
    }

    public static void Error(object? message, [CallerMemberName] string tag = "")
    {
        if (Writes(LogLevel.Error))
        {
            GameLog.Error(Format(tag, "ERROR", message));
        }
    }

    public static void Exception(Exception exception, [CallerMemberName] string tag = "")
    {
        if (Writes(LogLevel.Error))
        {
            GameLog.Exception(exception);
        }
    }

    public static void Editor(object? message, [CallerMemberName] string tag = "") =>
        GameLog.Info(Format(tag, "EDITOR", message));

    public static string Format(string tag, string levelText, object? message) => $"[{levelText}]Vexa/{tag}: {message}";
}
