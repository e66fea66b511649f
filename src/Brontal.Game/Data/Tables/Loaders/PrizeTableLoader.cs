namespace VodoRizi.Runtime;

/// <summary>A table of prizes that are drawn by weight.</summary>
public abstract class PrizeTableLoader<T> : TableLoader<T> where T : TableData, IPrizeRow
{
    private Dictionary<int, ItemInfo?>? dic_reward;

    /// <summary>A row's prize. It stays the loader's: read it, and never release it.</summary>
    public ItemInfo? GetReward(int id)
    {
        dic_reward ??= Rows.ToDictionary(row => row.Id, row => row.Prize.ToItemList().FirstOrDefault());
        return dic_reward.GetValueOrDefault(id);
    }

    /// <summary>Draws a row with a chance in proportion to its weight; the first row when none has any.</summary>
    public T? Random()
    {
        var totalWeight = Rows.Sum(row => row.Weight);
        var draw = totalWeight > 0 ? Chance.Range(0, totalWeight) : 0;
        foreach (var row in Rows)
        {
            draw -= row.Weight;
            if (draw < 0)
                return row;
        }

        return Rows.FirstOrDefault();
    }
}
