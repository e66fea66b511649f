namespace VodoRizi.Runtime;

/// <summary>
/// From the logo's end until the title's bar hears that the game has loaded. Each step between waits a frame, so the
/// window lets such frames follow one another at once, undrawn: the title's first picture and the play scene's come with
/// the bar's first frames, whose length the bar counts, and not before the load is reported. The frame that ends the
/// logo comes when its second is over, and the frame that takes the bar past its end comes when it is long enough to, and
/// neither at the next of the frames' ticks.
/// </summary>
public static class HurriedLaunch
{
    // A launch that waits on the player, as for a save that cannot be read, goes back to the pace of its frames.
    private static readonly TimeSpan s_Longest = TimeSpan.FromSeconds(1);

    private static TimeSpan? s_Since;
    private static int? s_LogoTimer;
    private static (int Timer, TimeSpan At)? s_BarEnd;

    /// <summary>Comes when the title's bar hears that the game has loaded: what only the launch needed is garbage then.
    /// </summary>
    public static event Action? Loaded;

    /// <summary>True while frames need not be drawn or wait for their pace.</summary>
    public static bool IsHurried => s_Since is { } since && Clock.Elapsed - since < s_Longest;

    /// <summary>How long from now the launch wants a frame between the frames' ticks, while it does; else null.</summary>
    public static TimeSpan? DueIn => Clock.Sooner(LogoEndsIn, BarEndsIn);

    /// <summary>How long from now the logo's second is over, while it lasts; else null.</summary>
    public static TimeSpan? LogoEndsIn => s_LogoTimer is { } timer ? GameEntry.Timer.DueIn(timer) : null;

    /// <summary>How long from now a frame begins that takes the title's bar past its end, while it runs to it; else null.
    /// </summary>
    /// <remarks>The bar moves only when its timer is due, by the length of the frame before.</remarks>
    public static TimeSpan? BarEndsIn => s_BarEnd is var (timer, at) && GameEntry.Timer.DueIn(timer) is { } ticks
        ? (ticks > at - Clock.Elapsed ? ticks : at - Clock.Elapsed)
        : null;

    internal static void AwaitLogo(int timer) => s_LogoTimer = timer;

    /// <summary>The bar's timer passes its end at the first frame that begins after that moment, by the clock's time.
    /// </summary>
    internal static void AwaitBar(int timer, TimeSpan at) => s_BarEnd = (timer, at);

    internal static void ForgetBar() => s_BarEnd = null;

    internal static void Begin() => (s_Since, s_LogoTimer, s_BarEnd) = (Clock.Elapsed, null, null);

    internal static void End() => s_Since = null;

    internal static void ReportLoaded()
    {
        End();
        Loaded?.Invoke();
    }
}
