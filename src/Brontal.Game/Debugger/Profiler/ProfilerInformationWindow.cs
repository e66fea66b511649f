/*
 * Draws one debugger page of memory figures, taken afresh on every draw from the garbage collector
 * and the process's working set. The three readings are made before the first row is drawn, so the
 * rows that are derived from them agree with each other.
 */
namespace VodoRizi.Runtime;

/// <summary>The page with the memory figures of the runtime and the process.</summary>
public sealed class ProfilerInformationWindow : ScrollableDebuggerWindowBase
{
    private const float MBSize = 1024 * 1024;

    protected override void OnDrawScrollableWindow()
    {
        var used = GC.GetTotalMemory(forceFullCollection: false);

        // The committed size is as old as the last collection.
        var reserved = Math.Max(GC.GetGCMemoryInfo().TotalCommittedBytes, used);
        var process = Environment.WorkingSet;

        using var section = Section("<b>Profiler Information</b>");
        DrawItem("Supported:", true);
        DrawItem("Enabled:", true);
        DrawItem("Enable Binary Log:", false);
        DrawSize(".NET Used Size:", used);
        DrawSize(".NET Heap Size:", reserved);
        DrawSize("Used Heap Size:", used);
        // Leaves out the unused part of the heap: 200 MB for the process, 50 MB reserved and 30 MB
        // used give 180 MB.
        DrawSize("Total Allocated Memory:", process - (reserved - used));
        DrawSize("Total Reserved Memory:", process);
        // Cannot be negative, because reserved was raised to at least used.
        DrawSize("Total Unused Reserved Memory:", reserved - used);
        DrawUnreported("Temp Allocator Size:");
    }

    private static void DrawSize(string title, long bytes) => DrawItem(title, Format("{0} MB", Format("{0:F3}", bytes / MBSize)));
}
