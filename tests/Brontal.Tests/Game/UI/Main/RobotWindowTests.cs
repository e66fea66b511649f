/*
 * Follows a robot from the first offer to its purchase, its reward and its use, in the list page
 * and in the unlock windows. One test plays from the tutorial to the second robot by pointer
 * alone, with PlayARound and Dismiss as its loop; the others set balances and open the windows
 * they need. The reward test runs one Player three times, so that saved state has to carry over
 * from run to run.
 */
namespace Brontal.Tests;

public sealed class RobotWindowTests
{
    [Fact]
    public void ANewPlayerReachesASecondRobotByPointerAlone() => GameDriver.Arrive(game =>
    {
        game.PlayTutorial();
        // The limit only keeps a stalled game from looping for ever; normally the reward button
        // ends the loop.
        for (var round = 0; round < 2000 && !game.IsShown("RewardBtn"); round++)
            PlayARound(game);

        var diamonds = game.Diamonds;
        // The reward ignores taps made too soon after it appears, so a tap without this wait would
        // be lost.
        game.Wait(seconds: 1);
        game.Tap("RewardBtn");
        Assert.Equal(($"{diamonds + 50}", "100%"), (game.Text("DiamondText"), game.Text("CarProgressText")));

        // 2e9 coins are the price of the second robot.
        while (game.Coins < 2e9)
            game.Idle(TimeSpan.FromMinutes(1));
        Dismiss(game);
        game.WaitUntil(() => game.IsHandShown);
        game.FollowHand();
        game.Tap("Part_01/UnlockBtn");
        game.Tap("UIRoleUnlock2Window/CoinBtn");
        Assert.Equal(("Strider", "Talons"), (game.Text("CarNameText"), game.Text("Part_00/NameText")));
        Assert.False(game.IsOpen(UIInfo.UIRoleUnlock2Window));

        game.Tap("CarToggle");
        game.Tap("Part_00/UseBtn");
        Assert.Equal(("Foreman", "Feet"), (game.Text("CarNameText"), game.Text("Part_00/NameText")));
    });

    [Fact]
    public void AnOfferFollowsBothBalancesUpAndDownAndAShortfallLeadsToTheShop() => GameDriver.Play(game =>
    {
        game.Tap("CarToggle");
        game.Tap("Part_01/UnlockBtn");
        // The prices are 2e9 coins and 150 diamonds. The rounds can pay in coins but are one
        // diamond short, then in diamonds only, then in neither, so each button must follow its
        // own balance.
        foreach (var (coins, diamonds) in new[] { (2e9, 149ul), (0, 150ul), (0, 0ul) })
        {
            game.SetCoins(coins);
            game.SetDiamonds(diamonds);
            game.Wait(seconds: 1.1);
            Assert.Equal((coins > 0, diamonds == 150), (LooksLive(game, "CoinBtn"), LooksLive(game, "DiamondBtn")));
            Assert.Equal(coins > 0 || diamonds == 150, game.IsShown("Part_01/RedDotImage"));
        }

        // With both balances at zero the buttons still take a tap, and each asks its own question.
        // The left answer returns to the offer, the right one leads to the shop.
        game.Tap("UIRoleUnlock2Window/DiamondBtn");
        Assert.True(game.Reads(TextIds.RoleNeedsDiamonds));
        game.Tap("LeftBtn");
        game.Tap("UIRoleUnlock2Window/CoinBtn");
        Assert.True(game.Reads(TextIds.RoleNeedsCoins));
        game.Tap("RightBtn");
        Assert.True(game.IsOpen(UIInfo.UIShopWindow));
    });

    [Fact]
    public void ARobotWithOnePriceIsBoughtFromTheListWindowAndBothClose() => GameDriver.Play(game =>
    {
        var robot = game.Model<RoleModel>().Get(Ids.Brontal)!;
        game.SetCoins(robot.PriceIn(ItemIds.Coin)!.Value);
        GameEntry.UI.OpenWindow(UIInfo.UIRoleListWindow);
        game.Tap("Role_05/UnlockBtn");
        game.Tap("UIRoleUnlockWindow/CoinBtn");

        Assert.Equal((true, "Brontal"), (robot.IsOwned(), game.Text("CarNameText")));
        Assert.False(game.IsOpen(UIInfo.UIRoleUnlockWindow) || game.IsOpen(UIInfo.UIRoleListWindow));
    });

