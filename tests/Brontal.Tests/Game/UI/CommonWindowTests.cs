/*
 * Plays the game's shared windows as a player meets them: dialogs, reward announcements, toasts,
 * flying effects, the loading cover and the launch bar. A test opens a window through the UI
 * manager, taps it by its path and lets game time pass, then checks what is shown and which events
 * came. Announce opens the reward window and waits until it has settled. ListenForFlights records
 * coin and diamond flights and the window's closing in one list, to which tests add their own
 * marks so that the order can be compared.
 */
namespace Brontal.Tests;

/// <summary>The baked dialogs and effects, in the real game.</summary>
public sealed class CommonWindowTests
{
    private const string Dialog = nameof(UIDialogOkAndCancelWindow);
    private const string Reward = nameof(UIGetItemWindow);

    private static UIManager UI => GameEntry.UI;

    [Fact]
    public void OnlyTheOkOfADialogRunsItsAction() => GameDriver.Play(game =>
    {
        var runs = 0;
        foreach (var button in new[] { "LeftBtn", "CloseBtn", "RightBtn" })
        {
            // Checked at the start of each round, so it proves that LeftBtn and CloseBtn ran
            // nothing. RightBtn comes last because it is the one that does.
            Assert.Equal(0, runs);
            UI.WarnWithOkAndCancel("Sure?", "Really?", () => runs++);
            // A tap on the mask must leave the dialog open, or the button tapped below would be
            // gone.
            game.Tap($"{Dialog}/MaskBtn");
            Assert.False(game.IsShown($"{Dialog}/OkBtn"));
            game.Tap($"{Dialog}/{button}");
            Assert.False(game.IsShown(Dialog));
        }

        UI.WarnWithOkOnlyWithoutClose(0, TextIds.LoginFailed, () => runs++);
        // With text 0 for its title and no way to close it, this form shows neither the title nor
        // any button but OkBtn.
        Assert.DoesNotContain(["LeftBtn", "RightBtn", "CloseBtn", "TitleText"], name => game.IsShown($"{Dialog}/{name}"));
        game.Tap($"{Dialog}/OkBtn");
        // Two runs: one from RightBtn in the loop and one from OkBtn here.
        Assert.Equal((2, false), (runs, game.IsShown(Dialog)));
    });

    [Fact]
    public void ADialogThatItsOwnActionReplacesStaysOpen() => GameDriver.Play(game =>
    {
        UI.WarnWithOkOnly("First", "", () =>
        {
            // The action closes the dialog and opens it again while the tap is still being
            // handled. The tap's own closing must not take the second dialog with it.
            UI.CloseWindow(UIInfo.UIDialogOkAndCancelWindow);
            UI.WarnWithOkOnly("Second", "", null);
        });
        game.Tap($"{Dialog}/OkBtn");
        Assert.Equal("Second", game.Text($"{Dialog}/TitleText"));
    });

    [Fact]
    public void TooFewDiamondsOpenTheShopOrScrollTheOpenOne() => GameDriver.Play(game =>
    {
        // A spy is laid in the idle list under the shop's path before anything asks for the shop.
        UI.AddToIdleList(WindowBench.Spy(), UIInfo.UIShopWindow);
        var scrolls = game.Listen<UIShopWindow.ShowParam>(UIEvent.ScrollShop);
        for (var time = 0; time < 2; time++)
        {
            UI.WarnDiamondNotEnough();
            game.Tap($"{Dialog}/RightBtn");
            Assert.Single(UI.GetWindowList(UIInfo.UIShopWindow));
            // In the first round the shop is opened and no scroll is sent. In the second it is
            // already open, so it gets one scroll event and no second window.
            Assert.Equal(time, scrolls.Count);
        }

        Assert.Equal(UIShopWindow.EShopType.ADForDiamond, scrolls[0].type);
    });

