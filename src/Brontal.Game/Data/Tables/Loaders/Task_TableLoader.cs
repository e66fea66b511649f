namespace VodoRizi.Runtime;

/// <summary>The daily tasks.</summary>
public sealed class Task_TableLoader : TableLoader<Tab_Task>
{
    private Dictionary<int, ItemInfo?>? dic_rewards;

    /// <summary>A task's reward. It stays the loader's: read it, and never release it.</summary>
    public ItemInfo? GetReward(int tableId)
    {
        dic_rewards ??= Rows.ToDictionary(row => row.Id, row => ParseReward(row.Reward));
        return dic_rewards.GetValueOrDefault(tableId);
    }

    protected override Tab_Task ReadTable(Columns columns) => new(columns);

    private static ItemInfo? ParseReward(string text)
    {
        var fields = text.Split('_');
        if (fields.Length % 2 != 0)
            return null;

        var (itemId, count) = (fields[0].ToInt32(), fields[1].ToUInt64());
        return itemId > 0 && count != 0 ? ItemInfo.Acquire(itemId, count) : null;
    }
}
