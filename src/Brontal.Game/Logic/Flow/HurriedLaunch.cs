namespace VodoRizi.Runtime;

/// <summary>
/// From the logo's end until the title's bar hears that the game has loaded. Each step between waits a frame, so the
/// window lets such frames follow one another at once, undrawn: the title's first picture and the play scene's come with
/// the bar's first frames, whose length the bar counts, and not before the load is reported. The frame that ends the
/// logo comes when its second is over, and not at the next of the frames' ticks.
/// </summary>
public static class HurriedLaunch
{
    // A launch that waits on the player, as for a save that cannot be read, goes back to the pace of its frames.
    private static readonly TimeSpan s_Longest = TimeSpan.FromSeconds(1);

    private static TimeSpan? s_Since;
    private static int? s_LogoTimer;

    /// <summary>True while frames need not be drawn or wait for their pace.</summary>
    public static bool IsHurried => s_Since is { } since && Clock.Elapsed - since < s_Longest;

    /// <summary>How long from now the logo's second is over, while it lasts; else null.</summary>
    public static TimeSpan? LogoEndsIn => s_LogoTimer is { } timer ? GameEntry.Timer.DueIn(timer) : null;

    internal static void AwaitLogo(int timer) => s_LogoTimer = timer;

    internal static void Begin() => (s_Since, s_LogoTimer) = (Clock.Elapsed, null);

    internal static void End() => s_Since = null;
}
