namespace Brontal.Engine;

/// <summary>One line of the engine's console, as <see cref="Log"/> keeps it.</summary>
public readonly record struct LogLine(LogLevel Level, string Text, string Trace, DateTime Time);
