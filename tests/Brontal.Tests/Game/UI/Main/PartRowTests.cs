/*
 * Exercises the rows of robot parts, from the price on the button to scrolling, locking and a
 * reset. The tests set a balance, step once so that the rows take it up, tap through the driver
 * and read the row's texts. Where an exact balance matters, coin production is stopped first. The
 * purchase size starts at 10 levels and moves on with each tap of GrowLevelBtn, from 10 to 100, to
 * 1 and back to 10, and the expected levels rest on that order.
 */
namespace Brontal.Tests;

public sealed class PartRowTests
{
    [Fact]
    public void EveryStepChargesThePriceThatItShowsForTheLevelsThatRemain() => GameDriver.Play(game =>
    {
        var feet = game.Model<PartsModel>().Get(Ids.Feet)!;
        // Without this, earnings would add to the balance, and neither the one missing coin nor
        // the zero after a purchase would hold.
        GameEntry.Control.GetControl<CoinProduceControl>().Exit();
        // The level goes from 0 to 10, 11, 111 and 200. In the last round the size is still 100,
        // but only 200 - 111 = 89 levels remain, so only those are sold.
        foreach (var (switches, levels) in new[] { (0, 10), (2, 1), (2, 100), (0, 89) })
        {
            game.Tap("GrowLevelBtn", times: switches);
            // Each level of one purchase costs the same, namely the cost at the level where it
            // starts.
            var (level, price) = (feet.CurrentLevel + levels, (double)feet.GetUpgradeCost() * levels);
            game.SetCoins(price - 1);
            game.Step();
            // One coin short, the greyed button takes the tap and answers with an effect and a
            // message.
            game.Tap("Part_00/NoUsedBtn");
            Assert.True(game.IsShown("CoinFXE") && game.Reads(TextIds.LogicErrorBase + (int)LogicError.CoinNotEnough));

            game.SetCoins(price);
            game.Step();
            Assert.Equal(Utility.Common.FormatNumber(price), game.Text("Part_00/CostText"));
            game.Tap("Part_00/UpgradeBtn");
            game.ClosePopups();
            Assert.Equal(($"Lv {level}/200", 0), (game.Text("Part_00/ProgressText"), game.Coins));
            Assert.False(game.IsShown("Part_00/UpgradeBtn"));
        }

        Assert.Equal((true, false), (game.IsShown("Part_00/FullLevel"), game.IsShown("Part_00/NoUsedBtn")));
    });

    [Fact]
    public void AChangeOfStepGreysOrLightsTheButtonWithoutAChangeOfCoins() => GameDriver.Play(game =>
    {
        GameEntry.Control.GetControl<CoinProduceControl>().Exit();
        // Enough for ten levels: the first tap asks for a hundred and greys the button, the next
        // two ask for one and for ten and light it.
        game.SetCoins(game.Model<PartsModel>().Get(Ids.Feet)!.GetUpgradeCost() * 10);
        foreach (var isAffordable in new[] { false, true, true })
        {
            game.Tap("GrowLevelBtn");
            Assert.Equal(isAffordable, game.IsShown("Part_00/UpgradeBtn"));
        }
    });

    [Fact]
    public void TenUnevenTapsASecondAllBuyALevel() => GameDriver.Play(game =>
    {
        game.SetCoins(1e6);
        game.Tap("GrowLevelBtn", times: 2);
        var button = Display.ToPixels(game.Reach("Part_00/UpgradeBtn"));
        for (var tap = 0; tap < 20; tap++)
        {
            // Input is queued directly to set the rhythm exactly: a tap lasts one step and is
            // followed by 2 or 6 more, so presses come 3 and 7 steps apart in turn. At one level a
            // tap, a lost tap would show in the final level.
            Input.Queue(PointerAction.Press, button);
            game.Step();
            Input.Queue(PointerAction.Release, button);
            game.Step(tap % 2 == 0 ? 2 : 6);
        }

        Assert.Equal("Lv 20/200", game.Text("Part_00/ProgressText"));
    });

