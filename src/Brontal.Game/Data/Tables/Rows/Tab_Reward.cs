namespace VodoRizi.Runtime;

/// <summary>The sign-in reward of one day.</summary>
public sealed class Tab_Reward(Columns columns) : TableData(columns)
{
    public int Day => Id;
    public string Reward { get; } = columns.Text();
}
