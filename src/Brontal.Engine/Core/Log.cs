namespace Brontal.Engine;

/// <summary>The engine's console. It keeps nothing: the terminal, the debugger and the tests listen to it.</summary>
public static class Log
{
    /// <summary>Raised with the level, the text and, for an exception, its stack trace.</summary>
    public static event Action<LogLevel, string, string>? Written;

    public static void Info(string text) => Written?.Invoke(LogLevel.Info, text, "");

    public static void Warning(string text) => Written?.Invoke(LogLevel.Warning, text, "");

    public static void Error(string text) => Written?.Invoke(LogLevel.Error, text, "");

    public static void Exception(Exception fault) =>
        Written?.Invoke(LogLevel.Exception, $"{fault.GetType().Name}: {fault.Message}", fault.ToString());
}
