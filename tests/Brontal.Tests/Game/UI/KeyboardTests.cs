/*
 * Drives real windows through key presses and checks which of them close, stay or pay out. Each
 * test opens windows, lets them settle, presses a key and then waits for the closing, since a
 * window may take a moment to go.
 */
using static Brontal.Engine.ShortcutKey;

namespace Brontal.Tests;

/// <summary>Escape and Enter as the desktop delivers them, on the game's own windows.</summary>
public sealed class KeyboardTests
{
    [Fact]
    public void EscapeClosesOnlyTheTopWindowAndEnterNeverSpendsOrAnswersAQuestion() => GameDriver.Play(game =>
    {
        game.SetDiamonds(100);
        game.Press(Escape);
        // With no window open, Escape must not ask the application to quit.
        Assert.False(App.QuitRequested);

        (string Button, UIPathData Window)[] windows =
        [
            ("N2OBtn", UIInfo.UIDoubleWindow), ("DayTaskBtn", UIInfo.UIDayTaskWindow), ("SpinBtn", UIInfo.UISpinWindow),
            ("StoreBtn", UIInfo.UIShopWindow), ("ZoomBtn", UIInfo.UIZoomWindow),
        ];
        foreach (var (button, window) in windows)
        {
            game.Tap(button);
            game.Settle();
            game.Press(Enter);
            // Enter comes first, so the window must survive it before Escape is tried.
            Assert.True(game.IsOpen(window), $"Enter closed {window.Name}");
            game.Press(Escape);
            game.WaitUntil(() => !game.IsOpen(window), seconds: 2, what: $"Escape to close {window.Name}");
        }

        game.Tap("SetBtn");
        game.Tap("ResetBtn");
        game.Settle();
        game.Press(Enter);
        game.Press(Escape);
        game.WaitUntil(() => !game.IsOpen(UIInfo.UIDialogOkAndCancelWindow), seconds: 2);
        // One Escape takes away the question alone; the settings beneath need a second. The 100
        // diamonds left at the end show that no Enter on the way spent anything.
        Assert.True(game.IsOpen(UIInfo.UISetWindow));
        game.Press(Escape);
        game.WaitUntil(() => !game.IsOpen(UIInfo.UISetWindow), seconds: 2);
        Assert.Equal(100ul, game.Diamonds);
    });

    [Fact]
    public void EnterCollectsWhatAWindowWithoutACloseButtonGivesAndEscapeLeavesIt() => GameDriver.Play(game =>
    {
        var claims = game.Listen<int>(UIEvent.ClickRewardEveryDayReward);
        GameEntry.UI.OpenWindow(UIInfo.UIEveryDayWindow);
        game.Settle();

        game.Press(Escape);
        Assert.True(game.IsOpen(UIInfo.UIEveryDayWindow));
        game.Press(Enter);
        game.WaitUntil(() => game.IsShown("UIGetItemWindow/OkBtn"));
        // The first Enter claims the reward and brings up the item window; this one closes both,
        // with a single claim counted.
        game.Press(Enter);
        game.WaitUntil(() => !game.IsOpen(UIInfo.UIGetItemWindow) && !game.IsOpen(UIInfo.UIEveryDayWindow), seconds: 2);
        Assert.Single(claims);
    });
}
