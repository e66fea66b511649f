/*
 * Each entry first sets the wallet or builds a robot, then lets the window come up: opened
 * directly, through a row's unlock button, or by itself once a robot is complete.
 */
namespace Brontal.Lab;

/// <summary>The windows that list, sell and celebrate robots.</summary>
internal sealed class RobotWindowsSheet : ISheet
{
    public IEnumerable<Shoot> Shoots =>
    [
        .. WindowShoot.Of(UIInfo.UIRoleListWindow, game =>
        {
            MainScreenSheet.Advance(game);
            game.SetDiamonds(200);
            GameEntry.UI.OpenWindow(UIInfo.UIRoleListWindow);
        }),
        .. WindowShoot.Series(UIInfo.UIRoleUnlock2Window, (game, snap) =>
        {
            game.SetDiamonds(200);
            OpenOffer(game, "Part_01");
            snap("short");
            // The offer stays open while the coins change, so the second picture shows the same
            // window with enough money.
            game.SetCoins(3e9);
            snap();
        }),
        .. WindowShoot.Of(UIInfo.UIRoleUnlockWindow, game =>
        {
            game.SetCoins(6e16);
            OpenOffer(game, "Part_05");
        }),
        .. WindowShoot.Series(UIInfo.UIRoleRewardWindow, (game, snap) =>
        {
            game.BuildRobot(roleId: 1);
            game.ClosePopups();
            snap(after: 3);
        }),
    ];

    /// <summary>
    /// The rows with an UnlockBtn are on the robots' page, so its tab has to be tapped first.
    /// </summary>
    private static void OpenOffer(GameDriver game, string row)
    {
        game.Tap("CarToggle");
        game.Tap($"{row}/UnlockBtn");
    }
}
