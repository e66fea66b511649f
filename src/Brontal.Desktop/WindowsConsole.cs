using System.Runtime.InteropServices;

namespace Brontal.Desktop;

/// <summary>
/// The console of whoever started the game on Windows. A program built for a window gets none of its own, so without
/// this --help, --version and the warnings that a terminal shows elsewhere would print to nowhere.
/// </summary>
internal static partial class WindowsConsole
{
    private const int ParentProcess = -1;
    private const int StandardOutput = -11;
    private const int StandardError = -12;
    private const uint FileTypeDisk = 1;
    private const uint FileTypePipe = 3;
    private const uint ReadAndWrite = 0x80000000 | 0x40000000;
    private const uint ShareReadAndWrite = 1 | 2;
    private const uint OpenExisting = 3;
    private const nint NoHandle = -1;

    /// <summary>Joins the console of the program that started this one, for the streams that lead to no file or pipe.</summary>
    public static void JoinParent()
    {
        if (!OperatingSystem.IsWindows())
            return;

        var (output, errors) = (IsRedirected(StandardOutput), IsRedirected(StandardError));
        if ((output && errors) || !AttachConsole(ParentProcess))
            return;

        // Never closed: it lives as long as the process, as a standard stream's handle does.
        var console = CreateFile("CONOUT$", ReadAndWrite, ShareReadAndWrite, 0, OpenExisting, 0, 0);
        if (console == NoHandle)
            return;

        if (!output)
        {
            SetStdHandle(StandardOutput, console);
            Console.SetOut(new StreamWriter(Console.OpenStandardOutput()) { AutoFlush = true });
        }

        if (!errors)
        {
            SetStdHandle(StandardError, console);
            Console.SetError(new StreamWriter(Console.OpenStandardError()) { AutoFlush = true });
        }
    }

    // Output sent to a file or a pipe goes there still; a console handle without a console, or none, leads nowhere.
    private static bool IsRedirected(int stream) => GetStdHandle(stream) is var handle && handle != 0 && handle != NoHandle
        && GetFileType(handle) is FileTypeDisk or FileTypePipe;

    [LibraryImport("kernel32", SetLastError = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(int process);

    [LibraryImport("kernel32")]
    private static partial nint GetStdHandle(int stream);

    [LibraryImport("kernel32")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool SetStdHandle(int stream, nint handle);

    [LibraryImport("kernel32")]
    private static partial uint GetFileType(nint handle);

    [LibraryImport("kernel32", EntryPoint = "CreateFileW", StringMarshalling = StringMarshalling.Utf16, SetLastError = true)]
    private static partial nint CreateFile(
        string name, uint access, uint share, nint security, uint disposition, uint flags, nint template);
}
