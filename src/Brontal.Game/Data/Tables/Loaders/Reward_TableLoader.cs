namespace VodoRizi.Runtime;

/// <summary>The sign-in rewards, by day.</summary>
public sealed class Reward_TableLoader : TableLoader<Tab_Reward>
{
    /// <summary>The reward of every day that has one, in a new map.</summary>
    public Dictionary<int, ItemInfo> GetEveryDayRewardItems()
    {
        Dictionary<int, ItemInfo> rewards = [];
        foreach (var row in Rows)
        {
            if (row.Reward.ToItemList() is [var reward, ..])
                rewards[row.Day] = reward;
        }

        return rewards;
    }

    protected override Tab_Reward ReadTable(Columns columns) => new(columns);
}
