namespace Brontal.Harness;

/// <summary>An empty folder that is deleted after use.</summary>
/// <param name="inMemory">Spares a long run the wait for the disk at every save, where the system has such a place.</param>
public sealed class TempFolder(bool inMemory = false) : IDisposable
{
    private const string Prefix = "brontal-";
    private const string Memory = "/dev/shm";

    public string Path { get; } = inMemory && Directory.Exists(Memory)
        ? Directory.CreateDirectory($"{Memory}/{Prefix}{Guid.NewGuid():N}").FullName
        : Directory.CreateTempSubdirectory(Prefix).FullName;

    /// <summary>The full path of a file in the folder.</summary>
    public string this[string name] => System.IO.Path.Combine(Path, name);

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
