namespace VodoRizi.Runtime;

/// <summary>One daily task.</summary>
public sealed class Tab_Task(Columns columns) : TableData(columns)
{
    public int Name { get; } = columns.Int();

    /// <summary>What is counted: 1 adverts, 2 finished parts, 3 finished skills.</summary>
    public int Type { get; } = columns.Int();

    public int Count { get; } = columns.Int();

    /// <summary>An item id and a count joined by "_".</summary>
    public string Reward { get; } = columns.Text();
}
