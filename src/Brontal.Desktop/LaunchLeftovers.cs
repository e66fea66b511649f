namespace Brontal.Desktop;

/// <summary>The memory that launching has used and an idle game would never get round to giving back.</summary>
internal static class LaunchLeftovers
{
    /// <summary>What a hall at rest does not allocate in a second: the loading of a package that came late does.</summary>
    private const long LateLoad = 2 << 20;

    /// <summary>The hall and its music have loaded by then, and a short pause goes unnoticed behind its greeting.</summary>
    /// <remarks>
    /// Sooner is better: until then what the launch left stays resident beside all that the hall adds in its first
    /// seconds, such as a robot's first pictures and the methods that the runtime compiles again.
    /// </remarks>
    private static readonly TimeSpan s_ClearedAfter = TimeSpan.FromSeconds(2);

    /// <summary>In a busy hour the hall may still be loading when the launch is cleared, so what came later is looked at then.</summary>
    private static readonly TimeSpan s_LookedAgainAfter = TimeSpan.FromSeconds(1);

    public static void ClearSoon() => Task.Run(async () =>
    {
        await Task.Delay(s_ClearedAfter);
        var kept = Clear();
        await Task.Delay(s_LookedAgainAfter);
        if (GC.GetTotalMemory(forceFullCollection: false) - kept > LateLoad)
            Clear();
    });

    /// <returns>What the managed heap keeps.</returns>
    private static long Clear()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        Libc.TrimHeap();
        return GC.GetTotalMemory(forceFullCollection: false);
    }
}
