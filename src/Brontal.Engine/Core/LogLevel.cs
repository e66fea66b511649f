namespace Brontal.Engine;

/// <summary>How grave a line of the engine's console is.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}
