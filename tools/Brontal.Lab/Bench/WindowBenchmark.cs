using System.Diagnostics;

namespace Brontal.Lab;

/// <summary>What the real program takes: memory while it is watched, and the processor while it is not.</summary>
internal sealed class WindowBenchmark : IBenchmark
{
    private static readonly TimeSpan s_Watched = TimeSpan.FromSeconds(15);
    private static readonly TimeSpan s_Minimised = TimeSpan.FromSeconds(30);

    // The runtime compiles a method again after its thirtieth call, which for the production is half a minute in.
    private static readonly TimeSpan s_Settling = TimeSpan.FromSeconds(25);

    public Figure[] Measure()
    {
        using var desktop = new VirtualDesktop();
        using var player = Saves.Veteran();
        var ticksBefore = Ticks(player);
        double peak, settled, share, seconds;
        using (var game = new RealGame(desktop, player.Folder.Path))
        {
            var watch = Stopwatch.StartNew();
            Thread.Sleep(s_Watched);
            settled = game.Megabytes;
            game.Minimise();
            Thread.Sleep(s_Settling);
            var before = game.ProcessorTime;
            Thread.Sleep(s_Minimised);
            share = (game.ProcessorTime - before) / s_Minimised;
            (peak, seconds) = (game.PeakMegabytes, watch.Elapsed.TotalSeconds);
        }

        return
        [
            new("memory_mb", peak, AtMost: 250),

            // The peak comes while the game launches; this is what the hall itself keeps once the launch is cleared away.
            new("hall_memory_mb", settled),
            new("minimised_cpu_pct", share * 100, AtMost: 1),
            new("minimised_unpaid_s", Math.Max(seconds - (Ticks(player) - ticksBefore), 0), AtMost: 2),
        ];
    }

    /// <summary>How many seconds of production the player has been paid in all.</summary>
    private static long Ticks(Player player) => player.Arrive(game => game.Model<AccountModel>().GetOnlineTotalTime());
}
