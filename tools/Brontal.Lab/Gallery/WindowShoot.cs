namespace Brontal.Lab;

/// <summary>Photographs a window of the real game in each language, and fails on faulty texts or sprites.</summary>
internal static class WindowShoot
{
    private const double SettleSeconds = 0.4;

    private static readonly (LanguageType Language, string Culture)[] s_Languages =
        [(LanguageType.English, "en-US"), (LanguageType.ChineseSimplified, "zh-CN"), (LanguageType.ChineseTraditional, "zh-TW")];

    /// <summary>Waits so many seconds, then saves the screen as Window.Language.png or Window.state.Language.png.</summary>
    public delegate void Snap(string? state = null, double after = SettleSeconds);

    public static IEnumerable<LanguageType> Languages => s_Languages.Select(each => each.Language);

    /// <summary>The files that a whole gallery must hold.</summary>
    public static IEnumerable<string> RequiredPictures =>
        UIInfo.All.SelectMany(window => Languages.Select(language => $"{window.Name}.{language}.png"));

    /// <summary>One picture of a window, which is simply opened unless <paramref name="open"/> does it.</summary>
    public static IEnumerable<Shoot> Of(UIPathData window, Action<GameDriver>? open = null, string? state = null) =>
        Series(window, (game, snap) =>
        {
            (open ?? (_ => GameEntry.UI.OpenWindow(window)))(game);
            snap(state);
        });

    /// <summary>Several pictures from one game, which starts in a new player's hall: quiet, or with its greetings.</summary>
    /// <param name="size">A window of another size than the gallery's, whose name the pictures then carry.</param>
    public static IEnumerable<Shoot> Series(
        UIPathData window, Action<GameDriver, Snap> play, bool quietHall = true, WindowSize? size = null) =>
        s_Languages.Select(each => new Shoot(NameOf(window, $"{size}", $"{each.Language}"), studio =>
        {
            if (size is { } other)
                studio.Resize(other.Width, other.Height);

            using var game = new GameDriver(new HeadlessOptions { Culture = each.Culture });
            if (quietHall)
                game.WaitForQuietHall();
            else
                game.WaitForHall();

            List<string> faults = [];
            play(game, (state, after) =>
            {
                game.Settle();
                game.Wait(after);
                var name = NameOf(window, $"{size}", state, $"{GameEntry.Localization.Language}");
                studio.SnapAs(name);
                faults.AddRange(Faults(game, window).Select(fault => $"{name}: {fault}"));
            });
            if (faults.Count > 0)
                throw new InvalidOperationException(string.Join('\n', faults));
        }));

    private static string NameOf(UIPathData window, params string?[] parts) =>
        string.Join('.', parts.Where(part => !string.IsNullOrEmpty(part)).Prepend(window.Name));

    private static IEnumerable<string> Faults(GameDriver game, UIPathData window) =>
    [
        .. GameEntry.UI.IsUIShow(window) ? [] : new[] { "the window is not open" },
        .. game.ShownFaults(),
    ];
}
