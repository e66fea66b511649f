/*
 * Checks starting over, either by prestige, which raises a lasting multiplier, or by a plain
 * reset. PlayARun builds a game worth backing up, and AssertNewRun checks the state that must
 * follow. The change itself goes through DataRig: back up and clear, load, which registers a new
 * game, then start play, which restores what was backed up. The tests look at the value earned, at
 * what survives, at an end between those stages, and at leftovers after many rounds.
 */
namespace Brontal.Tests;

public sealed class PrestigeTests
{
    // An order for which the shop keeps no purchase.
    private const ulong RefitOrder = 638_000_000_000_000_000;

    [Theory]
    [InlineData(4, 0, 0)]
    [InlineData(6, 0, 0.02)]
    [InlineData(9, 0, 0.17)]
    [InlineData(9, 4, 0.37)]
    public void ItsValueFollowsTheUnlockedParts(int firstRobotParts, int secondRobotUnlocks, double value) => DataRig.Play(game =>
    {
        // The second robot is there in all the cases, so the first one, worth 0, shows that owning
        // it adds nothing by itself.
        game.Control<RoleCreateControl>().Create(2);
        for (var i = 0; i < secondRobotUnlocks; i++)
            game.Part(2001 + i).AddLevel(50);
        // Comes last because it ends with a step, in which the unlocks of both robots take effect.
        // Four unlocks on the second robot add 0.20 to the 0.17 of nine parts.
        game.UnlockParts(firstRobotParts);

        Assert.Equal(value, game.Model<PrestigeModel>().GetPrestigeValueThisTime(), 10);
    });

    [Theory]
    [InlineData(EBackupType.Prestige, 1.17, true)]
    [InlineData(EBackupType.Reset, 1, false)]
    public void OnlyWhatWasPaidForOutlivesIt(EBackupType type, double multiplier, bool tutorialDone) => DataRig.Play(game =>
    {
        PlayARun(game);
        game.Model<GuideModel>().GetGuideData()?.FinishGuide();
        game.Account.UpdateGuide(true);

        // A double click backs up twice.
        GameEntry.Model.Backup(type);
        // Backs up once more itself, after the state was already backed up above; the multiplier
        // must still rise by a single 0.17.
        game.StartOver(type);
        // The login has restored already. A second restore must not pay the diamonds again, which
        // AssertNewRun would notice.
        GameEntry.Model.Restore();
        game.Step();

        AssertNewRun(game);
        Assert.Equal(multiplier, game.Model<PrestigeModel>().GetPrestigeValueTotal(), 10);
        Assert.Equal(tutorialDone, game.Model<GuideModel>().IsFinish());
        Assert.Equal(tutorialDone, game.Model<GuideModel>().Get(1)?.IsFinish);
        // Of the three purchases the two limited ones stay, so that they cannot be bought again;
        // 10004 is forgotten.
        Assert.Equal([10002, 10013], game.Model<ShopModel>().Records.Select(purchase => purchase.tableId));
        Assert.False(game.Model<ShopModel>().IsCanPlayAdvert());
        Assert.NotNull(game.Model<InvoiceModel>().Get(RefitOrder));
    });

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, true)]
    [InlineData(2, false)]
    [InlineData(3, true)]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void EndingOnTheWayLeavesTheOldGameOrTheNewOne(int stages, bool isKill)
    {
        using var folder = new TempFolder();
        DataRig.Play(folder.Path, game =>
        {
            PlayARun(game);
            // A case runs the first so many of these stages. The empty fourth one adds just the
            // frame after the start of play, in which the queued events are delivered.
            Action[] transition = [() => game.BackUpAndClear(EBackupType.Prestige), game.Load, game.StartPlay, () => { }];
            foreach (var stage in transition.Take(stages))
            {
                game.Step();
                stage();

                // The stage ran late in its frame: the commit comes before the events that it queued.
                Prefs.Commit();
            }

            if (isKill)
                game.Kill();
        });

        DataRig.Play(folder.Path, game =>
        {
            // The new game counts once that fourth frame has been committed. An end at any earlier
            // stage, by kill or by quitting, must bring back the old game whole.
            Assert.Equal(stages == 4 ? 1 : 0, game.Model<PrestigeModel>().GetPrestigeCountEver());
            if (stages == 4)
                AssertNewRun(game);
            else
                Assert.Equal((50, 25UL), (game.Part(DataRig.FirstPart).CurrentLevel, game.Account.GetCurrentDiamond()));
        });
    }

    [Fact]
    public void TwentyOfThemLeaveNothingBehind() => DataRig.Play(game =>
    {
        PlayARun(game);
        var sizes = new List<(int, int, int, int)>();
        for (var run = 1; run <= 20; run++)
        {
            game.StartOver(EBackupType.Prestige);
            game.UnlockParts(9);
            var pooled = ReferencePool.GetAllReferencePoolInfos()
                .Where(pool => !pool.TypeName.EndsWith(nameof(PrestigeData), StringComparison.Ordinal))
                .Sum(pool => pool.UnusedReferenceCount);
            var handlers = Enum.GetValues<UIEvent>().Sum(id => GameEntry.Event.Count(id));
            // Each prestige keeps one record under a key of its own, so the run number is
            // subtracted; pooled PrestigeData is left out above for being tied to those records.
            sizes.Add((Prefs.Keys.Count - run, game.Model<TaskLogicModel>().LiveConditions.Count, handlers, pooled));
        }

        // The first two rounds may still fill pools and add keys; the other eighteen must measure
        // the same.
        Assert.Single(sizes.Skip(2).Distinct());
        // The gains add up and do not compound: 1 + 20 * 0.17 = 4.4. The parts unlocked in the
        // last round are not cashed in.
        Assert.Equal(1 + (20 * 0.17), game.Model<PrestigeModel>().GetPrestigeValueTotal(), 10);
    });

    /// <summary>Nine parts, 25 bought diamonds left, and three purchases of which two are limited.</summary>
    private static void PlayARun(DataRig game)
    {
        game.UnlockParts(9);
        game.Account.AddCoinProduce(5000);
        game.Account.AddDiamondFromShopProduce(40);
        // Uses up the 20 diamonds that a game starts with, then 15 of the 40 bought, which leaves
        // 25 bought ones.
        game.Account.AddDiamondCost(20 + 15);
        foreach (var row in new[] { 10002, 10004, 10013 })
            game.Model<ShopModel>().Buy(1, row, out _);
        game.Model<InvoiceModel>().MarkGranted(RefitOrder);
    }

    private static void AssertNewRun(DataRig game)
    {
        Assert.Equal((90, 0), (game.Account.GetCurrentCoin(), game.Part(DataRig.FirstPart).CurrentLevel));
        // The sum includes the 20 of a new game and the 25 bought ones that were carried over.
        Assert.Equal(20UL + 25 + 800, game.Account.GetCurrentDiamond());
        Assert.Equal(5UL, game.Model<ItemModel>().CellProduceMultipleOnClick);
    }
}
