using System.Security.Cryptography;

namespace Brontal.Lab;

/// <summary>Holds that only a store that loaded well is copied: a visit that never got so far leaves the copy as it was.</summary>
internal sealed class KeptCopy(string folder)
{
    private readonly string m_Path = Path.Combine(folder, "save.copy.db");
    private byte[]? m_Before;

    public void Before() => m_Before = Read();

    /// <exception cref="InvalidOperationException">The copy changed in a visit that never loaded.</exception>
    public void After(MonkeyTally visit, int number)
    {
        if (!visit.LoadedWell && !(m_Before ?? []).AsSpan().SequenceEqual(Read() ?? []))
            throw new InvalidOperationException($"Visit {number} ended before the save had loaded, and changed its copy.");
    }

    private byte[]? Read() => File.Exists(m_Path) ? SHA256.HashData(File.ReadAllBytes(m_Path)) : null;
}
