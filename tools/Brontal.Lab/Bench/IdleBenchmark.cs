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

    public Figure[] Measure()
    {
        using var desktop = new VirtualDesktop();
        using var newcomer = new TempFolder();
        using var owner = HeaviestRobotOwner();
        var (idle, background) = PercentsOfCore(desktop, newcomer.Path);
        var (robotIdle, robotBackground) = PercentsOfCore(desktop, owner.Folder.Path);
        return
        [
            new("idle_cpu_pct", idle, AtMost: 45),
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

    /// <summary>Has finished the robot of the most triangles, which stands in a quiet hall, and has not been away.</summary>
    private static Player HeaviestRobotOwner()
    {
        // Finishing its parts puts a limited gift on offer for two hours, and the hall would show it at every start
        // meanwhile, over the robot. So the robot is built three hours ago, and the offer has run out since.
        var player = new Player(new HeadlessOptions { LocalTime = DateTime.Now.AddHours(-3), Zone = TimeZoneInfo.Local });
        player.Play(game =>
        {
            var stand = new RobotStand(game);
            var robots = RobotStand.RoleIds;
            var heaviest = robots.MaxBy(roleId =>
            {
                stand.Show(roleId, percent: 100);
                return Renderer.Running.Sum(renderer => renderer.Mesh?.Triangles.Length ?? 0);
            });
            if (heaviest != robots[^1])
                stand.Use(heaviest);
        });

        // This visit takes the greetings of those hours. A last visit that seems still to come leaves no absence.
        player.Options = player.Options with { LocalTime = DateTime.Now.AddMinutes(5) };
        player.Play(_ => { });
        return player;
    }
}