    [Fact]
    public void GrantedItemsFlyAsTheirWindowsClose() => GameDriver.Play(game =>
    {
        var heard = ListenForFlights();
        // The largest count does not fit the event's int and must arrive as int.MaxValue, not
        // wrapped round. The last two items bring a single flight between them, of 10,000 coins.
        List<ItemInfo> items =
            [Item(ItemIds.Coin, ulong.MaxValue), Item(ItemIds.Diamond, 20), Item(ItemIds.Spin, 3), Item(ItemIds.TimeTravel, 60)];
        UI.WarnWithOkOnlyWithoutClose("", "Thanks", null, items);
        game.Tap($"{Dialog}/OkBtn");
        Assert.Equal([$"{int.MaxValue} coins", "20 diamonds", "10000 coins"], heard);

        heard.Clear();
        Announce(game, Item(ItemIds.Diamond, 50), () => heard.Add("action"));
        Assert.Equal(("×50", "You received 50 diamonds."), (game.Text($"{Reward}/CountText"), game.Text($"{Reward}/DesText")));
        // The mask must not answer for OkBtn: every entry below comes once, with the action first
        // and the closing last.
        game.Tap($"{Reward}/MaskBtn");
        game.Tap($"{Reward}/OkBtn");
        Assert.Equal(["action", "50 diamonds", "closed"], heard);

        // The action empties the list, which still holds the last round's three entries. As it
        // runs first, whatever follows remains: the closing, and no flight for this item. Its
        // count is in seconds, and 1800 shows as 30 min.
        Announce(game, Item(ItemIds.DoubleSpeed, 1800), () => heard.Clear());
        Assert.Equal("30 min", game.Text($"{Reward}/CountText"));
        game.Tap($"{Reward}/OkBtn");
        Assert.Equal(["closed"], heard);
    });

    [Fact]
    public void AnUnknownItemShowsAndRepeatsNothingOfTheLastReward() => GameDriver.Play(game =>
    {
        var heard = ListenForFlights();
        // A known item goes first, so that its icon, texts, action and flight are there to be left
        // over when the window opens again.
        Announce(game, Item(ItemIds.Diamond, 50), () => heard.Add("first"));
        game.Tap($"{Reward}/OkBtn");
        heard.Clear();

        Announce(game, Item(999, 7), () => heard.Add("second"));
        Assert.Equal(("", ""), (game.Text($"{Reward}/CountText"), game.Text($"{Reward}/DesText")));
        Assert.Null(game.Find($"{Reward}/IconImage").Get<Picture>()?.Sprite);
        game.Tap($"{Reward}/OkBtn");
        // Neither "first" nor another 50 diamonds may appear; the new action and the closing still
        // come.
        Assert.Equal(["second", "closed"], heard);
    });

    [Fact]
    public void AToastLastsItsOwnTwoSecondsAndLetsThePointerThrough() => GameDriver.Play(game =>
    {
        UI.Toast("First");
        game.Wait(seconds: 1.5);
        // The first toast is closed half a second before its time. Were its timer still running,
        // it would end the second one after 0.5 seconds.
        UI.CloseWindow(UIInfo.UIToastWindow);
        UI.Toast("Second");
        game.Wait(seconds: 1.9);
        var toast = game.Find(nameof(UIToastWindow));
        Assert.Equal("Second", game.Text(toast.Name));
        // The topmost hit at the toast's centre may be something beneath it or nothing, but no
        // part of the toast.
        Assert.False(HitTest.At(game.Find("UIToastWindow/Normal").Rect.WorldBounds.Centre)?.IsWithin(toast) ?? false);
        // This brings the second toast to 2.1 seconds, just past its two.
        game.Wait(seconds: 0.2);
        Assert.False(toast.ActiveInScene);
    });

    [Fact]
    public void EffectsStartAtTheirSourceAndCloseThemselves() => GameDriver.Play(game =>
    {
        var source = Stage.Create("Source").Transform;
        // A place away from the centre, so that an effect left at its default position fails the
        // comparison.
        source.Position = new Vector3(480, -700, 0);
        UI.FleetText(source, "+10", EMoneyType.Diamond);
        UI.OpenWindow(UIInfo.UIClickFXWindow, source);
        Assert.Equal(source.Position, game.Find("UITextWindow/Root").Transform.Position);
        Assert.Equal(source.Position, game.Find("UIClickFXWindow/Root").Transform.Position);
        Assert.Equal((false, true), (game.IsShown("UITextWindow/CoinImage"), game.IsShown("UITextWindow/DiamondImage")));
        game.Wait(seconds: 1);
        Assert.False(UI.IsUIShow(UIInfo.UITextWindow) || UI.IsUIShow(UIInfo.UIClickFXWindow));

        // Even at a low frame rate a burst lands before its window closes.
        var param = UIRewardWindow.GetParam();
        (param.ItemId, param.ItemCount) = (ItemIds.Diamond, 25);
        UI.OpenWindow(UIInfo.UIRewardWindow, param);
        var burst = game.Find("Fx_FlyDiamond");
        // Both must hold at the same moment: the burst has gone by itself and the window has
        // closed.
        game.Wait(seconds: 1.1, frameSeconds: 1 / 30.0);
        Assert.True(burst.IsDestroyed);
        Assert.False(UI.IsUIShow(UIInfo.UIRewardWindow));
    });

