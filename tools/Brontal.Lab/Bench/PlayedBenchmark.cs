using System.Diagnostics;

namespace Brontal.Lab;

/// <summary>The processor that the real program takes while somebody plays its interface, and not the robot.</summary>
/// <remarks>
/// A click on PRODUCE each second, in view with the focus: the coins count up and the button answers, while the robot
/// turns by itself. The processor time of the whole process, as for the untouched hall.
/// </remarks>
internal sealed class PlayedBenchmark : IBenchmark
{
    private const string Button = "ProduceBtn";

    private static readonly TimeSpan s_Settling = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan s_Played = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan s_BetweenClicks = TimeSpan.FromSeconds(1);

    public Figure[] Measure()
    {
        using var desktop = new VirtualDesktop();
        using var newcomer = Saves.Newcomer();
        using var owner = Saves.HeaviestRobotOwner();
        return
        [
            new("played_cpu_pct", PercentOfCore(desktop, newcomer), AtMost: 50),
            new("played_robot_cpu_pct", PercentOfCore(desktop, owner), AtMost: 75),
        ];
    }

    private static double PercentOfCore(VirtualDesktop desktop, Player player)
    {
        var (x, y) = Saves.PixelOf(player, Button);
        using var game = new RealGame(desktop, player.Folder.Path);
        var window = desktop.Do($"search --sync --onlyvisible --pid {game.Id} --name ^{App.Name}$");
        Thread.Sleep(s_Settling);
        var before = game.ProcessorTime;
        var watch = Stopwatch.StartNew();
        for (var click = 1; watch.Elapsed < s_Played; click++)
        {
            desktop.Do($"mousemove --window {window} {x} {y} click 1");
            var next = (s_BetweenClicks * click) - watch.Elapsed;
            if (next > TimeSpan.Zero)
                Thread.Sleep(next);
        }

        return (game.ProcessorTime - before) / watch.Elapsed * 100;
    }
}
