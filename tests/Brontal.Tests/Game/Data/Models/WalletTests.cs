/*
 * Checks the arithmetic of coins, diamonds, boosts, spins and item grants at its edges: rounding,
 * overspending, overflow and the bounds that a load accepts. The account keeps what was earned and
 * what was spent as separate totals, and the balance is their difference. An earning folds the
 * coins spent into the earned total, which several tests trigger by earning 0. Errors logged by a
 * refused save are collected with TakeErrors.
 */
namespace Brontal.Tests;

public sealed class WalletTests
{
    /// <summary>
    /// The share of the balance that may remain after all is spent: for 797.9 coins, about 8e-10.
    /// </summary>
    private const double Rounding = 1e-12;

    [Fact]
    public void AnEarningFoldsTheSpendingIn() => DataRig.Play(game =>
    {
        // A new account starts with 90 coins, so 10 more make 100. The cost of 30 lowers the
        // balance to 70 and leaves the earned total alone until the next earning, which makes it
        // 100 - 30 + 5 = 75.
        game.Account.AddCoinProduce(10);
        game.Account.AddCoinCost(30);
        Assert.Equal((100, 70), (game.Account.GetCoinProduce(), game.Account.GetCurrentCoin()));

        game.Account.AddCoinProduce(5);
        Assert.Equal((75, 75), (game.Account.GetCoinProduce(), game.Account.GetCurrentCoin()));
        Assert.Equal((false, true), (game.Account.TrySpendCoin(75.5), game.Account.TrySpendCoin(75)));
        Assert.Equal(0, game.Account.GetCurrentCoin());
    });

    [Fact]
    public void ABalanceSpentWholeInAnyStepsLeavesASaveThatLoads() => DataRig.Play(game =>
    {
        // Balances and prices of a few decimals, as the coin readouts and the tables give them.
        var chance = new Random(4711);
        // Balances run from 0.001 to just under 1e13, each spent in one to four partial steps
        // before the rest goes.
        var cases = Enumerable.Range(0, 2000).Select(_ => (
            chance.NextInt64(1, 10_000_000_000_000) / Math.Pow(10, chance.Next(4)),
            Enumerable.Range(0, chance.Next(1, 5)).Select(_ => chance.NextDouble()).ToArray()));
        // The case put first spends 135.2 of 797.9, a subtraction that binary fractions cannot
        // hold exactly.
        foreach (var (balance, shares) in cases.Prepend((797.9, [135.2 / 797.9])))
        {
            // Clears what the case before left over, which would otherwise add to this balance.
            SpendEverything(game.Account);
            game.Account.AddCoinProduce(balance);
            foreach (var share in shares)
            {
                var coins = game.Account.GetCurrentCoin();
                // Rounding to one decimal can pass the balance: 0.9 of 0.06 coins rounds to 0.1.
                // Min holds the price to what is there.
                Assert.True(game.Account.TrySpendCoin(Math.Min(Math.Round(coins * share, 1), coins)));
            }

            Assert.True(game.Account.TrySpendCoin(game.Account.GetCurrentCoin()));

            // Earning nothing folds the spending into the earned total before the save; the load judges what was written.
            game.Account.AddCoinProduce(0);
            // Loads the account model again, so the balance read below comes from the save and not
            // from memory.
            GameEntry.Model.InitModelData(EModuleType.Account, null);
            Assert.InRange(game.Account.GetCurrentCoin(), 0, balance * Rounding);
        }

        Assert.Empty(game.TakeErrors());
    });

