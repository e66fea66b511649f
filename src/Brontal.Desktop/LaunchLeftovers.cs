namespace Brontal.Desktop;

/// <summary>The memory that launching has used and an idle game would never get round to giving back.</summary>
internal static class LaunchLeftovers
{
    /// <summary>The hall has loaded by then, and a short pause goes unnoticed behind its greeting.</summary>
    private static readonly TimeSpan s_ClearedAfter = TimeSpan.FromSeconds(3);

    public static void ClearSoon() => Task.Delay(s_ClearedAfter).ContinueWith(_ =>
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        Libc.TrimHeap();
    });
}
