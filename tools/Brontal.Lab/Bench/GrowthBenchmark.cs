namespace Brontal.Lab;

/// <summary>How much the resident memory grows over a day of play with twenty prestiges.</summary>
internal sealed class GrowthBenchmark : IBenchmark
{
    private const int Prestiges = 20;
    private const int WarmUpRuns = 3;

    private static readonly TimeSpan s_Run = TimeSpan.FromHours(24) / Prestiges;

    public Figure[] Measure()
    {
        using var window = new OffscreenWindow(BenchVerb.Size, asGraphicsCard: false);
        using var game = new GameDriver();
        game.WaitForHall();
        game.SkipTutorial();
        game.TakeGreetings();

        // The first runs fill the pools and the caches that are meant to stay.
        var before = Play(WarmUpRuns);
        return [new("memory_growth_pct", ((Play(Prestiges) / before) - 1) * 100, AtMost: 5)];

        double Play(int runs)
        {
            for (var run = 0; run < runs; run++)
            {
                game.BuildRobot(roleId: 1, level: 100);
                game.ClosePopups();
                for (var end = Clock.Elapsed + s_Run; Clock.Elapsed < end; window.Draw())
                    game.Idle(TimeSpan.FromMinutes(1));

                game.StartOver(EBackupType.Prestige);
                game.WaitUntil(() => !game.IsInHall || game.IsOpen(UIInfo.UILaunchWindow));
                game.WaitForHall();
                game.TakeGreetings();
            }

            return Environment.WorkingSet;
        }
    }
}
