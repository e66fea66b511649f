/*
 * Covers what the player buys or earns: part and skill levels, robots, refits and the reward for a
 * finished robot. Most tests listen for LogicError, place orders at chosen balances, then compare
 * the refusals, in order, with what was charged and gained. Orders go in as interface clicks or as
 * the events behind them. The reward test instead takes one player through three launches.
 */
namespace Brontal.Tests;

public sealed class UpgradeTests
{
    [Fact]
    public void APartIsSoldAtItsCurrentPriceAndNoFurtherThanItsTop() => GameDriver.Play(game =>
    {
        var refusals = game.Listen<LogicError>(UIEvent.LogicError);
        var feet = game.Model<PartsModel>().Get(Ids.Feet)!;
        void Buy(int partId, int step, double coins)
        {
            game.SetCoins(coins);
            GameEntry.Event.FireNow(game, EventID.UpdatePartLevel, partId, step);
        }

        // The locked part is refused as PartLock even with no coins, so the lock is judged before
        // the price. Ten levels of Feet cost 100, and 99 coins buy none of them rather than nine.
        Buy(Ids.Shins, 1, coins: 0);
        Buy(Ids.Feet, 10, coins: 99);
        Assert.Equal((0, 99), (feet.CurrentLevel, game.Coins));
        Buy(Ids.Feet, 10, coins: 100);
        Assert.Equal((10, 0), (feet.CurrentLevel, game.Coins));

        game.RaisePart(Ids.Feet, 197);
        // Only three levels remain below 200, so an order for 100 is cut to three and charged for
        // three, which leaves the 7.
        Buy(Ids.Feet, 100, coins: (3 * feet.GetUpgradeCost()) + 7);
        Assert.Equal((200, 7), (feet.CurrentLevel, game.Coins));
        Buy(Ids.Feet, 1, coins: 1e9);
        game.Step();

        Assert.Equal([LogicError.PartLock, LogicError.CoinNotEnough, LogicError.PartFullLevel], refusals);
        Assert.Equal(200, game.Model<RoleModel>().Get(Ids.Foreman)!.CurrentLevel);
        Assert.Equal(201ul, game.Speed);
    });

    [Fact]
    public void MilestonesHaveTheirSoundsAndARobotIsCompleteWithoutItsSecondStage() => GameDriver.Play(game =>
    {
        var last = GameEntry.Table.Define.GetInt(DefineRow.LastQualityOneSystem);
        // Parts 1 and 2 share a system, part 3 has the last system of the first stage, and part 4
        // lies one beyond it. Part 4 is therefore missing from SystemList and from the top level
        // of 3 x 100 = 300.
        GameEntry.Table.Culture.With(Part(1, last - 1), Part(2, last - 1), Part(3, last), Part(4, last + 1));
        GameEntry.Table.Role.With("9|9|600001|Head_1|Foreman|0|1|Foreman|600011|");
        GameEntry.Control.GetControl<RoleCreateControl>().Create(9);
        var role = game.Model<RoleModel>().Get(9)!;
        Assert.Equal([900 + last - 1, 900 + last], role.SystemList);
        Assert.Equal((300, EQualityLevel.Two), (role.MaxLevel, game.Model<PartsModel>().Get(9004)!.QualityLevel));

        List<string> sounds = [];
        // A sound name runs from the marker to the next '<'. The [1..] drops what precedes the
        // marker, so other messages add nothing.
        Log.Written += (_, text, _) => sounds.AddRange(text.Split("PlaySouond : ")[1..].Select(rest => rest.Split('<')[0]));
        // Levels 49 and 60 reach no milestone. When one raise finishes several things, only the
        // widest is heard: 9002 completes its system, and 9003 the whole robot, though 9004 was
        // not raised.
        foreach (var (part, level) in new[] { (9001, 49), (9001, 50), (9001, 60), (9001, 100), (9002, 100), (9003, 100) })
            game.RaisePart(part, level);
        Assert.Equal(["Part50Percent", "Part100Percent", "SystemComplete", "RoleComplete"], sounds);
        Assert.True(role.IsRewardDue());

        static string Part(int number, int system) => $"{9000 + number}|9|{system}|0|0|0|||{number}|0|611001||0|100|1|1001";
    });

