/*
 * Compares the account's diamonds with NeedCount at each refresh and once by timer after Init, so
 * a balance already sufficient is noticed.
 */
namespace VodoRizi.Runtime;

/// <summary>Met when the player holds enough diamonds.</summary>
public sealed class TaskLogic_DiamondProduce() : SingleTaskLogic(UIEvent.RefreshDiamondProduce)
{
    private const ETaskConditionType TaskType = ETaskConditionType.Diamond;

    protected override int Result => (int)TaskType;

    protected override bool TestsUnasked => true;

    protected override bool IsMet() => GameEntry.Model.Get<AccountModel>().GetCurrentDiamond() >= NeedCount;
}
