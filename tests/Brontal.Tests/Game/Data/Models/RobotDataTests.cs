/*
 * Checks the robots' parts, skills, purchase, completion reward and refits against the shipped
 * tables. Levels are raised directly on the data objects; many effects, such as unlocks and most
 * of the events listened for, arrive with the next frame, so the tests step before they look.
 * Where a result must survive a restart, a second run over the same folder reads it without
 * repeating the actions.
 */
namespace Brontal.Tests;

public sealed class RobotDataTests
{
    private const int TapSkill = 100003;

    [Fact]
    public void ProductionAfterARestartIsWhatItWasBefore()
    {
        using var folder = new TempFolder();
        DataRig.Play(folder.Path, game =>
        {
            game.UnlockParts(2);
            game.Skill(DataRig.FirstPartSkill).AddLevel(2);
            game.Step();
            Assert.Equal(50 * 4, game.Part(DataRig.FirstPart).GetProduce());
        });
        // Nothing is raised in this run, so the 200 has to follow from the levels that the first
        // run saved.
        DataRig.Play(folder.Path, game => Assert.Equal(50 * 4, game.Part(DataRig.FirstPart).GetProduce()));
    }

    [Fact]
    public void APartStopsAtItsMaximumAndUnlocksWhatWaitsForIt() => DataRig.Play(game =>
    {
        var (part, next, skills) = (game.Part(DataRig.FirstPart), game.Part(DataRig.FirstPart + 1), game.Model<SkillModel>());
        // One level short of the 50 that unlock the next part and the skill.
        part.AddLevel(49);
        game.Step();
        Assert.Equal((true, 3), (next.IsLock, skills.GetSkillsByRoleId(1).Count));
        // 10 + 15.00625 + 9.8 is 34.80625, and the cast cuts it to 34.
        Assert.Equal((long)(10 + (49 * (49 * 0.00625f)) + (49 * 0.2f)), part.GetUpgradeCost());

        var heard = game.Listen(
            EventID.PartFullLevel, UIEvent.RefreshPartLevel, EventID.UpdateCoinProduceSpeed, UIEvent.RefreshPartUnlock);
        // Far more than fits: the level stops at 200, and each event is still heard once.
        part.AddLevel(1000);
        game.Step();
        // The next part is open by now, so unlocking it again must not send a second
        // RefreshPartUnlock.
        next.OnPartUnlock(1);
        game.Step();

        Assert.Equal(["PartFullLevel", "RefreshPartLevel", "UpdateCoinProduceSpeed", "RefreshPartUnlock"], heard);
        Assert.Equal((200, 1f, false), (part.CurrentLevel, part.GetProgress(), next.IsLock));
        Assert.Equal(DataRig.FirstPartSkill, skills.GetSkillsByRoleId(1)[^1].Id);
    });

    [Fact]
    public void ACommonSkillIsPricedByItsLevelAndARobotsByTheNext() => DataRig.Play(game =>
    {
        game.UnlockParts(2);
        var (tap, boost) = (game.Skill(TapSkill), game.Skill(DataRig.FirstPartSkill));
        tap.AddLevel(2);
        boost.AddLevel(1);
        // At level 2 the common skill costs what the table lists for level 2.
        Assert.Equal((9L, Price(TapSkill, 2)), (tap.GetProduce(), tap.GetUpgradeCost()));
        // The robot's skill stands at level 1 and costs what is listed for level 2.
        Assert.Equal(Price(boost.Id, 2), boost.GetUpgradeCost());

        // Delivers the events of the raises above before the listening begins, so that they do not
        // end up in the list.
        game.Step();
        var heard = game.Listen(EventID.RefreshPartSkillLevel, UIEvent.RefreshSkillLevel, EventID.SkillFullLevel);
        boost.AddLevel(5);
        game.Step();

        Assert.Equal(["RefreshPartSkillLevel", "RefreshSkillLevel", "SkillFullLevel"], heard);
        // Five more levels stop at 3. There is no next level to price by, so the cost stays that
        // of the last one.
        Assert.Equal((3, Price(boost.Id, 3)), (boost.CurrentLevel, boost.GetUpgradeCost()));
        // A skill at its maximum drops out of the robot's list.
        Assert.DoesNotContain(boost, game.Model<SkillModel>().GetSkillsByRoleId(1));

        // A missing row gives -1, so a wrong level shows up as a failed comparison and not as a
        // null error.
        static float Price(int skill, int level) => GameEntry.Table.SkillEffect.GetSkillEffect(skill, level)?.Consume ?? -1;
    });

