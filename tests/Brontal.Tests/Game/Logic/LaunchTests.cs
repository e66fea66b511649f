/*
 * Checks the way from the program's start to the hall: files missing, loading done behind the
 * logo, hurried frames, a refused login, a damaged save and the daily progress reports. Most
 * scenarios use Launch, which hands over the game before it has reached the hall, and then wait
 * for a named procedure or condition. Where a saved account matters, an empty Play comes first to
 * create one.
 */
using System.Text.RegularExpressions;

namespace Brontal.Tests;

public sealed class LaunchTests
{
    private const string PlayScene = "game";

    [Theory]
    [InlineData("scene/game.*", "scene/game")]
    [InlineData("tables/shop.*", "shop")]
    public void AMissingFileStopsTheLaunchWithAMessage(string package, string named)
    {
        using var content = new TempFolder();
        var shipped = Path.Combine(AppContext.BaseDirectory, "data");
        // The shipped data is copied so that a file can be deleted without touching what the other
        // tests read.
        foreach (var file in Directory.GetFiles(shipped, "*", SearchOption.AllDirectories))
        {
            var copy = new FileInfo(content[Path.GetRelativePath(shipped, file)]);
            copy.Directory!.Create();
            File.Copy(file, copy.FullName);
        }

        // Single demands that the pattern matches exactly one file; a renamed package then fails
        // here and not as a launch that succeeds.
        File.Delete(Assert.Single(Directory.GetFiles(content["bundle"], package)));
        using var player = new Player(new HeadlessOptions { ShippedFolder = content.Path });
        player.Launch(game =>
        {
            game.WaitUntil(() => App.QuitRequested);
            game.TakeErrors();
            Assert.Contains(named, Assert.Single(game.Shell.Messages), StringComparison.OrdinalIgnoreCase);
            // The launch has to ask for its own end with exit code 1 and must not have slipped
            // into the hall.
            Assert.Equal((1, false), (App.ExitCode, game.IsInHall));
        });
    }