    [Fact]
    public void ADoubleClickBuysOneSkillLevel() => GameDriver.Play(game =>
    {
        var refusals = game.Listen<LogicError>(UIEvent.LogicError);
        var tap = game.Model<SkillModel>().Get(Ids.TapSkill)!;
        game.SetCoins(500);
        game.Send(UIEvent.ClickSkillButton, Ids.TapSkill, times: 2);
        Assert.Equal((1, 3ul), (tap.CurrentLevel, game.Model<GameModel>().ClickCoinProduce));
        // One level costs 200, which leaves 300; the range has room for a coin produced while the
        // clicks are handled.
        Assert.InRange(game.Coins, 300, 301);

        // The coins go between the click and the charge.
        game.SetCoins(tap.GetUpgradeCost() - 100);
        // The event carries the asked price, but the balance is 100 short when it is handled, so
        // the level stays at 1.
        GameEntry.Event.Fire(game, EventID.UpgradeSkill, Ids.TapSkill, 1, tap.GetUpgradeCost());
        game.Send(UIEvent.ClickSkillButton, Ids.FeetSkill);
        Assert.Equal(1, tap.CurrentLevel);
        Assert.Equal([LogicError.CoinNotEnough, LogicError.SkillLockStatus], refusals);
    });

    [Fact]
    public void ARobotIsSoldOnceAndOnlyForAPriceThatItHas() => GameDriver.Play(game =>
    {
        var refusals = game.Listen<LogicError>(UIEvent.LogicError);
        game.SetDiamonds(149);
        game.Send(EventID.BuyRoleByDiamond, Ids.Strider);
        game.Send(EventID.BuyRoleByCoin, Ids.Strider);
        game.Send(EventID.BuyRoleByDiamond, Ids.Brontal);
        Assert.Equal([LogicError.DiamondNotEnough, LogicError.CoinNotEnough, LogicError.DiamondUnlockInvalid], refusals);

        game.SetDiamonds(400);
        // The 250 left after the first sale would pay for a second, so the balance proves a single
        // charge. Level 30 shows that the later order did not build the robot anew.
        game.Send(EventID.BuyRoleByDiamond, Ids.Strider, times: 2);
        game.RaisePart(2001, 30);
        game.Send(EventID.BuyRoleByDiamond, Ids.Strider);

        var strider = game.Model<GameModel>().CurrentRole!;
        Assert.Equal((Ids.Strider, 30, 2400), (strider.Id, strider.CurrentLevel, strider.MaxLevel));
        Assert.Equal(250ul, game.Diamonds);
    });

    [Fact]
    public void ARobotWithoutPartsIsNotSold() => GameDriver.Play(game =>
    {
        var refusals = game.Listen<LogicError>(UIEvent.LogicError);
        GameEntry.Table.Culture.Clear();
        // This is exactly the price, so the refusal comes from the missing parts and not from the
        // balance.
        game.SetDiamonds(150);
        game.Send(EventID.BuyRoleByDiamond, Ids.Strider);

        game.ExpectError("角色Id:2 部件信息为空");
        Assert.Equal([LogicError.RoleCreateFailed], refusals);
        Assert.Equal((150ul, false), (game.Diamonds, game.Model<RoleModel>().Get(Ids.Strider)!.IsOwned()));
    });

    [Fact]
    public void TheCompletionRewardWaitsThroughARestartAndIsPaidOnce()
    {
        using var player = new Player();
        player.Play(game =>
        {
            game.SetDiamonds(0);
            game.BuildRobot(Ids.Foreman);
            Assert.True(game.IsOpen(UIInfo.UIRoleRewardWindow));
            game.Kill();
        });
        player.Play(game =>
        {
            Assert.True(game.IsOpen(UIInfo.UIRoleRewardWindow));
            game.Send(UIEvent.ClickRoleRewardBtn, Ids.Foreman, times: 2);
            Assert.Equal(50ul, game.Diamonds);
            game.Kill();
        });
        player.Play(game => Assert.Equal((false, 50ul), (game.IsOpen(UIInfo.UIRoleRewardWindow), game.Diamonds)));
    }

    [Fact]
    public void ACollectedRefitProducesAtOnceAndIsNotSoldAgain() => GameDriver.Play(game =>
    {
        var refusals = game.Listen<LogicError>(UIEvent.LogicError);
        game.SetCoins(2.5e7);
        // The refit is paid in instalments: at 1e7 each, 2.5e7 covers two and the third is
        // refused. An unfinished refit adds no speed.
        game.Send(EventID.BuyRefitPart, Ids.CoinRefit, times: 3);
        Assert.Equal([LogicError.CoinNotEnough], refusals);
        Assert.Equal(1ul, game.Speed);

        game.SetCoins(1e7);
        game.SetDiamonds(130);
        game.Send(EventID.BuyRefitPart, Ids.CoinRefit);
        game.Send(EventID.BuyRefitPart, Ids.DiamondRefit, times: 2);
        Assert.Equal((25_001ul, 70ul), (game.Speed, game.Diamonds));
    });
}
