namespace VodoRizi.Runtime;

/// <summary>A line that another thread has queued for the log, or that the debugger's console keeps.</summary>
public sealed class LogNode : IReference
{
    public LoggerLevel LogType { get; private set; }

    public string Message { get; private set; } = "";

    public string StackTrace { get; private set; } = "";

    public DateTime LogTime { get; private set; }

    public LogNode Init(LoggerLevel level, string message, string? stackTrace) => Init(level, message, stackTrace, Clock.Now);

    /// <summary>For a line that was written earlier than it is taken in.</summary>
    public LogNode Init(LoggerLevel level, string message, string? stackTrace, DateTime time)
    {
        (LogType, Message, StackTrace, LogTime) = (level, message, stackTrace ?? "", time);
        return this;
    }

    public void Clear() => (LogType, Message, StackTrace) = (LoggerLevel.Debug, "", "");
}