    [Fact]
    public void TheFirstFrameOfTheHallShowsEveryPartIcon()
    {
        using var player = new Player();
        player.Launch(game =>
        {
            static List<Picture> Icons() => [.. Stage.FindAll<Picture>().Where(icon => icon.IsRunning && icon.Object.Name == "ItemImage")];
            // The wait ends on the first frame with a running icon, and the check follows without
            // another step, so an icon that gets its sprite a frame later fails.
            game.WaitUntil(() => Icons().Count > 0);
            Assert.All(Icons(), icon => Assert.True(icon is { Sprite: not null, Color.A: > 0 }, $"{icon.Object} shows no icon"));
        });
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheTablesTheSaveTheMainScreenAndThePlaySceneAreReadWhileTheLogoShows(bool saved)
    {
        using var player = new Player();
        if (saved)
            player.Play(_ => { });
        player.Launch(game =>
        {
            // Both waits are needed. Before the logo's procedure has begun, the second condition
            // would hold at once and the checks would run too early.
            game.WaitUntil(() => game.Procedure == ProcedureDefine.Launch);
            game.WaitUntil(() => game.Procedure != ProcedureDefine.Launch);
            Assert.Equal((6, true), (GameEntry.Table.Role.GetCount(), GameEntry.Table.Language.Contains(TextIds.Tagline)));

            // The procedure that parks the main screen has not begun.
            Assert.Equal(ProcedureDefine.InitTable, game.Procedure);
            Assert.All(ProcedureLoadAsset.MainScreen, window => Assert.True(GameEntry.UI.IsUILoaded(window), window.Path));

            // Nor has the login, which finds the save read and the robot that it plays loading.
            var account = game.Model<AccountModel>();
            var role = account.Count > 0 ? GameEntry.Model.Get<RoleModel>().Get(account.GetCurrentRoleId()) : null;
            var model = role?.GetRoleModelName();
            var robot = model is null ? null : string.Format(AssetDefine.KorvanPath, model);
            // Without a save the account count is 0 and the robot's path stays null, giving (0,
            // false). With one, the asset must already be there, giving (1, true).
            Assert.Equal((saved ? 1 : 0, saved), (account.Count, robot is not null && GameEntry.Resource.HasAsset(robot)));

            // Built, but nothing of it opened before the login asks for it; then that copy is the one opened.
            Assert.Equal((true, null), (Stage.IsPrepared(PlayScene), Stage.FindScene(PlayScene)));
            // Once the scene is found it no longer counts as prepared, which shows that the
            // prepared copy was used up.
            game.WaitUntil(() => Stage.FindScene(PlayScene) is not null);
            Assert.False(Stage.IsPrepared(PlayScene));
        });
    }

    // The window clears what the launch left when it hears of the report.
    [Fact]
    public void FramesAreHurriedFromTheLogosEndUntilTheLoadIsReportedAndNoLonger()
    {
        using var player = new Player();
        player.Play(_ => { });
        player.Launch(game =>
        {
            var reports = 0;
            // The handler is added before the logo's procedure is awaited, so a report that came
            // too early would be counted as well.
            HurriedLaunch.Loaded += () => reports++;
            game.WaitUntil(() => game.Procedure == ProcedureDefine.Launch);
            Assert.False(HurriedLaunch.IsHurried, "while the logo shows");
            game.WaitUntil(() => game.Procedure != ProcedureDefine.Launch);
            Assert.Equal((true, 0), (HurriedLaunch.IsHurried, reports));

            // The report ends it, while the title's bar has yet to run to its end.
            game.WaitUntil(() => !HurriedLaunch.IsHurried);
            // At this moment the title window is still open and the hall has not been reached, so
            // the end of the hurry is tied to the report and not to the arrival.
            Assert.Equal((true, false, 1), (game.IsOpen(UIInfo.UIGuideWindow), game.IsInHall, reports));
            game.WaitUntil(() => game.IsInHall);
            // Another second in the hall gives a repeated report the chance to show itself.
            game.Wait(1);
            Assert.Equal(1, reports);
        });
    }

    // The window's loop wakes for the frame that takes the bar past its end when the bar says it is due, between the
    // frames' ticks; a frame that begins any sooner leaves it short.
    [Theory]
    [InlineData(-0.002, false)]
    [InlineData(0, true)]
    public void TheBarSaysWhenAFrameWouldTakeItPastItsEnd(double late, bool ends)
    {
        using var player = new Player();
        player.Play(_ => { });
        player.Launch(game =>
        {
            game.WaitUntil(() => HurriedLaunch.BarEndsIn is not null);
            Assert.False(game.IsInHall);
            var endsIn = HurriedLaunch.BarEndsIn!.Value.TotalSeconds;

            // With -0.002 the frame stops two milliseconds short and the bar keeps its remaining
            // time; with 0 it reaches the end exactly, and that must already be enough.
            game.Step(seconds: endsIn + late);
            // A frame of no length lets the game act on a finished bar without moving the bar any
            // further.
            game.Step(seconds: 0);
            Assert.Equal((ends, ends), (game.IsInHall, HurriedLaunch.BarEndsIn is null));
        });
    }

    [Fact]
    public void ARefusedLoginIsTriedAgainOnEachTapAndRegistersNothing()
    {
        using var player = new Player { HasHost = false };
        player.Launch(game =>
        {
            // HasHost is false so that the test can attach its own host before the login asks for
            // one. The channel it names makes the login fail.
            HostBridge.Attach(new MeddledHost { Channel = EPlatformChannel.Facebook });
            // The second pass expects another logged failure, which only a login started by the
            // first tap can bring.
            for (var attempt = 0; attempt < 2; attempt++)
            {
                game.WaitUntil(() => game.Reads(TextIds.LoginFailed));
                game.ExpectError("SDK登陆失败！");
                game.Tap("UIDialogOkAndCancelWindow/OkBtn");
            }

            game.TakeErrors();
            Assert.Equal((ProcedureDefine.Default, 0), (game.Procedure, game.Model<AccountModel>().Count));

            // A launch that waits on the player keeps its frames' pace.
            game.Wait(1);
            // The failed login is still unanswered on the screen, so hurried frames would go on
            // for as long as the player takes.
            Assert.False(HurriedLaunch.IsHurried);
        });
    }

    [Fact]
    public void WithoutAHostTheGameIsPlayedAndAdvertsAndPurchasesAreDeclined()
    {
        using var player = new Player { HasHost = false };
        player.Play(game =>
        {
            game.SetDiamonds(0);
            game.Send(UIEvent.ClickBuyInShop, ShopIds.FreeDiamonds);
            game.Send(UIEvent.ClickBuyInShop, Ids.HundredDiamonds);
            Assert.True(game.Reads(TextIds.AdvertNotReady) && game.Reads(TextIds.NoNetwork));
            // Besides the unchanged balance, no loading screen may be left over, as it would keep
            // waiting for an answer that cannot come.
            Assert.Equal((0ul, 0), (game.Diamonds, GameEntry.UI.LoadingCount));
        });
    }

    [Fact]
    public void AGarbledAccountComesBackFromTheLastGoodCopy()
    {
        using var player = new Player();
        player.Play(game => game.BuildRobot(Ids.Foreman, level: 60, parts: 2));
        player.Launch(game =>
        {
            // Written before the first frame is awaited, so that the early read of the save
            // already meets the damage.
            Prefs.SetString("Brontal.ModuleData.1.1109", "garbled");

            // The save read while the logo shows is found damaged, and left for the login to mend and tell of.
            game.WaitUntil(() => game.Procedure == ProcedureDefine.Launch);
            game.WaitUntil(() => game.Procedure != ProcedureDefine.Launch);
            Assert.Empty(game.Shell.Messages);
            game.WaitForHall();
            Assert.Single(game.Shell.Messages);
            game.RaisePart(Ids.Feet, 61);
            // The base gives 1, Feet gives 61 at level 61, and the second part, still at level 60,
            // gives 120. That last share exists only if the good copy was restored.
            Assert.Equal(1ul + 61 + 120, game.Speed);
        });
    }

    [Fact]
    public void ProgressIsReportedOnTheFirstLaunchOfEachDay()
    {
        using var player = new Player();
        // The journal is deleted first, so the result lists the event types of this one visit, in
        // the order they were written.
        string Visit()
        {
            File.Delete(player.Folder["journal.jsonl"]);
            player.Arrive(_ => { });
            return string.Join(' ', Regex.Matches(File.ReadAllText(player.Folder["journal.jsonl"]), """eventType\D+(\d+)""")
                .Select(match => match.Groups[1].Value));
        }

        Assert.Equal("1 10", Visit());
        // Thirteen hours stay within the first date, while the two that follow cross midnight. The
        // test thus relies on a player's default start lying between nine and eleven in the
        // morning.
        player.StayAway(TimeSpan.FromHours(13));
        Assert.Equal("1", Visit());
        player.StayAway(TimeSpan.FromHours(2));
        Assert.Equal("1 10 11 12 13", Visit());
    }
}
