using VodoRizi.Runtime;

namespace Brontal.Desktop;

/// <summary>The memory that launching has used and an idle game would never get round to giving back.</summary>
internal static class LaunchLeftovers
{
    /// <summary>What a hall at rest does not allocate in a second: the loading of a package that came late does.</summary>
    private const long LateLoad = 2 << 20;

    /// <summary>The hall opens after the load's report, and its windows and music load in its first second; those are
    /// looked at then.</summary>
    private static readonly TimeSpan s_LookedAgainAfter = TimeSpan.FromSeconds(1);

    /// <summary>Clears what the launch leaves each time it reports that the game has loaded.</summary>
    /// <remarks>
    /// Sooner is better: until then what the launch left stays resident beside all that the hall adds in its first
    /// seconds, such as a robot's first pictures and the methods that the runtime compiles again. The pause falls while
    /// the title's bar runs to its end, which it does by the clock, so the hall comes no later for it.
    /// </remarks>
    public static void ClearWhenLoaded() => HurriedLaunch.Loaded += () => Task.Run(async () =>
    {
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