    [Fact]
    public void ALockedRowSaysWhatItWaitsForUntilThatIsDone() => GameDriver.Play(game =>
    {
        // One level short of what the next part waits for, so the coming purchase of ten levels
        // unlocks it.
        game.RaisePart(Ids.Feet, 49);
        Assert.Equal("Feet at level 50", game.Text("Part_01/UnlockDes1Text"));
        Assert.False(game.IsShown("Part_01/UpgradeBtn") || game.IsShown("Part_01/NoUsedBtn") || game.IsShown("Part_01/Bar"));

        game.SetCoins(1e6);
        game.Step();
        game.Tap("Part_00/UpgradeBtn");
        game.Tap("Part_01/UpgradeBtn");
        Assert.Equal("Lv 10/200", game.Text("Part_01/ProgressText"));
        Assert.False(game.IsShown("Part_01/UnlockDes1Text") || game.IsShown("Part_01/Locked"));
    });

    [Fact]
    public void ADragFromAButtonScrollsAndBuysNothing() => GameDriver.Play(game =>
    {
        game.SetCoins(1e6);
        game.Step();
        var top = game.Find("Part_00").Transform.Position.Y;
        game.Drag("Part_00/UpgradeBtn", new Vector2(0, 50));

        // The row follows the drag to within 3 units, and the button on which the drag began must
        // not count it as a tap.
        Assert.Equal(top + 50, game.Find("Part_00").Transform.Position.Y, tolerance: 3);
        Assert.Equal("Lv 0/200", game.Text("Part_00/ProgressText"));
    });

    [Fact]
    public void AResetEmptiesTheRowsOfEveryPageAndScrollsBack() => GameDriver.Play(game =>
    {
        game.BuildRobot(Ids.Foreman, level: 60);
        game.ClosePopups();
        var top = game.Find("Part_00").Transform.Position;
        // Scrolls away from the top first, as the later check of the position would otherwise
        // prove nothing.
        game.Wheel("Part_00", notches: -4);
        // Visiting each tab fills its page, so that the reset has rows to empty on all three.
        foreach (var tab in new[] { "CarToggle", "UpgradeToggle", "MainToggle" })
            game.Tap(tab);

        game.StartOver(EBackupType.Prestige);
        game.Step();
        // Read after a single step, before the new rows are waited for; both events of the rows
        // must count zero by then.
        Assert.Equal(0, GameEntry.Event.Count(UIEvent.RefreshPartUnlockProgress));
        Assert.Equal(0, GameEntry.Event.Count(UIEvent.RefreshPartProduce));

        game.WaitUntil(() => game.IsShown("Part_00"));
        game.ClosePopups();
        Assert.Equal(top, game.Find("Part_00").Transform.Position);
        game.SetCoins(100);
        game.Step();
        game.Tap("Part_00/UpgradeBtn");
        Assert.Equal("Lv 10/200", game.Text("Part_00/ProgressText"));
    });

    [Fact]
    public void MorePartsThanRowsShowAsManyAsFit() => GameDriver.Play(game =>
    {
        game.Model<SystemModel>().Records.First().PartsList.AddRange(Enumerable.Repeat(Ids.Shins, 40));
        game.Send(UIEvent.RefreshRole);

        // The 40 added parts go past the limit of 30 rows, and the surplus must be dropped without
        // an error.
        Assert.Equal(30, game.FindAll("UIPartListBehaviour/NameText").Length);
    });

    [Fact]
    public void TheListWindowScrollsToItsPartAndItsTipBlocksOnlyWhileItArrives() => GameDriver.Play(game =>
    {
        var system = game.Model<SystemModel>().Records.First().Id;
        GameEntry.UI.OpenWindow(UIInfo.UIMainPartListWindow, new UIMainPartListWindow.ParamData().Init(system, 3));
        game.Settle();
        var window = game.Find("UIMainPartListWindow");
        var list = window.GetInChildren<ScrollView>()!;
        Assert.Equal(840, list.Offset, tolerance: 1);

        Utility.EngineAPI.GetWindiw<UIMainPartListWindow>(window)!.m_IsShowTip = true;
        GameEntry.Event.Fire(game, UIEvent.ShowSystemParts, system, 9);
        // The collider is what blocks input while the tip arrives. A second later the wheel must
        // get through to the list, and turning it hides the tip.
        game.WaitUntil(() => game.IsShown("UIPartUnlockTipWindow/Collider"));
        Assert.Equal(2240, list.Offset, tolerance: 1);

        game.Wait(seconds: 1);
        Assert.True(game.IsShown("UIPartUnlockTipWindow"));
        game.Wheel("RolePart_09", notches: 1);
        Assert.False(game.IsShown("UIPartUnlockTipWindow"));
    });
}
