/*
 * Tour walks one game through the pages of the main window, each step building on what the last
 * one left, while most other entries bring up a single window. Advance sets the common scene, with
 * fixed coins and diamonds, and other sheets call it too. Shapes works on the Studio directly, so
 * it runs once instead of once a language, and without the checks that WindowShoot makes at each
 * picture.
 */
namespace Brontal.Lab;

/// <summary>The main screen with its four pages, and the windows that lie over it.</summary>
internal sealed class MainScreenSheet : ISheet
{
    private const int Foreman = 1;
    private const int ForemanSystem = 101;
    private const int Head = 1010;
    private const int ThrusterPack = 1011;
    private const int Visor = 103;

    public IEnumerable<Shoot> Shoots =>
    [
        .. WindowShoot.Series(UIInfo.UIMainWindow, Tour),
        new("UIMainWindow.shapes", Shapes),
        .. WindowShoot.Of(UIInfo.UIMainSkillListWindow, game =>
        {
            Advance(game);
            GameEntry.UI.OpenWindow(UIInfo.UIMainSkillListWindow);
        }),
        .. WindowShoot.Of(UIInfo.UIMainPartListWindow, game =>
        {
            Advance(game);
            GameEntry.UI.OpenWindow(UIInfo.UIMainPartListWindow, new UIMainPartListWindow.ParamData().Init(ForemanSystem, 9));
        }),
        .. WindowShoot.Of(UIInfo.UIPartUnlockTipWindow, game =>
        {
            game.SetCoins(400);
            game.Wait(seconds: 1);
            GetRow<UIPartItemBehaviour>(game, "Part_00").ShowPartTip();
        }),
        .. WindowShoot.Series(UIInfo.UIClickSkillWindow, (game, snap) =>
        {
            game.SetCoins(400);
            game.Tap("UpgradeToggle");
            game.Tap("Part_02/UseBtn");
            // Snap still settles the game first; zero only drops the usual 0.4 seconds after that.
            snap(after: 0);
        }),
    ];

    /// <summary>The first robot, four fifths built, with a boost running.</summary>
    public static void Advance(GameDriver game)
    {
        game.BuildRobot(Foreman, parts: 9);
        game.RaisePart(Head, 128);
        game.RaisePart(ThrusterPack, 46);
        game.Model<AccountModel>().AddDoubleSpeedTime(1453);
        game.SetDiamonds(145);
        game.ClosePopups();

        // The toasts and the floating texts of all this must pass.
        game.Idle(TimeSpan.FromSeconds(3));
        // Set last, so that the amount in the pictures does not depend on what the steps and the
        // wait above did to the wallet.
        game.SetCoins(5.56e6);
    }

    private static void Tour(GameDriver game, WindowShoot.Snap snap)
    {
        snap("new", after: 1.5);
        Advance(game);
        game.Reach("Part_11");
        game.Reach("Part_08");
        snap();
        game.Tap("ProduceBtn", times: 3);
        game.Tap("Part_10/UpgradeBtn");
        game.Tap("ProduceBtn");
        snap("tapping", after: 0);
        game.Tap("UpgradeToggle");
        game.Wheel("Part_01", notches: -1);
        snap("skills", after: 1);
        // Kept because the wallet is lent 1e7 for the next two taps. It is put back before the
        // refits, so that their pictures do not show the loan.
        var coins = game.Coins;
        game.SetCoins(1e7);
        game.Tap("Part_00/UseBtn", times: 2);
        snap("skills-advert", after: 1);
        game.SetCoins(coins);
        ShowRefits(game);
        snap("refits");
        game.Wheel("Part_01", notches: -3);
        snap("refits-owned");
        // ShowRefits put this page up without a tap on its tab, so it is hidden and its tab dimmed
        // by hand too, before CarToggle opens the next page.
        game.Find("UIRefitListBehaviour").Active = false;
        Light(game, "RefitToggle", false);
        game.BuildRobot(roleId: 2, level: 60, parts: 4);
        game.ClosePopups();
        game.SetDiamonds(420);
        game.Tap("CarToggle");
        snap("robots", after: 2.5);
    }

    private static void Shapes(Studio studio)
    {
        using var game = new GameDriver();
        game.WaitForQuietHall();
        Advance(game);
        foreach (var (name, width, height) in new[] { ("small", 405, 720), ("tall", 540, 1260), ("wide", 1280, 720) })
        {
            studio.Resize(width, height);
            game.Wait(seconds: 0.5);
            // SnapAs takes the whole name, so the window, state and language that WindowShoot
            // would join are written out here, as in UIMainWindow.tall.English.png.
            studio.SnapAs($"UIMainWindow.{name}.English");
        }
    }

    /// <summary>The refit tab only says that the bay is closed, so its page is put up and its tab lit by hand.</summary>
    private static void ShowRefits(GameDriver game)
    {
        game.Send(EventID.BuyRefitPart, Visor);
        var page = game.Find("UIUpgradeListBehaviour");
        page.Active = false;
        // The refit list is looked up under the parent of the upgrade list, by the name of its
        // class. If a link of this chain is null, nothing is shown and no error is raised here.
        Utility.EngineAPI.GetBehaviour<UIRefitListBehaviour>(page.Parent?.Find(nameof(UIRefitListBehaviour)))?.ShowUI();
        Light(game, "UpgradeToggle", false);
        Light(game, "RefitToggle", true);
    }

    /// <summary>
    /// Changes only the mark and the colour and taps nothing, so the page has to be switched
    /// separately. A tab without one of the two components keeps that part of its look.
    /// </summary>
    private static void Light(GameDriver game, string tab, bool isLit)
    {
        game.Find(tab).Get<Toggle>()?.Mark?.Active = isLit;
        game.Find(tab).Get<ToggleExtend>()?.ResetColor(isLit);
    }

    /// <summary>
    /// Fails with the path and the expected type, as in "Part_00 is no UIPartItemBehaviour.",
    /// rather than later on a null.
    /// </summary>
    private static T GetRow<T>(GameDriver game, string path)
        where T : UIBehaviour =>
        Utility.EngineAPI.GetBehaviour<T>(game.Find(path))
        ?? throw new InvalidOperationException($"{path} is no {typeof(T).Name}.");
}
