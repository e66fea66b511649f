using System.Text;
using System.Text.Json.Nodes;

namespace Brontal.Tests;

/// <summary>The real window under a real mouse, watched through the save that it writes.</summary>
public sealed class PlayedWindowTests(VirtualDesktop desktop) : IClassFixture<VirtualDesktop>, IDisposable
{
    private const int Feet = 1001, Shins = 1002, FirstLevel = 50;

    // A last visit that seems still to come leaves no absence to be greeted for.
    private readonly Player m_Player =
        new(new HeadlessOptions { LocalTime = DateTime.Now.AddMinutes(5), Zone = TimeZoneInfo.Local });

    public void Dispose() => m_Player.Dispose();

    [Fact]
    public void TwentyInstantClicksCountAsTwentyInAResizedAndOnceMinimisedWindow()
    {
        var (upgradeFeet, upgradeShins) = m_Player.Play(game =>
        {
            game.RaisePart(Feet, FirstLevel);
            game.SetCoins(1e9);
            while (game.Model<GameModel>().GrowLevel != EGrowLevel.One)
                game.Send(UIEvent.ClickGrowButton);
            Display.Resize(1100, 760);
            game.ClosePopups();
            return (Display.ToPixels(game.Reach("Part_00/UpgradeBtn")), Display.ToPixels(game.Reach("Part_01/UpgradeBtn")));
        });
        // The terminal must stay empty, and it shows a warning where the machine has no sound.
        using var game =
            new RunningGame(desktop, m_Player.Folder.Path, ["--size", "405x720"], ("SDL_AUDIO_DRIVER", "dummy"));
        desktop.Do($"windowsize --sync {game.Window} 1100 760");
        ClickUntilAnswered();

        desktop.Do($"windowminimize --sync {game.Window}");
        for (var paid = 0; paid < 2; paid++)
        {
            var account = Saved(EModuleType.Account);
            game.WaitUntil(() => Saved(EModuleType.Account) != account);
        }

        desktop.Do($"windowactivate --sync {game.Window}");
        ClickUntilAnswered();
        Click(upgradeFeet, times: 1);
        game.WaitUntil(() => LevelOf(Feet) > FirstLevel);

        // A window manager can make one click arrive twice, but it also drops some of a burst, whatever program they are for.
        desktop.StopWindowManager();
        ClickUntilAnswered();
        Click(upgradeFeet, times: 20);
        game.WaitUntil(() => LevelOf(Feet) > FirstLevel + 20);
        game.Signal("TERM");

        Assert.Equal((0, "", ""), game.WaitForExit());
        Assert.Equal(FirstLevel + 1 + 20, LevelOf(Feet));

        void ClickUntilAnswered()
        {
            var level = LevelOf(Shins);
            game.WaitUntil(() =>
            {
                Click(upgradeShins, times: 1);
                return LevelOf(Shins) > level;
            });
        }

        void Click(Vector2 at, int times) =>
            desktop.Do($"mousemove --window {game.Window} {(int)at.X} {(int)at.Y} click --repeat {times} --delay 0 1");
    }

    private int LevelOf(int partId) => (int)JsonNode.Parse(Saved(EModuleType.Parts, $"{partId}"))!["CurrentLevel"]!;

    private string Saved(EModuleType module, string id = "")
    {
        using var save = new SaveFile(m_Player.Folder["save.db"]);
        var stored = (string)save.ReadAll()!.First(each => each.Key.StartsWith($"Brontal.ModuleData.{(int)module}.{id}")).Value;
        return Encoding.UTF8.GetString(Utility.FileAPI.Decrypt(Convert.FromBase64String(stored.Trim('"'))));
    }
}
