namespace VodoRizi.Runtime;

/// <summary>The price curve C + A·L² + B·L of a part's next level, for a range of current levels L.</summary>
public sealed class Tab_CultureCost(Columns columns) : TableData(columns)
{
    public int Type { get; } = columns.Int();
    public int LowerLimit { get; } = columns.Int();
    public int UpperLimit { get; } = columns.Int();
    public float FormulaA { get; } = columns.Float();
    public float FormulaB { get; } = columns.Float();
    public float FormulaC { get; } = columns.Float();
}