    [Fact]
    public void ARobotCanBeBoughtOnceEitherPriceIsWithinReach()
    {
        using var folder = new TempFolder();
        DataRig.Play(folder.Path, game =>
        {
            // With the 20 diamonds of a new game this makes 149, one short of what opens the
            // offer.
            game.Account.AddDiamondProduce(129);
            game.Step();
            Assert.Equal((ELockType.Expect, false), (game.Role(2).LockType, game.Role(2).IsCanUnlock()));

            game.Account.AddDiamondProduce(1);
            game.Step();
            // Despite its name, Lock is the state in which the robot can be bought; Expect is the
            // one before it.
            Assert.Equal((ELockType.Lock, true), (game.Role(2).LockType, game.Model<RoleModel>().IsHaveLockRole()));
            // Ends the hint about a robot to buy. The next run finds the robot still on offer but
            // IsHaveLockRole false.
            game.Model<RoleModel>().FinishGuide();
        });
        DataRig.Play(folder.Path, game =>
        {
            game.Step();
            Assert.Equal((ELockType.Lock, false), (game.Role(2).LockType, game.Model<RoleModel>().IsHaveLockRole()));
            // Each load registers the unlock conditions anew, so this count would show them
            // missing or doubled.
            Assert.Equal(4, game.Model<TaskLogicModel>().LiveConditions.OfType<TaskLogic_RoleUnlockLogic>().Count());
            Assert.False(game.Role(2).IsOwned());

            game.Control<RoleCreateControl>().Create(2);
            Assert.Equal((true, false), (game.Role(2).IsOwned(), game.Role(2).IsCanUnlock()));
            Assert.Equal(201, Assert.Single(game.Model<RoleModel>().GetSystems(2)).Id);
        });
    }

    [Fact]
    public void TheCompletionRewardWaitsAcrossARestartAndIsClaimedOnce()
    {
        using var folder = new TempFolder();
        DataRig.Play(folder.Path, game =>
        {
            // The parts rise with the robot, whose level the load takes from theirs.
            var parts = game.Model<PartsModel>().GetPartsByRoleId(1, EQualityLevel.One);
            void Raise(PartsData part, int levels)
            {
                part.AddLevel(levels);
                game.Role(1).AddLevel(levels);
            }

            // Fills all the parts but leaves the last one a single level short, hence 2399 of 2400
            // and a refused claim.
            parts.ForEach(part => Raise(part, part.GetMaxLevel() - (part == parts[^1] ? 1 : 0)));
            Assert.Equal(2399, game.Role(1).CurrentLevel);
            Assert.False(game.Role(1).TryClaimReward());
            // One of these 50 levels fits on the part. The next run takes the robot's level from
            // its parts and so arrives at exactly 2400.
            Raise(parts[^1], 50);
        });
        DataRig.Play(folder.Path, game =>
        {
            Assert.Equal(2400, game.Model<RoleModel>().GetRewardDue()?.CurrentLevel);
            Assert.Equal((true, false), (game.Role(1).TryClaimReward(), game.Role(1).TryClaimReward()));
        });
        // The claim was saved as well, so a third run has no reward waiting.
        DataRig.Play(folder.Path, game => Assert.Null(game.Model<RoleModel>().GetRewardDue()));
    }

    [Fact]
    public void ARefitIsCollectedInStepsAndReplacesTheOneThatWasFitted() => DataRig.Play(game =>
    {
        var refits = game.Model<RefitModel>();
        var (white, red) = (refits.GetRefitsByRoleId(1)[0], refits.GetRefitsByRoleId(1)[1]);
        var heard = game.Listen(UIEvent.RefitStatus, UIEvent.RefitBuyCount, EventID.RefitPartEquip);
        white.AddBuyCount();
        white.AddBuyCount();
        // Three buys complete a refit; after two it is still locked, with a progress of 2/3.
        Assert.Equal((ERefitStatus.Lock, 2f / 3), (white.RefitStatus, white.GetProgress()));

        white.AddBuyCount();
        // Heard without a step, so these events are delivered at once. The third buy reports the
        // new status before the count.
        Assert.Equal(["RefitBuyCount", "RefitBuyCount", "RefitStatus", "RefitBuyCount"], heard);
        Assert.Equal([white], refits.GetRefitsUnlock());

        refits.EquipRefit(white);
        heard.Clear();
        refits.EquipRefit(red);
        // One status change is for the white refit coming off and one for the red going on.
        Assert.Equal(["RefitStatus", "RefitStatus", "RefitPartEquip"], heard);
        Assert.True(refits.TryGetRefitData(1, red.GetPartId(), out var fitted));
        // The replaced refit falls back to Unload and not to Lock, so it need not be collected
        // again.
        Assert.Equal((red, ERefitStatus.Unload), (fitted, white.RefitStatus));
    });
}
