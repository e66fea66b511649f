namespace Brontal.Lab;

/// <summary>The processor that the real program takes while its hall is in view and nobody touches it.</summary>
/// <remarks>
/// The processor time of the whole process, so that the driver's drawing threads count too: first with the focus, then
/// with the focus on another program's window.
/// </remarks>
internal sealed class IdleBenchmark : IBenchmark
{
    private static readonly TimeSpan s_Settling = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan s_Watched = TimeSpan.FromSeconds(60);

    // A maximised window on the usual screens. Its robot is as large as the window lays it out, and it rests as often
    // as in the tall one, so that each picture costs more, but not in proportion to its pixels.
    private static readonly WindowSize[] s_Larger = [new(1920, 1080), new(2560, 1440)];
    private const double LargerShare = 1.5;

    // Room for the largest window and its frame.
    private const int ScreenMargin = 100;

    public Figure[] Measure()
    {
        using var desktop = new VirtualDesktop();
        using var newcomer = new TempFolder();
        using var owner = Saves.HeaviestRobotOwner();
        var (idle, background) = PercentsOfCore(desktop, newcomer.Path);
        var (robotIdle, robotBackground) = PercentsOfCore(desktop, owner.Folder.Path);
        using var large = VirtualDesktop.OfSize(
            s_Larger.Max(size => size.Width) + ScreenMargin, s_Larger.Max(size => size.Height) + ScreenMargin);
        // Each larger window is weighed against a tall one that starts with it, on a screen of its own so that both have
        // the focus, over the same minute; the tall one's share is printed too. Measured minutes apart, the share between
        // the two told as much of the hour: the same game took 33.5 to 43.8% of a core at 2560x1440 within a quarter of an
        // hour.
        var larger = s_Larger.SelectMany(size =>
        {
            using var tallFolder = new TempFolder();
            using var folder = new TempFolder();
            using var tall = new RealGame(desktop, tallFolder.Path);
            using var game = new RealGame(large, folder.Path, size);
            Thread.Sleep(s_Settling);
            var (tallShare, share) = PercentsOfCoreAtOnce(tall, game);
            var name = $"{size.Width}x{size.Height}";
            return new Figure[]
            {
                new($"idle_cpu_pct_{name}", share, LargerShare * tallShare), new($"idle_cpu_pct_beside_{name}", tallShare),
            };
        });
        return
        [
            new("idle_cpu_pct", idle, AtMost: 45),
            .. larger,
            new("idle_robot_cpu_pct", robotIdle, AtMost: 75),
            new("background_cpu_pct", background, AtMost: 20),
            new("background_robot_cpu_pct", robotBackground, AtMost: 30),
        ];
    }

    private static (double Focused, double Elsewhere) PercentsOfCore(VirtualDesktop desktop, string dataFolder)
    {
        using var game = new RealGame(desktop, dataFolder);
        Thread.Sleep(s_Settling);
        var focused = PercentOfCore(game);
        game.FocusElsewhere();
        return (focused, PercentOfCore(game));
    }

    private static double PercentOfCore(RealGame game) => PercentsOfCoreAtOnce(game, game).First;

    // Of two games that run at once, over the same time.
    private static (double First, double Second) PercentsOfCoreAtOnce(RealGame first, RealGame second)
    {
        var (firstBefore, secondBefore) = (first.ProcessorTime, second.ProcessorTime);
        Thread.Sleep(s_Watched);
        return (Percent(first.ProcessorTime - firstBefore), Percent(second.ProcessorTime - secondBefore));

        static double Percent(TimeSpan time) => time / s_Watched * 100;
    }
}
