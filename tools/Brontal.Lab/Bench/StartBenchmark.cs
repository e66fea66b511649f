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
        return
        [
            new("start_s", Seconds(_ => veteran.Folder.Path), PlainLimit),
            new("start_new_game_s", Seconds(start => newcomers[$"{start}"]), Limit),
            new($"start_{Grants}_grants_s", Seconds(_ => hoarder.Folder.Path), Limit),

            // As on a machine whose graphics driver has never compiled the game's shaders.
            new("start_uncompiled_shaders_s", Seconds(_ => veteran.Folder.Path, ("MESA_SHADER_CACHE_DISABLE", "true"))),
        ];

        double Seconds(Func<int, string> folderOf, params (string, string)[] environment) =>
            Enumerable.Range(0, Starts).Select(start =>
            {
                using var game = new RealGame(desktop, folderOf(start), environment);
                return game.StartTime.TotalSeconds;
            }).Median();
    }
}
