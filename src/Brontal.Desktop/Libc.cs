using System.Runtime.InteropServices;

namespace Brontal.Desktop;

/// <summary>The few things that the game asks of the C library itself.</summary>
internal static partial class Libc
{
    private const int InterruptSignal = 2;
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int MostHeaps = -8;
    private const int Megabyte = 1 << 20;

    /// <summary>A script's background job starts with SIGINT ignored, and the runtime would leave it so.</summary>
    public static void HearInterrupts()
    {
        if (!OperatingSystem.IsWindows())
            SetSignalAction(InterruptSignal, action: 0);
    }

    /// <summary>Linux's allocator would keep the memory of pictures that are gone, and a heap for each thread.</summary>
    public static void KeepHeapSmall()
    {
        if (!OperatingSystem.IsLinux())
            return;

        TuneAllocator(MapThreshold, Megabyte);
        TuneAllocator(TrimThreshold, 4 * Megabyte);
        TuneAllocator(MostHeaps, 1);
    }

    /// <summary>Gives the system the free pages in the middle of the heap, too.</summary>
    public static void TrimHeap()
    {
        if (OperatingSystem.IsLinux())
            Trim(spare: 0);
    }

    /// <summary>Skips the graphics driver's exit handlers, which would wait for the display that an open box holds.</summary>
    public static void ExitAtOnce(int code)
    {
        if (OperatingSystem.IsWindows())
            Environment.Exit(code);
        Exit(code);
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint spare);

    [LibraryImport("libc", EntryPoint = "_exit")]
    private static partial void Exit(int code);

    [LibraryImport("libc", EntryPoint = "signal")]
    private static partial nint SetSignalAction(int signal, nint action);

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int TuneAllocator(int parameter, int value);
}
