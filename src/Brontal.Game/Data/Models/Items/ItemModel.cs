namespace VodoRizi.Runtime;

/// <summary>The log of everything the player was granted, from which the tap multiplier follows.</summary>
public sealed class ItemModel : ModelBaseULong<ItemData>
{
    private const int NoSkill = -1;

    public override EModuleType ModuleType => EModuleType.Item;

    /// <summary>The tap multiplier: the sum of those granted, and at least 1 once loaded.</summary>
    public ulong CellProduceMultipleOnClick { get; private set; }

    /// <summary>Logs a grant and returns the id of its record.</summary>
    public ulong AddItem(ItemInfo item, EItemSource source)
    {
        var id = NewId();
        var draft = ReferencePool.Acquire<ItemData>();
        draft.SetId(id);
        draft.Init(item.ItemId, item.ItemCount, Clock.UtcNow, source);
        Store(draft);
        return id;
    }

    public void ReCalCellProduceMultipleOnClick()
    {
        SumTapMultipliers();
        GameEntry.Event.Fire(this, EventID.UpdateClickCoinProduce, NoSkill);
    }

    protected override void OnInitData(string? jsonStr)
    {
        base.OnInitData(jsonStr);
        SumTapMultipliers();
    }

    private void SumTapMultipliers()
    {
        var granted = Records.Where(grant => grant.ItemID == ItemIds.TapMultiplier).Select(grant => grant.ItemCount);
        CellProduceMultipleOnClick = Math.Max(1, granted.Aggregate(0UL, Saturating.Add));
    }
}
