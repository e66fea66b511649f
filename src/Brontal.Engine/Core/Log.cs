namespace Brontal.Engine;

/// <summary>
/// The engine's console, which the terminal, the log file, the debugger and the tests listen to. It keeps its latest
/// lines for a listener that comes late: the warnings of the start come before any of the game's own.
/// </summary>
public static class Log
{
    public const int KeptLines = 300;

    private static readonly Queue<LogLine> s_Kept = new();
    private static readonly Queue<Heard> s_Unheard = new();
    private static Action<LogLevel, string, string>? s_Written;
    private static bool s_IsTelling;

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

    public static void Info(string text) => Write(LogLevel.Info, text, "", source: null);

    public static void Warning(string text) => Write(LogLevel.Warning, text, "", source: null);

    public static void Error(string text) => Write(LogLevel.Error, text, "", source: null);

    public static void Exception(Exception fault) =>
        Write(LogLevel.Exception, $"{fault.GetType().Name}: {fault.Message}", fault.ToString(), source: null);

    /// <summary>Passes on a line of a listener's own log, which every other listener hears and that one does not.</summary>
    public static void Relay(LogLevel level, string text, Action<LogLevel, string, string> source) =>
        Write(level, text, "", source);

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

    // A listener may block (a terminal's pipe that nobody reads) or take a lock of its own, so none is called under the
    // log's lock. A line takes its listeners with it, so that one who joins hears it neither twice nor never; and one
    // thread at a time tells them, in the order of the kept lines, while the others go on.
    private static void Write(LogLevel level, string text, string trace, Action<LogLevel, string, string>? source)
    {
        var line = new LogLine(level, text, trace, Clock.Now);
        lock (s_Kept)
        {
            s_Kept.Enqueue(line);
            if (s_Kept.Count > KeptLines)
                s_Kept.Dequeue();
            if (s_Written is null)
                return;

            s_Unheard.Enqueue(new Heard(line, s_Written, source));
            if (s_IsTelling)
                return;

            s_IsTelling = true;
        }

        TellUnheard();
    }

    private static void TellUnheard()
    {
        try
        {
            while (true)
            {
                Heard heard;
                lock (s_Kept)
                {
                    if (!s_Unheard.TryDequeue(out heard))
                    {
                        s_IsTelling = false;
                        return;
                    }
                }

                heard.Tell();
            }
        }
        catch
        {
            // A listener that throws must not leave the next lines untold: the next writer tells them.
            lock (s_Kept)
                s_IsTelling = false;
            throw;
        }
    }

    /// <summary>A line and those who are to hear it.</summary>
    private readonly record struct Heard(
        LogLine Line, Action<LogLevel, string, string> Listeners, Action<LogLevel, string, string>? Source)
    {
        public void Tell()
        {
            if (Source is null)
            {
                Listeners(Line.Level, Line.Text, Line.Trace);
                return;
            }

            foreach (var listener in Listeners.GetInvocationList().Cast<Action<LogLevel, string, string>>())
            {
                if (!listener.Equals(Source))
                    listener(Line.Level, Line.Text, Line.Trace);
            }
        }
    }
}
