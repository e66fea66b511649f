/*
 * Plays the real program on a virtual desktop and judges its clicks and keys by what reaches the
 * save. Each test first runs the game headless to learn the window size, the places of the buttons
 * and the key that a part is stored under. The real program then starts on the same player's
 * folder and at the same size, so those places hold there too.
 */
using Microsoft.Data.Sqlite;

namespace Brontal.Tests;

/// <summary>The real program, played with the desktop's mouse and keys.</summary>
public sealed class MouseTests(VirtualDesktop desktop) : IClassFixture<VirtualDesktop>
{
    private const double CoinsForEveryUpgrade = 1e12;

    [Fact]
    public void APartUpgradedInTheWindowIsThereAfterARestart()
    {
        // A first visit finds the buttons. The tutorial is left on: it asks for these very clicks, and keeps pop-ups away.
        using var player = new Player(new HeadlessOptions { LocalTime = DateTime.Now, Zone = TimeZoneInfo.Local });
        var (size, produce, upgrade, key) = player.Arrive(game => (
            $"{Display.Width}x{Display.Height}",
            PlaceOf(game, "ProduceBtn"),
            PlaceOf(game, "Part_00/NoUsedBtn"),
            GameEntry.Setting.GetModuleDataPath(EModuleType.Parts, Ids.Feet)));
        var untouched = Stored(player, key);

        using (var game = new RunningGame(desktop, player.Folder.Path, ["--size", size]))
        {
            // The whole round of clicks is repeated until the stored value differs, so clicks that
            // come too early to count do no harm.
            game.WaitUntil(() =>
            {
                desktop.Do($"mousemove --window {game.Window} {produce} click --repeat 5 1");
                desktop.Do($"mousemove --window {game.Window} {upgrade} click 1");
                return Stored(player, key) != untouched;
            });
            // The program has to end before the player arrives again, since both work on the same
            // folder.
            game.Signal("TERM");
            Assert.Equal(0, game.WaitForExit().Code);
        }

        // More than one upgrade may happen before the save shows a change, so the tens from Lv 10
        // to Lv 90 pass.
        player.Arrive(game => Assert.Matches("^Lv [1-9]0/200$", game.Text("Part_00/ProgressText")));
    }

    [Fact]
    public void EscapeAndEnterCloseTheSettingsAsTheirButtonsDo()
    {
        // The settings' backdrop closes nothing, so while they stay open every click of the hall is lost.
        using var player = new Player(new HeadlessOptions { LocalTime = DateTime.Now, Zone = TimeZoneInfo.Local });
        var (size, settings, upgrade, key) = player.Play(game =>
        {
            game.SetCoins(CoinsForEveryUpgrade);
            game.Step();
            return ($"{Display.Width}x{Display.Height}", PlaceOf(game, "SetBtn"), PlaceOf(game, "Part_00/UpgradeBtn"),
                GameEntry.Setting.GetModuleDataPath(EModuleType.Parts, Ids.Feet));
        });

        using var game = new RunningGame(desktop, player.Folder.Path, ["--size", size]);
        foreach (var answer in new[] { "Escape", "Return" })
        {
            // Read anew for each key, so the upgrade that followed Escape is not taken for one
            // that followed Return.
            var before = Stored(player, key);
            game.WaitUntil(() =>
            {
                desktop.Do($"mousemove --window {game.Window} {settings} click 1 sleep 0.5 key {answer} sleep 0.5");
                desktop.Do($"mousemove --window {game.Window} {upgrade} click 1 sleep 0.3");
                return Stored(player, key) != before;
            }, what: $"{answer} to close the settings");
        }
    }

    /// <summary>
    /// Gives the centre of an object as whole pixels, such as "270 480", ready to go into a
    /// mousemove command.
    /// </summary>
    private static string PlaceOf(GameDriver game, string path)
    {
        var pixel = Display.ToPixels(game.Find(path).Rect.WorldBounds.Centre);
        return $"{(int)pixel.X} {(int)pixel.Y}";
    }

    /// <summary>
    /// Opens the save afresh at each call, read-only and unpooled, so that polling keeps no
    /// connection open between reads while the game runs. The value comes as hex text, which
    /// compares simply; null means that the key has no row.
    /// </summary>
    private static string? Stored(Player player, string key)
    {
        using var save = new SqliteConnection($"Data Source={player.Folder["save.db"]};Mode=ReadOnly;Pooling=False");
        save.Open();
        using var query = new SqliteCommand("SELECT hex(value) FROM prefs WHERE key = $key", save);
        query.Parameters.AddWithValue("$key", key);
        return (string?)query.ExecuteScalar();
    }
}
