namespace VodoRizi.Runtime;

/// <summary>One tuning value, as text; <see cref="DefineRow"/> names the rows.</summary>
public sealed class Tab_Define(Columns columns) : TableData(columns)
{
    public string Define { get; } = columns.Text();
}
