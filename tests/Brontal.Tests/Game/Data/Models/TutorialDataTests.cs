/*
 * Plays the tutorial step by step and checks which step GuideModel holds due, across a restart and
 * a prestige. Coins, diamonds and time played are handed out by hand to meet the conditions of the
 * steps, and Do then finishes the step that is due. A second test covers when a window counts as
 * guided.
 */
namespace Brontal.Tests;

public sealed class TutorialDataTests
{
    [Fact]
    public void ARestartResumesAtTheFirstUnfinishedStepAndCanStepBackToItsOpener()
    {
        using var folder = new TempFolder();
        DataRig.Play(folder.Path, game =>
        {
            var guide = game.Model<GuideModel>();
            Do(game, step: 1);
            // Nothing is due between the steps until the 1000 coins below are earned.
            Assert.Null(guide.GetGuideData());
            game.Account.AddCoinProduce(1000);
            game.Step();
            Do(game, step: 2);
            Assert.False(guide.StepBack());
            Do(game, step: 3);
        });
        DataRig.Play(folder.Path, game =>
        {
            Assert.Equal(4, game.Model<GuideModel>().GetGuideData()?.Id);
            // Stepping back from step 4 makes step 3 due again, so the loop below starts at 3
            // although that step was finished before the restart.
            Assert.True(game.Model<GuideModel>().StepBack());
            game.Account.UpdateOnlineTotalTime(3600);
            game.Step();
            for (var step = 3; step <= 8; step++)
            {
                Assert.False(game.Model<GuideModel>().IsFinish());
                Do(game, step);
            }

            // Step 8 completes the tutorial; the hint, step 9, is not needed for it.
            Assert.True(game.Model<GuideModel>().IsFinish());

            // The hint repeats for each robot that comes within reach, on the one condition it has.
            foreach (var diamonds in new[] { 150UL, 400UL })
            {
                game.Wait(seconds: 1.1);
                Assert.Null(game.Model<GuideModel>().GetGuideData());
                game.Account.AddDiamondProduce(diamonds);
                game.Wait(seconds: 1.1);
                Do(game, step: 9);
            }

            game.StartOver(EBackupType.Prestige);
            // Single guards against a condition that is registered again by the prestige while the
            // old one stays live.
            Assert.Single(game.Model<TaskLogicModel>().LiveConditions.OfType<TaskLogic_RoleUnlock>());
            var heard = game.Listen(UIEvent.GuideStart);
            game.Account.AddCoinProduce(1000);
            game.Wait(seconds: 1.1);
            Assert.Empty(heard);
        });
    }

    [Fact]
    public void AWindowIsGuidedOnceItHasOfferedTheObjectOfTheDueStep() => DataRig.Play(game =>
    {
        var (guide, window) = (game.Model<GuideModel>(), new UIMainWindow());
        Assert.False(guide.IsGuiding(window));

        guide.RegisterGuide(window, new SceneObject("ProduceBtn"));
        Assert.Equal((true, false), (guide.IsGuiding(window), guide.IsGuiding(game)));

        // The window is not registered again, so what it offered must outlast the reset.
        game.StartOver(EBackupType.Reset);
        Assert.True(guide.IsGuiding(window));
    });

    private static void Do(DataRig game, int step)
    {
        // IsType fails on null too, so a step that is not yet due stops the test here and not at
        // FinishGuide.
        var due = Assert.IsType<GuideData>(game.Model<GuideModel>().GetGuideData());
        Assert.Equal(step, due.Id);
        due.FinishGuide();
    }

    /// <summary>Steps know their window by its class name alone.</summary>
    private sealed class UIMainWindow;
}
