/*
 * Each series shows an offer in several states, reached one after the other in the same game, so a
 * picture builds on what was given or unlocked before it. Popups are closed wherever a window has
 * to be opened anew. WelcomeBack makes the greeting for two absences, with one picture a language
 * for each.
 */
namespace Brontal.Lab;

/// <summary>The boost, the floating box, the welcome back, time skips and prestige.</summary>
internal sealed class OffersSheet : ISheet
{
    public IEnumerable<Shoot> Shoots =>
    [
        .. WindowShoot.Series(UIInfo.UIDoubleWindow, (game, snap) =>
        {
            game.Tap("N2OBtn");
            snap("empty");
            game.Give(ItemIds.DoubleSpeed, 1500);
            snap();
        }),
        .. WindowShoot.Series(UIInfo.UIBoxFloatWindow, (game, snap) =>
        {
            // The box is waited for, not opened. Long frames get through the delay in fewer steps:
            // 60 seconds would take 240 of them.
            game.Wait(GameEntry.Table.Define.GetInt(DefineRow.BoxDelaySeconds), frameSeconds: 0.25);
            snap(after: 3);
        }),
        .. WindowShoot.Series(UIInfo.UIBoxWindow, (game, snap) =>
        {
            GameEntry.UI.OpenWindow(UIInfo.UIBoxWindow, GameEntry.Table.Package[2]);
            snap();
            game.Tap("OpenBtn");
            game.Settle();
            // The tap on OpenBtn brings an advert, which has to be watched before the two pictures
            // of the opening.
            game.WatchAdvert();
            snap("opening", after: 0.5);
            snap("open", after: 1);
        }),
        .. WelcomeBack(new TimeSpan(3, 12, 5)),
        .. WelcomeBack(new TimeSpan(17, 0, 5), state: "capped"),
        .. WindowShoot.Series(UIInfo.UITimeTravelWindow, (game, snap) =>
        {
            GameEntry.UI.OpenWindow(UIInfo.UITimeTravelWindow);
            snap();
            game.Give(ItemIds.DoubleSpeed, 600);
            game.ClosePopups();
            GameEntry.UI.OpenWindow(UIInfo.UITimeTravelWindow);
            snap("boost");
        }),
        .. WindowShoot.Series(UIInfo.UITimeTravelGetWindow, (game, snap) =>
        {
            // The amounts are handed in, not earned: 66,240,000 is 18,400 coins a second for an
            // hour, and 795,225,600 below is 18,408 a second for twelve hours.
            UITimeTravelGetWindow.Show(seconds: 3600, coins: 66_240_000);
            snap();
            game.ClosePopups();
            game.Give(ItemIds.DoubleSpeed, 600);
            UITimeTravelGetWindow.Show(seconds: 43_200, coins: 795_225_600);
            snap("boost");
        }),
        .. WindowShoot.Series(UIInfo.UIPrestigeWindow, (game, snap) =>
        {
            game.BuildRobot(roleId: 1, level: 80, parts: 7);
            game.Wait(seconds: 4);

            // So much progress may have brought a gift offer.
            game.ClosePopups();
            game.Tap("PrestigeBtn");
            snap();
            game.Tap("UIPrestigeWindow/OkBtn");
            snap("confirm");

            // The longest account of the losses: a limited offer ends with the run.
            game.ClosePopups();
            // A missing gift stops the shoot here, since without the offer the next two pictures
            // would only repeat the two above. Unlocking puts up the gift's own window, which is
            // closed before the button is tapped.
            game.Model<GiftModel>().Get(ShopIds.EarlyGift)!.Unlock();
            game.ClosePopups();
            game.Tap("PrestigeBtn");
            snap("offer");
            game.Tap("UIPrestigeWindow/OkBtn");
            snap("offer-confirm");
        }),
    ];

    /// <summary>The greeting after an absence; past the time limit it must say what is paid.</summary>
    private static IEnumerable<Shoot> WelcomeBack(TimeSpan away, string? state = null) => WindowShoot.Of(
        UIInfo.UIWelcomBackWindow,
        game =>
        {
            game.BuildRobot(roleId: 1, level: 80, parts: 6);
            // Moved back before the window opens, so that the greeting finds the absence already
            // in place.
            game.Model<OffLineModel>().SetOffLineTime(Clock.UtcNow - away);
            GameEntry.UI.OpenWindow(UIInfo.UIWelcomBackWindow);
            game.Wait(seconds: 3);
        },
        state);
}
