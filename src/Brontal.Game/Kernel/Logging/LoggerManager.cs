using System.Collections.Concurrent;
using System.Globalization;
using System.Text;

namespace VodoRizi.Runtime;

/// <summary>
/// The game's log: every line goes to the engine's console at once, and to the run's file in batches, at least once a
/// second. The engine's own lines, the host's among them, reach the file too.
/// </summary>
public sealed class LoggerManager : GameModule
{
    private const int BatchLines = 100;

    // A run that is killed keeps all but its last second.
    private const double LongestUnwrittenSeconds = 1;

    /// <summary>The runs whose files are kept, this one among them; a file of an older run is removed when a run starts.</summary>
    public const int KeptRuns = 10;

    private const string FilePrefix = "Common_ ";

    private readonly ConcurrentQueue<LogNode> threadLog = new();
    private readonly ConcurrentQueue<LogLine> m_EngineLines = new();
    private readonly StringBuilder LogBuilder = new();
    private readonly int m_MainThread = Environment.CurrentManagedThreadId;
    private double m_LastWrite;
    private bool m_HasFailed;

    public LoggerManager()
    {
        foreach (var line in Log.Listen(OnEngineLine))
            m_EngineLines.Enqueue(line);
    }

    public bool IsOn => true;

    /// <summary>The lines buffered since the last write.</summary>
    public int LogCount { get; private set; }

    public string LogPath { get; private set; } = "";

    public void Init()
    {
        LogPath = Path.Combine(FilePath.LogsSavePath, Utility.TextAPI.Format(FilePrefix + "{0:yyyy_MM_dd_HH_mm_ss}.log", Clock.Now));
        m_LastWrite = Clock.RealTime;
        Append("");
        RemoveOldRuns();
    }

    /// <summary>The level at which a line of the engine's console is kept.</summary>
    public static LoggerLevel LevelOf(LogLevel type) => type switch
    {
        LogLevel.Warning => LoggerLevel.Warn,
        LogLevel.Error => LoggerLevel.Error,
        LogLevel.Exception => LoggerLevel.Fatal,
        _ => LoggerLevel.Info,
    };

    public void Debug(object? message) => Print(LoggerLevel.Debug, message);

    public void Debug(string format, params object?[] args) => Print(LoggerLevel.Debug, format, args);

    public void Info(object? message) => Print(LoggerLevel.Info, message);

    public void Info(string format, params object?[] args) => Print(LoggerLevel.Info, format, args);

    public void Warning(object? message) => Print(LoggerLevel.Warn, message);

    public void Warning(string format, params object?[] args) => Print(LoggerLevel.Warn, format, args);

    public void Error(object? message) => Print(LoggerLevel.Error, message);

    public void Error(string format, params object?[] args) => Print(LoggerLevel.Error, format, args);

    public void Fatal(object? message) => Print(LoggerLevel.Fatal, message);

    public void Fatal(string format, params object?[] args) => Print(LoggerLevel.Fatal, format, args);

    /// <summary>Queues a line from any thread; the next frame prints it.</summary>
    public void ThreadDebug(string message) => Queue(LoggerLevel.Debug, message, null);

    /// <inheritdoc cref="ThreadDebug"/>
    public void ThreadInfo(string message, string? stackTrace) => Queue(LoggerLevel.Info, message, stackTrace);

    /// <inheritdoc cref="ThreadDebug"/>
    public void ThreadError(string message, string? stackTrace) => Queue(LoggerLevel.Error, message, stackTrace);

    public void PrintLog(LoggerLevel level, string log)
    {
        Buffer(level, log, Clock.Now);
        if (LogCount > BatchLines)
            Flush();
        Echo(level, log);
    }

    /// <summary>Moves the buffered lines to the file; before <see cref="Init"/> they stay in the buffer.</summary>
    public void Flush()
    {
        if (LogPath.Length == 0)
            return;

        var lines = LogBuilder.ToString();
        LogBuilder.Clear();
        (LogCount, m_LastWrite) = (0, Clock.RealTime);
        Append(lines);
    }

