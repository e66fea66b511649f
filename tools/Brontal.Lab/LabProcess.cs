using System.Diagnostics;

namespace Brontal.Lab;

/// <summary>Runs the lab again in a process of its own.</summary>
internal static class LabProcess
{
    /// <summary>Waits for it to end, and says whether it succeeded.</summary>
    public static bool TryRun(params string[] arguments)
    {
        using var child = Process.Start(Path.Combine(AppContext.BaseDirectory, typeof(LabProcess).Assembly.GetName().Name!), arguments);
        child.WaitForExit();
        return child.ExitCode == 0;
    }
}
