using System.Collections.Concurrent;
using System.Globalization;
using System.Text;

namespace VodoRizi.Runtime;

/// <summary>The game's log: every line goes to the engine's console at once, and to the run's file in batches.</summary>
public sealed class LoggerManager : GameModule
{
    private const int BatchLines = 100;

    private readonly ConcurrentQueue<LogNode> threadLog = new();
    private readonly StringBuilder LogBuilder = new();
    private bool m_HasFailed;

    public bool IsOn => true;

    /// <summary>The lines buffered since the last write.</summary>
    public int LogCount { get; private set; }

    public string LogPath { get; private set; } = "";

    public void Init()
    {
        LogPath = FilePath.LogsSavePath + Utility.TextAPI.Format("Common_ {0:yyyy_MM_dd_HH_mm_ss}.log", Clock.Now);
        Append("");
    }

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
        LogBuilder.Append(CultureInfo.InvariantCulture, $"{Clock.Now:[HH:mm:ss:fff]:}{level}{log}\n");
        if (++LogCount > BatchLines)
            Clear();

        if (level >= LoggerLevel.Error)
            Log.Error(log);
        else if (level == LoggerLevel.Warn)
            Log.Warning(log);
        else
            Log.Info(log);
    }

    /// <summary>Moves the buffered lines to the file; before <see cref="Init"/> they stay in the buffer.</summary>
    public void Clear()
    {
        if (LogPath.Length == 0)
            return;

        var lines = LogBuilder.ToString();
        LogBuilder.Clear();
        LogCount = 0;
        Append(lines);
    }

    public override void Update(float deltaTime, float unscaledDeltaTime)
    {
        while (threadLog.TryDequeue(out var node))
        {
            Print(node.LogType, node.StackTrace.Length == 0 ? "{0}" : "{0}\n{1}", [node.Message, node.StackTrace]);
            ReferencePool.Release(node);
        }
    }

    private void Print(LoggerLevel level, object? message) =>
        PrintLog(level, Convert.ToString(message, CultureInfo.InvariantCulture) ?? "");

    // A text without arguments is not a format: it may hold braces, as JSON does.
    private void Print(LoggerLevel level, string format, object?[] args) =>
        PrintLog(level, args is null or [] ? format : Utility.TextAPI.Format(format, args));

    private void Queue(LoggerLevel level, string message, string? stackTrace) =>
        threadLog.Enqueue(ReferencePool.Acquire<LogNode>().Init(level, message, stackTrace));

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
                Log.Warning($"The log file {LogPath} cannot be written: {fault.Message}");
            m_HasFailed = true;
        }
    }
}