    public override void Update(float deltaTime, float unscaledDeltaTime)
    {
        while (threadLog.TryDequeue(out var node))
        {
            Print(node.LogType, node.StackTrace.Length == 0 ? "{0}" : "{0}\n{1}", [node.Message, node.StackTrace]);
            ReferencePool.Release(node);
        }

        TakeEngineLines();
        if (LogCount > BatchLines || (LogCount > 0 && Clock.RealTime - m_LastWrite >= LongestUnwrittenSeconds))
            Flush();
    }

    public override void Shutdown() => Log.Written -= OnEngineLine;

    private void Print(LoggerLevel level, object? message) =>
        PrintLog(level, Convert.ToString(message, CultureInfo.InvariantCulture) ?? "");

    // A text without arguments is not a format: it may hold braces, as JSON does.
    private void Print(LoggerLevel level, string format, object?[] args) =>
        PrintLog(level, args is null or [] ? format : Utility.TextAPI.Format(format, args));

    // The engine's console shows this log's lines too, and hands the others back to it.
    private void Echo(LoggerLevel level, string log) => Log.Relay(
        level >= LoggerLevel.Error ? LogLevel.Error : level == LoggerLevel.Warn ? LogLevel.Warning : LogLevel.Info,
        log,
        OnEngineLine);

    private void Buffer(LoggerLevel level, string log, DateTime time)
    {
        LogBuilder.Append(CultureInfo.InvariantCulture, $"{time:[HH:mm:ss:fff]:}{level}{log}\n");
        LogCount++;
    }

    // The buffer and the file belong to the main thread, so lines from elsewhere wait for its next log step. The
    // console may call this on any thread, and a slow disk must not hold that up: the file is written in the log step.
    private void OnEngineLine(LogLevel level, string text, string trace)
    {
        m_EngineLines.Enqueue(new LogLine(level, text, trace, Clock.Now));
        if (Environment.CurrentManagedThreadId == m_MainThread)
            TakeEngineLines();
    }

    private void TakeEngineLines()
    {
        while (m_EngineLines.TryDequeue(out var line))
            Buffer(LevelOf(line.Level), line.Trace.Length == 0 ? line.Text : $"{line.Text}\n{line.Trace}", line.Time);
    }

    private void Queue(LoggerLevel level, string message, string? stackTrace) =>
        threadLog.Enqueue(ReferencePool.Acquire<LogNode>().Init(level, message, stackTrace));

    // A file's name holds its run's start, so the names sort as the runs did; the folder's other files are the player's.
    // A file that cannot be removed now, such as one that another running copy holds open, is left to a later run.
    private void RemoveOldRuns()
    {
        string[] files;
        try
        {
            files = Directory.GetFiles(FilePath.LogsSavePath, FilePrefix + "*.log");
        }
        catch (Exception fault) when (Utility.FileAPI.IsFileFailure(fault))
        {
            return;
        }

        foreach (var file in files.Where(file => file != LogPath).Order(StringComparer.Ordinal).SkipLast(KeptRuns - 1))
        {
            try
            {
                File.Delete(file);
            }
            catch (Exception fault) when (Utility.FileAPI.IsFileFailure(fault))
            {
            }
        }
    }

    private void Append(string lines)
    {
        try
        {
            Directory.CreateDirectory(FilePath.LogsSavePath);
            File.AppendAllBytes(LogPath, Encoding.UTF8.GetBytes(lines));
        }
        catch (Exception fault) when (Utility.FileAPI.IsFileFailure(fault))
        {
            // The game goes on without its file; the console has had every line.
            if (!m_HasFailed)
                Echo(LoggerLevel.Warn, $"The log file {LogPath} cannot be written: {fault.Message}");
            m_HasFailed = true;
        }
    }
}