    [Fact]
    public void AnAbsentPriceIsNotThePreviousRobots() => GameDriver.Play(game =>
    {
        // The window is first filled with a robot that has both prices, then opened again for one
        // without a diamond price, whose button must not be left over.
        game.Tap("CarToggle");
        game.Tap("Part_01/UnlockBtn");
        game.Tap("UIRoleUnlock2Window/BackBtn");
        GameEntry.UI.OpenWindow(UIInfo.UIRoleUnlock2Window, game.Model<RoleModel>().Get(Ids.Brontal));
        game.Settle();

        Assert.Equal("50Q", game.Text("UIRoleUnlock2Window/CoinText"));
        Assert.False(game.IsShown("UIRoleUnlock2Window/DiamondBtn"));
    });

    [Fact]
    public void AnEntryThatIsOutOfDateNeitherUsesALockedRobotNorSellsAnOwnedOne() => GameDriver.Play(game =>
    {
        game.Tap("CarToggle");
        var entry = Utility.EngineAPI.GetBehaviour<UIRoleItemBehaviour>(game.Find("Part_01"))!;
        // OnClick is called directly, as a tap by pointer could not reach a button that the entry
        // does not show.
        entry.OnClick(entry.m_UseBtn.Object);
        Assert.Equal(Ids.Foreman, game.Model<AccountModel>().GetCurrentRoleId());

        // The robot becomes owned behind the entry's back, so its unlock button is out of date
        // when clicked.
        GameEntry.Control.GetControl<RoleCreateControl>().Create(Ids.Strider);
        entry.OnClick(entry.m_UnlockBtn.Object);
        Assert.False(game.IsOpen(UIInfo.UIRoleUnlock2Window) || game.IsOpen(UIInfo.UIRoleUnlockWindow));
    });

    [Fact]
    public void TheRewardIgnoresEarlyTapsWaitsThroughARestartAndIsPaidOnce()
    {
        using var player = new Player();
        var diamonds = player.Play(game =>
        {
            game.BuildRobot(Ids.Foreman);
            game.ClosePopups();
            // Three taps at once come too early, and the button must still be there. The run then
            // ends with the reward unclaimed.
            game.Tap("RewardBtn", times: 3);
            Assert.True(game.IsShown("RewardBtn"));
            return game.Diamonds;
        });
        player.Play(game =>
        {
            game.Wait(seconds: 1.2);
            // The point is found before the tap, which claims the reward; this run ends while the
            // reward window is still open.
            var button = game.Reach("RewardBtn");
            game.TapAt(button);
            Assert.True(game.IsOpen(UIInfo.UIMainWindow) && game.IsOpen(UIInfo.UIRewardWindow));
        });
        // One payment of 50 over all the runs: neither restart may lose it or pay it again.
        player.Play(game => Assert.Equal((diamonds + 50, false), (game.Diamonds, game.IsOpen(UIInfo.UIRoleRewardWindow))));
    }

    /// <summary>
    /// A button that cannot be paid for has its normal colour set to the disabled one, so differing
    /// colours mean that it looks affordable.
    /// </summary>
    private static bool LooksLive(GameDriver game, string button) =>
        game.Find($"UIRoleUnlock2Window/{button}").Get<Button>()!.Colors is var colours && colours.Normal != colours.Disabled;

    /// <summary>Waits a little, then buys from the last row that can be afforded.</summary>
    private static void PlayARound(GameDriver game)
    {
        game.Idle(TimeSpan.FromSeconds(20));
        Dismiss(game);
        if (game.FindAll("UpgradeBtn").LastOrDefault() is { } button)
            game.Tap($"{button.GetInParents<CanvasBehaviour>()!.Object.Name}/UpgradeBtn");
        Dismiss(game);
    }

    /// <summary>Gets rid of whatever has popped up.</summary>
    private static void Dismiss(GameDriver game)
    {
        game.Settle();
        while (GameEntry.UI.IsShowPop())
        {
            // Ok is preferred where both buttons are shown. First throws if neither is, so an
            // unknown pop-up fails the test instead of looping for ever.
            game.Tap(new[] { "OkBtn", "CloseBtn" }.First(game.IsShown));
            game.Settle();
        }
    }
}
