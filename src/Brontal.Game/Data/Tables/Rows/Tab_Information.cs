namespace VodoRizi.Runtime;

/// <summary>One notice of the main screen.</summary>
public sealed class Tab_Information(Columns columns) : TableData(columns)
{
    public int Name { get; } = columns.Int();
}
