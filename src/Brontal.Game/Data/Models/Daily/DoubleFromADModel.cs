namespace VodoRizi.Runtime;

/// <summary>The daily doublings of the diamonds that an advert pays.</summary>
public sealed class DoubleFromADModel : ModelBase<DoubleFromADData>
{
    public const int tableID = ShopIds.FreeDiamonds;
    public const int DoublingsPerDay = 3;

    public override EModuleType ModuleType => EModuleType.DoubleFromAD;

    public int GetDoubleCount() => Math.Max(Get(tableID)?.countRemain ?? 0, 0);

    /// <summary>Uses up one doubling of a shop row, if it has any left.</summary>
    public bool TryUse(int shopId)
    {
        if (Get(shopId) is not { countRemain: > 0 } doublings)
            return false;

        doublings.CostCount();
        SaveData(doublings);
        return true;
    }

    public void ResetOnZero()
    {
        foreach (var doublings in Records)
        {
            doublings.ResetOnZero(DoublingsPerDay);
            SaveData(doublings);
        }
    }

    protected override void OnInitData(string? jsonStr)
    {
        base.OnInitData(jsonStr);
        if (Get(tableID) is null)
        {
            var draft = ReferencePool.Acquire<DoubleFromADData>();
            draft.SetId(tableID);
            draft.Init(DoublingsPerDay);
            Store(draft);
        }

        ResetOnZero();
    }
}
