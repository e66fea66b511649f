namespace Brontal.Tests;

/// <summary>The windows that open by themselves come one at a time, and one that comes while another is up waits for it.
/// Each is answered by the pointer, which a window laid over it would stop.</summary>
public sealed class GreetingTurnTests
{
    // The machine sleeps, or the process is stopped, from a minute before midnight: the welcome-back comes first, as at a
    // start, and the new day's sign-in after it.
    [Theory]
    [InlineData("sleep")]
    [InlineData("stop")]
    public void APauseAcrossMidnightGreetsWithTheWelcomeBackAndThenTheNewDaysSignIn(string pause) => GameDriver.Play(game =>
    {
        game.SetClock(Clock.Now.Date.AddDays(1).AddMinutes(-1));
        (pause == "sleep" ? (Action<TimeSpan>)game.Sleep : game.Stop)(TimeSpan.FromHours(2));
        game.Idle(TimeSpan.FromSeconds(2));
        Assert.Equal((true, false, true), Greetings(game));

        var coins = game.Coins;
        game.Tap("UIWelcomBackWindow/OkBtn");
        game.Settle();
        Assert.True(game.Coins > coins);
        Assert.Equal((false, true, false), Greetings(game));

        // The day it came is the day it pays.
        Assert.Equal(game.FindAll("Day_2/Canreward"), game.FindAll("Canreward"));
        var spins = game.Model<SpinModel>().GetSpinCount();
        game.Tap("UIEveryDayWindow/OkBtn");
        game.Tap("UIGetItemWindow/OkBtn");
        Assert.Equal((false, false, false), Greetings(game));
        Assert.Equal(spins + 2, game.Model<SpinModel>().GetSpinCount());
    });

    // A prestige's new run asks for its first sign-in; a stop as it comes brings the welcome-back, which waits behind it.
    [Fact]
    public void AStopAsANewRunsSignInComesBringsTheWelcomeBackAfterIt() => GameDriver.Play(game =>
    {
        game.StartOver(EBackupType.Prestige);
        game.WaitForHall();
        game.WaitUntil(() => game.IsOpen(UIInfo.UIEveryDayWindow));
        game.Stop(TimeSpan.FromMinutes(1));
        game.Settle();
        Assert.Equal((false, true, true), Greetings(game));

        game.Tap("UIEveryDayWindow/OkBtn");
        game.Tap("UIGetItemWindow/OkBtn");
        game.Settle();
        Assert.Equal((true, false, false), Greetings(game));

        var coins = game.Coins;
        game.Tap("UIWelcomBackWindow/OkBtn");
        game.Settle();
        Assert.Equal((false, false, false), Greetings(game));
        Assert.True(game.Coins > coins);
    });

    // An offer that opens itself while a forced step of the tutorial shows would lie under its cover: it follows the step.
    [Fact]
    public void AnOfferThatComesDuringATutorialStepFollowsIt() => GameDriver.Arrive(game =>
    {
        game.WaitUntil(() => game.IsHandShown);
        game.Model<GiftModel>().Get(ShopIds.EarlyGift)!.Unlock();
        game.Settle();
        var gift = UIInfo.UIGiftShowWindow;
        Assert.Equal((false, true), (game.IsOpen(gift), GameEntry.UI.IsWaitingTurn(gift)));

        game.FollowHand();
        game.WaitUntil(() => game.IsShown("UIGiftShowWindow"));
        Assert.False(game.IsHeldByTutorial);
    });

    // Asked for in one frame, the offer that a gift's unlocking brings first, they come in the order of a start, whatever
    // the order in which they came, one at a time and each once.
    [Fact]
    public void WindowsAskedForInOneFrameComeInTheOrderOfAStart() => GameDriver.Play(game =>
    {
        UIPathData[] order = [UIInfo.UIWelcomBackWindow, UIInfo.UIEveryDayWindow, UIInfo.UIGiftShowWindow];
        game.Model<GiftModel>().Get(ShopIds.EarlyGift)!.Unlock();
        foreach (var window in order.Reverse().Concat(order))
            GameEntry.UI.OpenInTurn(window);

        foreach (var window in order)
        {
            game.Settle();
            Assert.Equal([window], order.Where(game.IsOpen));
            GameEntry.UI.CloseWindow(window);
        }

        game.Settle();
        Assert.DoesNotContain(order, window => game.IsOpen(window) || GameEntry.UI.IsWaitingTurn(window));
    });

    /// <summary>Whether the welcome-back is open, whether the sign-in is, and whether either waits.</summary>
    private static (bool WelcomeBack, bool SignIn, bool Waiting) Greetings(GameDriver game) =>
        (game.IsOpen(UIInfo.UIWelcomBackWindow), game.IsOpen(UIInfo.UIEveryDayWindow),
            GameEntry.UI.IsWaitingTurn(UIInfo.UIWelcomBackWindow) || GameEntry.UI.IsWaitingTurn(UIInfo.UIEveryDayWindow));
}
