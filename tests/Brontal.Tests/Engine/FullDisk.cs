using System.Diagnostics;

namespace Brontal.Tests;

/// <summary>A small disk of its own, which can be filled to the last byte; only where the system lets a test mount one.</summary>
public sealed class FullDisk : IDisposable
{
    private const string Size = "size=512k";

    private readonly TempFolder m_Mount = new();

    private FullDisk()
    {
    }

    public string Path => m_Mount.Path;

    /// <summary>The disk, or null where none can be mounted.</summary>
    public static FullDisk? TryMount()
    {
        var disk = new FullDisk();
        if (Run("mount", "-t", "tmpfs", "-o", Size, "tmpfs", disk.Path))
            return disk;

        disk.m_Mount.Dispose();
        return null;
    }

    /// <summary>Takes up whatever room is left.</summary>
    public void Fill()
    {
        using var filler = File.Create(System.IO.Path.Combine(Path, "filler"));
        var block = new byte[4096];
        try
        {
            while (true)
                filler.Write(block);
        }
        catch (IOException)
        {
        }
    }

    public void Dispose()
    {
        Run("umount", Path);
        m_Mount.Dispose();
    }

    private static bool Run(string command, params string[] arguments)
    {
        try
        {
            using var process = Process.Start(new ProcessStartInfo(command, arguments) { RedirectStandardError = true });
            process?.WaitForExit();
            return process?.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }
}
