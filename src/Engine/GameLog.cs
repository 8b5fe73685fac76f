namespace Tarrowin.Engine;

public enum LogKind
{
    Info,
    Warning,
    Error,
    Exception,
}

public readonly record struct LogLine(LogKind Kind, string Text)
{
    public override string ToString() => Kind == LogKind.Info ? Text : $"{Kind}: {Text}";
}

/// <summary>The engine's log. Safe from any thread.</summary>
public static class GameLog
{
    private const int KeptLines = 200;

    private static readonly Lock Gate = new();
    private static readonly Queue<LogLine> Kept = [];

    /// <summary>Raised on the thread that wrote the line, one line at a time.</summary>
    public static event Action<LogLine>? Written;

    /// <summary>The least kind that is also printed on standard error; none is when this is empty.</summary>
    public static LogKind? EchoFrom { get; set; } = LogKind.Error;

    /// <summary>The last lines, oldest first.</summary>
    public static LogLine[] Recent
    {
        get
        {
            lock (Gate)
                return [.. Kept];
        }
    }

    public static void Info(string text) => Write(new LogLine(LogKind.Info, text));

    public static void Warning(string text) => Write(new LogLine(LogKind.Warning, text));

    public static void Error(string text) => Write(new LogLine(LogKind.Error, text));

    public static void Exception(Exception exception) => Write(new LogLine(LogKind.Exception, exception.ToString()));

    /// <summary>Runs a callback; if it throws, that is logged and the frame goes on.</summary>
    internal static void Guard(Action callback) => Guard(static callback => callback(), callback);

    internal static void Guard<T>(Action<T> callback, T argument)
    {
        try
        {
            callback(argument);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    private static void Write(LogLine line)
    {
        lock (Gate)
        {
            if (Kept.Count == KeptLines)
                Kept.Dequeue();
            Kept.Enqueue(line);
            if (line.Kind >= EchoFrom)
                Console.Error.WriteLine(line);
            Written?.Invoke(line);
        }
    }
}
