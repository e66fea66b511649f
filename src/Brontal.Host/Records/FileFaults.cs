namespace Brontal.Host;

/// <summary>Tells the faults of a disk, which the host outlives, from those of its own code.</summary>
internal static class FileFaults
{
    public static bool Includes(Exception fault) => fault is IOException or UnauthorizedAccessException;
}
