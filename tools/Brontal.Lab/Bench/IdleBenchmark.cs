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
        var larger = s_Larger.Select(size =>
        {
            using var folder = new TempFolder();
            using var game = new RealGame(large, folder.Path, size);
            Thread.Sleep(s_Settling);
            return new Figure($"idle_cpu_pct_{size.Width}x{size.Height}", PercentOfCore(game), LargerShare * idle);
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

    private static double PercentOfCore(RealGame game)
    {
        var before = game.ProcessorTime;
        Thread.Sleep(s_Watched);
        return (game.ProcessorTime - before) / s_Watched * 100;
    }
}
