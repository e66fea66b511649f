/*
 * Checks how task conditions report their needs. A needs string such as "3*20;1001*10" goes
 * through Start into the task for a condition type, whose two callbacks write the ids of met needs
 * and a final "done" into one list. The tests keep that list and compare it as the game moves on,
 * so it shows the order of the reports as well as their number.
 */
namespace Brontal.Tests;

public sealed class ConditionTests
{
    [Fact]
    public void ANeedThatAlreadyHoldsIsMetWithoutAnotherEvent() => GameDriver.Play(game =>
    {
        game.RaisePart(Ids.Feet, 200);
        // The needs hold before Init runs, yet the list is still empty when Start returns: the
        // reports come with the next step, after the caller has its list.
        var reports = Start(ETaskConditionType.UnlockPartLogic, "2*1;3*200;1001*200");
        Assert.Empty(reports);
        game.Step();
        Assert.Equal(["2", "3", "1001", "done"], reports);
    });

    [Fact]
    public void CompositesWaitForAllOrAnyOfTheirNeedsAndLeaveNothingBehind() => GameDriver.Play(game =>
    {
        var live = game.Model<TaskLogicModel>().LiveConditions;
        var before = live.Count;
        var all = Start(ETaskConditionType.UnlockPartLogic, "3*20;1001*10");
        var any = Start(ETaskConditionType.AnyTaskLogic, "3*20;1001*10");
        var price = Start(ETaskConditionType.UnlockRoleLogic, "2*9999;1001*10");

        // Feet at 10 meets only the need 1001*10. That is enough for the any-task, which therefore
        // never reports 3 when Feet reaches 20, while the all-task reports 3 and only then "done".
        game.RaisePart(Ids.Feet, 10);
        Assert.Equal(["1001"], all);
        game.RaisePart(Ids.Feet, 20);
        Assert.Equal(["1001", "3", "done"], all);
        Assert.Equal(["1001", "done"], any);
        Assert.Equal(["done"], price);

        // Ids passed as already met are not reported again, and with enough of them "done" arrives
        // inside Init, so no step is needed. The needs themselves are out of reach here, which
        // shows that the given ids decide.
        Assert.Equal(["done"], Start(ETaskConditionType.UnlockPartLogic, "3*999;1001*99", 3, 1001));
        Assert.Equal(["done"], Start(ETaskConditionType.AnyTaskLogic, "3*999;1001*99", 3));
        // The count is back where it began, although the any-task finished with its need 3*999
        // unmet: finishing also has to remove the conditions that were still waiting.
        Assert.Equal(before, live.Count);
    });

    /// <summary>
    /// The returned list stays bound to the callbacks and goes on filling after the return, so a
    /// caller must compare it at the right moment and not treat it as a finished result.
    /// </summary>
    private static List<string> Start(ETaskConditionType type, string needs, params List<int> met)
    {
        List<string> reports = [];
        GameEntry.Model.Get<TaskLogicModel>().GetTask(type)!
            .Init(1, needs.ToItemList(), met, id => reports.Add($"{id}"), _ => reports.Add("done"));
        return reports;
    }
}
