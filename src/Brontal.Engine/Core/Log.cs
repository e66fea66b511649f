namespace Brontal.Engine;

/// <summary>
/// The engine's console, which the terminal, the log file, the debugger and the tests listen to. It keeps its latest
/// lines for a listener that comes late: the warnings of the start come before any of the game's own.
/// </summary>
public static class Log
{
    public const int KeptLines = 300;

    private static readonly Queue<LogLine> s_Kept = new();
    private static Action<LogLevel, string, string>? s_Written;

    /// <summary>Raised with the level, the text and, for an exception, its stack trace.</summary>
    public static event Action<LogLevel, string, string>? Written
    {
        add => Listen(value);
        remove
        {
            lock (s_Kept)
                s_Written -= value;
        }
    }

    public static void Info(string text) => Write(LogLevel.Info, text, "");

    public static void Warning(string text) => Write(LogLevel.Warning, text, "");

    public static void Error(string text) => Write(LogLevel.Error, text, "");

    public static void Exception(Exception fault) =>
        Write(LogLevel.Exception, $"{fault.GetType().Name}: {fault.Message}", fault.ToString());

    /// <summary>Hears every later line.</summary>
    /// <returns>The kept lines from before, oldest first; none of them is heard again.</returns>
    public static LogLine[] Listen(Action<LogLevel, string, string>? listener)
    {
        lock (s_Kept)
        {
            s_Written += listener;
            return [.. s_Kept];
        }
    }

    // The lock keeps a listener that joins from hearing a line twice or not at all, and each hears the lines in order.
    private static void Write(LogLevel level, string text, string trace)
    {
        lock (s_Kept)
        {
            s_Kept.Enqueue(new LogLine(level, text, trace, Clock.Now));
            if (s_Kept.Count > KeptLines)
                s_Kept.Dequeue();
            s_Written?.Invoke(level, text, trace);
        }
    }
}