    [Fact]
    public void TheFloatingTextsOfQuickTapsSwallowNoTapAtThirtyFramesASecond() => GameDriver.Play(game =>
    {
        var taps = 0;
        new EventSubscriptions().On(UIEvent.ClickCoinButton, () => taps++).Subscribe();
        var button = Display.ToPixels(game.Reach("ProduceBtn"));
        for (var tap = 0; tap < 20; tap++)
        {
            Input.Queue(PointerAction.Press, button);
            game.Step(seconds: 1 / 30.0);
            Input.Queue(PointerAction.Release, button);
            // The pause after a release alternates between one and three frames, so the taps come
            // unevenly. The button's place is found once, before any floating text can lie over
            // it.
            game.Step(tap % 2 == 0 ? 1 : 3, seconds: 1 / 30.0);
        }

        Assert.Equal(20, taps);
        // More than one text was up, which shows that the taps really were made beneath
        // overlapping windows.
        Assert.True(UI.GetWindowList(UIInfo.UITextWindow).Count > 1);
    });

    [Fact]
    public void AWindowThatLacksItsRecordOrItsReasonCloses() => GameDriver.Play(game =>
    {
        UIPathData[] windows =
        [
            UIInfo.UIToastWindow, UIInfo.UITextWindow, UIInfo.UIRewardWindow, UIInfo.UIGetItemWindow,
            UIInfo.UIDialogOkAndCancelWindow,
        ];
        // A string is not the kind of parameter these windows expect, so each must close itself
        // rather than stay up half filled.
        foreach (var window in windows)
            UI.OpenWindow(window, "not a record");
        UI.OpenLoading();
        // Closed before a frame has run, the loading window must not turn up afterwards and stay.
        UI.CloseLoading();
        game.Settle();
        Assert.DoesNotContain(windows, UI.IsUIShow);
        game.Wait(seconds: 0.1);
        Assert.False(game.IsOpen(UIInfo.UILoadingWindow));
    });

    [Fact]
    public void TheLaunchBarWaitsForTheLoadAndTakesItsBackgroundAway() => GameDriver.Play(game =>
    {
        // The launch is over by now, so its two windows are opened again with no load behind them
        // to finish.
        UI.CloseAllUI();
        UI.OpenWindow(UIInfo.UIBGWindow);
        UI.OpenWindow(UIInfo.UILaunchWindow);
        var bar = game.Find("UILaunchWindow/Slider").Get<Slider>()!;
        game.Wait(seconds: 6);
        Assert.Equal(0.6f, bar.Value, tolerance: 0.01);
        // The bar stops at 0.9 however long it waits, because the rest belongs to the load. Frames
        // of 0.1 seconds keep the long wait down to some 400 steps.
        game.Wait(seconds: 40, frameSeconds: 0.1);
        Assert.Equal(0.9f, bar.Value);
        UI.CloseWindow(UIInfo.UILaunchWindow);
        // Only the launch window was closed here; the background must go with it.
        Assert.False(UI.IsUIShow(UIInfo.UIBGWindow));
    });

    [Fact]
    public void TheWaitForAnAdvertGivesUpAfterTenSeconds() => GameDriver.Play(game =>
    {
        var host = new ScriptedHost { IsRewardedAvailable = false };
        HostBridge.Attach(host);
        AD.InitAD();
        var wait = UILaunchWindow.DelayADLoad();

        // The routine is stepped by hand, without game time. The limit of 20 keeps a wait that
        // never gives up from hanging the test. The query is lazy and moves the one enumerator, so
        // it can be counted only once.
        var steps = Enumerable.Range(0, 20).TakeWhile(_ => wait.MoveNext() && !wait.Current.Equals(Wait.EndOfFrame));

        Assert.Equal(10, steps.Count());
    });

    private static ItemInfo Item(int id, ulong count) => new ItemInfo().Init(id, count);

    private static void Announce(GameDriver game, ItemInfo item, Action onOk)
    {
        var param = UIGetItemWindow.GetParam();
        (param.info, param.Ok_action) = (item, onOk);
        UI.OpenWindow(UIInfo.UIGetItemWindow, param);
        game.Settle();
        game.Wait(seconds: 0.3);
    }

    private static List<string> ListenForFlights()
    {
        // The list is returned live: events go on adding to it, and a test may clear it between
        // rounds.
        List<string> heard = [];
        new EventSubscriptions()
            .On<int, Vector3>(UIEvent.FlyCoinAnimation, (count, _) => heard.Add($"{count} coins"))
            .On<int, Vector3>(UIEvent.FlyDiamondAnimation, (count, _) => heard.Add($"{count} diamonds"))
            .On(UIEvent.CloseUIGetItemWindow, () => heard.Add("closed"))
            .Subscribe();
        return heard;
    }
}
