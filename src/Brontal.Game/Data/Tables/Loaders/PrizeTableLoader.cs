namespace VodoRizi.Runtime;

/// <summary>A table of prizes that are drawn by weight.</summary>
public abstract class PrizeTableLoader<T> : TableLoader<T> where T : TableData, IPrizeRow
{
    private Dictionary<int, ItemInfo?>? dic_reward;
    private List<(T Row, int RunningTotal)>? arr_weight;
    private int total_weight;

    /// <summary>A row's prize. It stays the loader's: read it, and never release it.</summary>
    public ItemInfo? GetReward(int id)
    {
        dic_reward ??= Rows.ToDictionary(row => row.Id, row => row.Prize.ToItemList().FirstOrDefault());
        return dic_reward.GetValueOrDefault(id);
    }

    /// <summary>Draws a row with a chance in proportion to its weight; the first row when none has any.</summary>
    public T? Random()
    {
        arr_weight ??= [.. Rows.Select(row => (row, total_weight += row.Weight))];
        var draw = total_weight > 0 ? Chance.Range(0, total_weight) : 0;
        return arr_weight.Find(entry => draw < entry.RunningTotal).Row ?? Rows.FirstOrDefault();
    }
}
