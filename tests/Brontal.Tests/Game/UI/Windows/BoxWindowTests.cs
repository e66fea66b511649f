/*
 * Plays the flying box and its window through a headless game, from the wait until the box appears
 * to the advert and the payout. WaitForBox lets the delay run and Catch taps the box open, while
 * Show skips the flight and opens the window on a chosen package row. Open then presses the button
 * and watches the advert to its end, so it needs the window to be up already.
 */
namespace Brontal.Tests;

public sealed class BoxWindowTests
{
    /// <summary>
    /// Both constants are keys into the package table: the first row pays ten diamonds, the second
    /// a skip of five minutes.
    /// </summary>
    private const int TenDiamonds = 2;
    private const int FiveMinutes = 4;
    private const double CoarseFrame = 0.25;

    [Fact]
    public void TheBoxKeepsClearOfTheButtonsAndComesBackAfterItWasCaught() => GameDriver.Play(game =>
    {
        // The array is fixed before the box first appears, so every flight is checked against the
        // same buttons.
        var buttons = game.Find("UIMainWindow").GetAllInChildren<Button>().Where(button => button.IsRunning).ToArray();
        for (var flight = 0; flight < 3; flight++)
        {
            WaitForBox(game);
            for (; game.IsShown("BoxBtn"); game.Step(seconds: CoarseFrame))
            {
                var box = game.Find("BoxBtn").Rect.WorldBounds;
                Assert.DoesNotContain(buttons, button => box.Overlaps(button.Object.Rect.WorldBounds));
            }
        }

        // An advert that is skipped, or that someone else asked for, opens nothing.
        Catch(game);
        // The model's count is the measure of payment: it must stand still through the skipped
        // advert and rise by exactly one after the watched one.
        var grants = game.Model<ItemModel>().Count;
        game.Tap("OpenBtn");
        game.Settle();
        game.SkipAdvert();
        GameEntry.Event.FireNow(game, EventID.PlayAdvertFinish, (object)game, TenDiamonds);
        game.Tap("UIBoxWindow/CloseBtn");
        Assert.Equal(grants, game.Model<ItemModel>().Count);

        Catch(game);
        Open(game);
        game.Tap("UIBoxWindow/OkBtn");
        game.Settle();
        Assert.Equal(grants + 1, game.Model<ItemModel>().Count);
    });

    [Fact]
    public void TheBoxStaysOutOfTheCloseUp() => GameDriver.Play(game =>
    {
        WaitForBox(game);
        game.Tap("ZoomBtn");
        game.Settle();
        game.Wait(seconds: 0.3);
        Assert.False(game.IsShown("BoxBtn"));
    });

    [Fact]
    public void AnOpenedBoxIsKeptWhenTheGameDiesBeforeItIsClosed()
    {
        using var player = new Player();
        player.Play(game =>
        {
            // Starting from zero makes the ten diamonds of the next session traceable to the box
            // alone.
            game.SetDiamonds(0);
            Show(game, TenDiamonds);
            Open(game);
            game.Kill();
        });
        player.Play(game => Assert.Equal(10ul, game.Diamonds));
    }

    [Fact]
    public void ATimeSkipFromTheBoxShowsWhatItPaidUntilOkIsPressed() => GameDriver.Play(game =>
    {
        game.SetCoins(0);
        Show(game, FiveMinutes);
        Open(game);
        game.Tap("UIBoxWindow/CloseBtn");
        game.Settle();
        game.Wait(seconds: 0.3);
        // At one coin a second five minutes are worth 300; the upper bound leaves room for what is
        // produced meanwhile.
        Assert.Equal("+300", game.Text("UITimeTravelGetWindow/CountText"));
        Assert.InRange(game.Coins, 300, 320);

        // A tap in the corner must not dismiss the window, or the OK button would be gone for the
        // next tap.
        game.TapAt(new Vector2(20, 20));
        game.Tap("UITimeTravelGetWindow/OkBtn");
        Assert.False(game.IsOpen(UIInfo.UITimeTravelGetWindow));
    });

    private static void WaitForBox(GameDriver game)
    {
        // Stops three seconds short of the delay, so that a box which comes too early fails the
        // assertion.
        game.Wait(GameEntry.Table.Define.GetInt(DefineRow.BoxDelaySeconds) - 3, CoarseFrame);
        Assert.False(game.IsShown("BoxBtn"));
        game.WaitUntil(() => game.IsShown("BoxBtn"));
    }

    private static void Catch(GameDriver game)
    {
        WaitForBox(game);
        game.Wait(seconds: 1);
        game.Tap("BoxBtn");
        game.Settle();
        game.Wait(seconds: 0.3);
    }

    private static void Show(GameDriver game, int package)
    {
        GameEntry.UI.OpenWindow(UIInfo.UIBoxWindow, GameEntry.Table.Package[package]);
        game.Settle();
    }

    private static void Open(GameDriver game)
    {
        game.Tap("OpenBtn");
        game.Settle();
        game.WatchAdvert();
    }
}
