namespace VodoRizi.Runtime;

/// <summary>How serious a line of the log is; the name is written into the line.</summary>
public enum LoggerLevel
{
    Debug = 0,
    Info = 1,
    Warn = 2,
    Error = 3,
    Fatal = 4,
}
