using System.Diagnostics;

namespace Brontal.Lab;

/// <summary>Runs the lab again in a process of its own.</summary>
internal static class LabProcess
{
    private static readonly string s_Program =
        Path.Combine(AppContext.BaseDirectory, typeof(LabProcess).Assembly.GetName().Name!);

    /// <summary>Waits for it to end, and says whether it succeeded.</summary>
    public static bool TryRun(params string[] arguments)
    {
        using var child = Process.Start(s_Program, arguments);
        child.WaitForExit();
        return child.ExitCode == 0;
    }

    /// <summary>Leaves it running, and its output for the caller to read.</summary>
    public static Process Start(params string[] arguments) =>
        Process.Start(new ProcessStartInfo(s_Program, arguments) { RedirectStandardOutput = true })!;
}
