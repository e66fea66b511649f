/*
 * Lists the shoots of the title screen, the dialogs, the toasts and other small effects, each tied
 * to the window that it shows. A shoot brings the game into a state, then calls snap for each
 * picture, with a name for the state where one window has several. The steps within a shoot run in
 * order on one game, so what an earlier step opened or unlocked is still there unless it is closed
 * or waited out.
 */
namespace Brontal.Lab;

/// <summary>The title screen, the dialogs and the small effects.</summary>
internal sealed class CommonWindowsSheet : ISheet
{
    /// <summary>
    /// The gallery reads this list to match names before any window exists, so the game may be
    /// touched only inside the delegates, not while the list is built.
    /// </summary>
    public IEnumerable<Shoot> Shoots =>
    [
        .. WindowShoot.Of(UIInfo.UIBGWindow, _ => ShowBackground()),
        .. WindowShoot.Series(UIInfo.UILaunchWindow, (_, snap) =>
        {
            ShowBackground();
            GameEntry.UI.OpenWindow(UIInfo.UILaunchWindow);
            snap(after: 6);
        }),
        .. WindowShoot.Of(UIInfo.UILoadingWindow, _ => GameEntry.UI.OpenLoading()),
        .. WindowShoot.Series(UIInfo.UIDialogOkAndCancelWindow, Dialogs),
        .. WindowShoot.Series(UIInfo.UIGetItemWindow, Items),
        .. WindowShoot.Series(UIInfo.UIToastWindow, Toasts),
        .. WindowShoot.Series(UIInfo.UITextWindow, FloatingTexts),
        .. WindowShoot.Series(UIInfo.UIClickFXWindow, (game, snap) =>
        {
            GameEntry.UI.OpenWindow(UIInfo.UIClickFXWindow, Spot(390, -400));
            snap(after: 0.12);
        }),
        .. WindowShoot.Series(UIInfo.UIRewardWindow, Flights),
    ];

    internal static void ShowBackground()
    {
        GameEntry.UI.CloseAllUI();
        GameEntry.UI.CloseWindow(UIInfo.UIBoxFloatWindow);
        GameEntry.UI.OpenWindow(UIInfo.UIBGWindow);
    }

    /// <summary>
    /// Makes a new object on the stage at each call, since the effects take a transform for their
    /// place and not bare coordinates.
    /// </summary>
    private static Transform Spot(float x, float y)
    {
        var spot = Stage.Create("Spot").Transform;
        spot.Position = new Vector3(x, y, 0);
        return spot;
    }

    /// <summary>
    /// Each dialog is closed before the next opens, so that a picture holds only one; the last
    /// stays open.
    /// </summary>
    private static void Dialogs(GameDriver game, WindowShoot.Snap snap)
    {
        GameEntry.UI.WarnDiamondNotEnough();
        snap();
        game.ClosePopups();
        GameEntry.UI.WarnWithOkAndCancel(TextIds.ResetTitle, TextIds.ResetQuestion, null);
        snap("long");
        game.ClosePopups();
        GameEntry.UI.WarnWithOkOnlyWithoutClose(TextIds.Notice, TextIds.LoginFailed, null);
        snap("notice");
    }

    private static void Items(GameDriver game, WindowShoot.Snap snap)
    {
        (string? State, int Item, ulong Count)[] grants =
            [(null, ItemIds.Diamond, 50), ("coins", ItemIds.Coin, 4_310_000), ("boost", ItemIds.DoubleSpeed, 1800)];
        // The first grant has no state and gives the window's plain picture. The wait after
        // closing keeps one grant's effects from running into the next picture.
        foreach (var (state, item, count) in grants)
        {
            var param = UIGetItemWindow.GetParam();
            param.info = new ItemInfo().Init(item, count);
            GameEntry.UI.OpenWindow(UIInfo.UIGetItemWindow, param);
            snap(state);
            game.ClosePopups();
            game.Wait(seconds: 1.2);
        }
    }

    private static void Toasts(GameDriver game, WindowShoot.Snap snap)
    {
        GameEntry.UI.Toast(TextIds.NoNetwork);
        snap();
        GameEntry.UI.Toast(GameEntry.Table.Language.GetString(TextIds.OfflineCollected, "4.31M"), EMoneyType.Coin);
        snap("money");

        // Over a window, a toast finds a place that the window leaves clear.
        game.Model<GiftModel>().Get(ShopIds.EarlyGift)?.Unlock();
        // The early gift is unlocked only if the model has it; without it the picture is still
        // taken. The second lets what the unlocking brings up settle before the toast is placed.
        game.Wait(seconds: 1);
        GameEntry.UI.Toast(GameEntry.Table.Language.GetString(TextIds.PartUnlocked, "Shins"));
        snap("gift", after: 0.4);
        game.ClosePopups();
        GameEntry.UI.OpenWindow(UIInfo.UIEveryDayWindow);
        game.Wait(seconds: 1);
        GameEntry.UI.Toast(GameEntry.Table.Language.GetString(TextIds.OfflineCollected, "14.26M"), EMoneyType.Coin);
        snap("sign-in", after: 0.4);
        game.ClosePopups();
        // What building the robot brings up is closed first, so that the toast is shown over what
        // lies beneath.
        game.BuildRobot(roleId: 1);
        game.ClosePopups();
        game.Wait(seconds: 1);
        GameEntry.UI.Toast(TextIds.RoleComplete);
        snap("robot", after: 0.4);
    }

    private static void FloatingTexts(GameDriver game, WindowShoot.Snap snap)
    {
        // The waits spread the three texts out: when the last two appear, these are 0.42, 0.28 and
        // 0.14 seconds old, so one picture shows several stages of the rise.
        for (var tap = 0; tap < 3; tap++)
        {
            GameEntry.UI.FleetText(Spot(160, -60), "<color=#F7A523>+320</color>", EMoneyType.Coin);
            game.Wait(seconds: 0.14);
        }

        GameEntry.UI.FleetText(Spot(390, -400), "+10");
        GameEntry.UI.FleetText(Spot(-300, 300), "+5", EMoneyType.Diamond);
        snap(after: 0.06);
    }

    private static void Flights(GameDriver game, WindowShoot.Snap snap)
    {
        // Both flights start before the first picture, so they appear together. Each goes 240 to
        // the left and up to 920: the coins from -200 to -440, the diamonds from 240 to 0.
        foreach (var (item, x) in new[] { (ItemIds.Coin, -200), (ItemIds.Diamond, 240) })
        {
            var param = UIRewardWindow.GetParam();
            (param.ItemId, param.ItemCount) = (item, item == ItemIds.Coin ? CurrencyFlight.FullBurst : 30);
            (param.fromPos, param.toPos) = (new Vector3(x, 0, 0), new Vector3(x - 240, 920, 0));
            GameEntry.UI.OpenWindow(UIInfo.UIRewardWindow, param);
        }

        snap(after: 0.3);
        // Nothing is opened again in between, so this shows the same flights at a later moment.
        snap("flight", after: 0.3);
    }
}
