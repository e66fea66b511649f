namespace Brontal.Content;

/// <summary>Stops a recipe that cannot make its asset.</summary>
public sealed class ContentException(string file, string reason, int line = 0) : Exception($"{file}: {reason}")
{
    public ContentFault Fault { get; } = new(file, line, reason);
}
