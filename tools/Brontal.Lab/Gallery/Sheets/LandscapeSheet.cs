/*
 * Each series passes the same wide size, which WindowShoot.Series applies before the game starts
 * and puts into the picture names, so that these do not overwrite the portrait pictures of the
 * same windows. A callback brings its window up and calls snap, which also notes a window that is
 * not open.
 */
namespace Brontal.Lab;

/// <summary>The title, the hall, the close-up and some pop-ups in a wide window, where the hangar fills the sides.</summary>
internal sealed class LandscapeSheet : ISheet
{
    private static readonly WindowSize s_Wide = new(1270, 720);

    public IEnumerable<Shoot> Shoots =>
    [
        .. WindowShoot.Series(UIInfo.UIBGWindow, (_, snap) =>
        {
            CommonWindowsSheet.ShowBackground();
            snap();
        }, size: s_Wide),
        .. WindowShoot.Series(UIInfo.UIMainWindow, Hall, size: s_Wide),
        .. WindowShoot.Series(UIInfo.UIGuideWindow, (game, snap) =>
        {
            // This series starts in a hall with its greetings. The tutorial plays until it holds
            // the game, and the picture waits for the hand as well.
            game.PlayTutorial(until: () => game.IsHeldByTutorial);
            game.WaitUntil(() => game.IsHandShown);
            snap(after: 1.2);
        }, quietHall: false, size: s_Wide),
        .. WindowShoot.Series(UIInfo.UIDoubleWindow, (game, snap) =>
        {
            MainScreenSheet.Advance(game);
            game.Tap("N2OBtn");
            snap();
        }, size: s_Wide),
        .. WindowShoot.Series(UIInfo.UIWelcomBackWindow, (game, snap) =>
        {
            game.BuildRobot(roleId: 1, level: 80, parts: 6);
            // The absence is made by moving the offline time back before the window opens: at
            // 12:00:00 it becomes 08:47:55.
            game.Model<OffLineModel>().SetOffLineTime(Clock.UtcNow - new TimeSpan(3, 12, 5));
            GameEntry.UI.OpenWindow(UIInfo.UIWelcomBackWindow);
            snap(after: 3);
            GameEntry.UI.Toast(GameEntry.Table.Language.GetString(TextIds.PartUnlocked, "Shins"));
            snap("toast", after: 0.4);
        }, size: s_Wide),
        .. WindowShoot.Series(UIInfo.UIZoomWindow, (game, snap) =>
        {
            game.BuildRobot(1, level: 200, parts: 11);
            game.ClosePopups();
            game.Wait(seconds: 2);
            game.Tap("ZoomBtn");
            snap();
        }, size: s_Wide),
        .. WindowShoot.Series(UIInfo.UIShopWindow, (game, snap) =>
        {
            game.Tap("StoreBtn");
            snap();
        }, size: s_Wide),
        .. WindowShoot.Series(UIInfo.UIDialogOkAndCancelWindow, (_, snap) =>
        {
            GameEntry.UI.WarnWithOkAndCancel(TextIds.ResetTitle, TextIds.ResetQuestion, null);
            snap();
        }, size: s_Wide),
    ];

    /// <summary>
    /// The middle picture has no state, so the advanced hall, not the new one, gets the window's
    /// plain name.
    /// </summary>
    private static void Hall(GameDriver game, WindowShoot.Snap snap)
    {
        snap("new", after: 1.5);
        MainScreenSheet.Advance(game);
        snap();
        game.Tap("CarToggle");
        snap("robots", after: 2.5);
    }
}
