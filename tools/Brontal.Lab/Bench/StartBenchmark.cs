namespace Brontal.Lab;

/// <summary>The seconds from the start of the process to a hall that takes input; the median of a few starts.</summary>
internal sealed class StartBenchmark : IBenchmark
{
    private const int Starts = 5;
    private const int Grants = 10_000;
    private const double Limit = 2.5;
    private const double PlainLimit = 1.5;

    public Figure[] Measure()
    {
        using var desktop = new VirtualDesktop();
        using var newcomers = new TempFolder();
        using var veteran = Saves.Veteran();
        using var hoarder = Saves.Veteran(Grants);
        var afterLogo = new List<double>();
        return
        [
            new("start_s", Seconds(_ => veteran.Folder.Path, afterLogo), PlainLimit),

            // What the start spends beyond the logo's second, which it reads the tables and fetches the windows in.
            new("start_after_logo_s", afterLogo.Median()),
            new("start_new_game_s", Seconds(start => newcomers[$"{start}"], []), Limit),
            new($"start_{Grants}_grants_s", Seconds(_ => hoarder.Folder.Path, []), Limit),

            // As on a machine whose graphics driver has never compiled the game's shaders.
            new("start_uncompiled_shaders_s", Seconds(_ => veteran.Folder.Path, [], ("MESA_SHADER_CACHE_DISABLE", "true"))),
        ];

        // Notes how long each start took after the logo.
        double Seconds(Func<int, string> folderOf, List<double> afterLogo, params (string, string)[] environment) =>
            Enumerable.Range(0, Starts).Select(start =>
            {
                using var game = new RealGame(desktop, folderOf(start), environment);
                if (game.AfterLogo is { } after)
                    afterLogo.Add(after.TotalSeconds);
                return game.StartTime.TotalSeconds;
            }).Median();
    }
}
