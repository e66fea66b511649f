/*
 * Compares the account's coins with NeedCount at each coin refresh, and reports the condition type
 * instead of ItemId.
 */
namespace VodoRizi.Runtime;

/// <summary>Met when the player holds enough coins.</summary>
public sealed class TaskLogic_CoinProduce() : SingleTaskLogic(UIEvent.RefreshCoinProduce)
{
    private const ETaskConditionType TaskType = ETaskConditionType.Coin;

    protected override int Result => (int)TaskType;

    protected override bool IsMet() => GameEntry.Model.Get<AccountModel>().GetCurrentCoin() >= NeedCount;
}
