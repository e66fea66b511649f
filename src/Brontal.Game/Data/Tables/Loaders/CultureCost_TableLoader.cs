namespace VodoRizi.Runtime;

/// <summary>The price curves of part levels.</summary>
public sealed class CultureCost_TableLoader : TableLoader<Tab_CultureCost>
{
    public Tab_CultureCost? GetCultureCost(int curve, int curLevel)
    {
        foreach (var row in Rows)
        {
            if (row.Type == curve && row.LowerLimit <= curLevel && curLevel <= row.UpperLimit)
                return row;
        }

        return null;
    }

    /// <summary>The price of the level after the current one; 0 when no row covers it.</summary>
    public double GetPartCost(int curve, int curLevel)
    {
        if (GetCultureCost(curve, curLevel) is not { } row)
            return 0;

        // Single precision, in this order, so that every device rounds a price the same way.
        float level = curLevel;
        return row.FormulaC + (level * (level * row.FormulaA) + level * row.FormulaB);
    }

    protected override Tab_CultureCost ReadTable(Columns columns) => new(columns);
}
