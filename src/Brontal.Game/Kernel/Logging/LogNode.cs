namespace VodoRizi.Runtime;

/// <summary>A line that another thread has queued for the log.</summary>
public sealed class LogNode : IReference
{
    public LoggerLevel LogType { get; private set; }

    public string Message { get; private set; } = "";

    public string StackTrace { get; private set; } = "";

    public DateTime LogTime { get; private set; }

    public LogNode Init(LoggerLevel level, string message, string? stackTrace)
    {
        (LogType, Message, StackTrace, LogTime) = (level, message, stackTrace ?? "", Clock.Now);
        return this;
    }

    public void Clear() => (LogType, Message, StackTrace) = (LoggerLevel.Debug, "", "");
}