    // Several prices that add up to the balance may pass it by a rounding, which spends the balance; a price beyond it by
    // more is a fault of the game, which must not sell for the balance and is refused by the save, loudly.
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 0)]
    [InlineData(8, 0)]
    [InlineData(1 << 20, 1 << 20)]
    [InlineData(1L << 46, 1L << 46)]
    public void ARoundingPastTheBalanceSpendsItAndMoreIsRefused(long unitsOver, long unitsOwed) => DataRig.Play(game =>
    {
        const double balance = 797.9;
        SpendEverything(game.Account);
        game.Account.AddCoinProduce(balance);
        // The gap between 797.9 and the next double, 2^-43 or about 1.1e-13. Eight units are thus
        // still a rounding, 2^20 units, about 1.2e-7 coins, are already owed, and 2^46 units are 8
        // whole coins.
        var unit = Math.BitIncrement(balance) - balance;

        // AddCoinCost books the price without asking whether it can be paid, which TrySpendCoin
        // would refuse.
        game.Account.AddCoinCost(balance + (unitsOver * unit));

        Assert.Equal(-unitsOwed * unit, game.Account.GetCurrentCoin(), unit);
        var errors = game.TakeErrors();
        if (unitsOwed == 0)
            Assert.Empty(errors);
        else
            Assert.Contains("Not saved: Brontal.ModuleData.1.1109: CoinCostTotal is", Assert.Single(errors));
    });

    /// <summary>
    /// The account holds 20 free diamonds and the 50 bought below. A price of 35 takes the 20 and
    /// then 15 of the bought ones; 71 is one more than there is, and stops at 20 and 50 where an
    /// unsigned subtraction would wrap.
    /// </summary>
    [Theory]
    [InlineData(20, 20, 0, 50)]
    [InlineData(35, 20, 15, 35)]
    [InlineData(71, 20, 50, 0)]
    public void FreeDiamondsGoFirstAndNothingWraps(ulong price, ulong free, ulong bought, ulong left) => DataRig.Play(game =>
    {
        game.Account.AddDiamondFromShopProduce(50);
        Assert.False(game.Account.TrySpendDiamond(71));
        game.Account.AddDiamondCost(price);

        var account = Assert.Single(game.Account.Records);
        Assert.Equal((free, bought, left), (account.DiamondCostTotal, account.DiamondFromShopCostTotal, account.GetDiamonds()));
    });

    [Fact]
    public void HugeAmountsSaturate() => DataRig.Play(game =>
    {
        // The second round adds to values that are already full, where an unchecked sum would
        // wrap.
        for (var i = 0; i < 2; i++)
        {
            game.Account.AddDiamondProduce(ulong.MaxValue);
            game.Account.AddDiamondFromShopProduce(5);
            game.Account.AddDoubleSpeedTime(int.MaxValue);
            game.Model<SpinModel>().ModifyAddCount(int.MaxValue);
        }

        Assert.Equal(ulong.MaxValue, game.Account.GetCurrentDiamond());
        Assert.Equal((RecordBounds.LongestBoost, int.MaxValue), (game.Account.GetDoubleSpeedTime(), game.Model<SpinModel>().GetSpinCount()));
        Assert.Empty(GameEntry.Model.FindImpossible());
    });

    [Fact]
    public void OfflineTermsAndAPrestigeStopAtTheBoundsThatTheLoadKeeps() => DataRig.Play(_ =>
    {
        var absence = new OffLineData();
        absence.SetMax_OffLineTime(uint.MaxValue);
        absence.SetMax_OffLineRate(uint.MaxValue);
        // Either call alone reaches the bound; the second must not carry the sum past it.
        absence.Owe(RecordBounds.LongestTime);
        absence.Owe(RecordBounds.LongestTime);
        var prestige = new PrestigeData();
        prestige.SetValue(double.MaxValue);

        Assert.Equal((RecordBounds.LongestPaidAbsence, RecordBounds.WholeShare), (absence.Max_OffLineTime, absence.Max_OffLineRate));
        Assert.Equal(RecordBounds.LongestTime, absence.UnpaidTime);
        Assert.Equal(RecordBounds.HighestMultiplier, prestige.value);
        // These two pass by not throwing.
        absence.CheckPossible();
        prestige.CheckPossible();
    });

    /// <summary>
    /// Leaves both coin totals at zero, or within a rounding of it, by folding the cost into the
    /// earned total. Only then does the next earning alone make the balance.
    /// </summary>
    private static void SpendEverything(AccountModel account)
    {
        account.TrySpendCoin(account.GetCurrentCoin());
        account.AddCoinProduce(0);
    }

    [Fact]
    public void GrantsOfOneTickAreAllKeptAndAddUpToTheTapMultiplier()
    {
        using var folder = new TempFolder();
        // The multiplier is 1 without a grant. The first run grants 3 + 2 = 5, which replaces that
        // 1, and the second run brings the sum to 10. The three items of each run make six, and
        // the advert removal adds nothing to the multiplier.
        foreach (var before in new[] { 1UL, 5UL })
        {
            // Both runs grant at the very same moment, as after a clock that was put back.
            DataRig.Play(folder.Path, game =>
            {
                var items = game.Model<ItemModel>();
                Assert.Equal(before, items.CellProduceMultipleOnClick);
                items.AddItem(new ItemInfo().Init(ItemIds.TapMultiplier, 3), EItemSource.Shop);
                items.AddItem(new ItemInfo().Init(ItemIds.TapMultiplier, 2), EItemSource.Shop);
                items.AddItem(new ItemInfo().Init(ItemIds.AdvertRemoval, 1), EItemSource.Shop);
            });
        }

        DataRig.Play(folder.Path, game =>
        {
            Assert.Equal(6, game.Model<ItemModel>().Count);
            Assert.Equal(10UL, game.Model<ItemModel>().CellProduceMultipleOnClick);
        });
    }
}
