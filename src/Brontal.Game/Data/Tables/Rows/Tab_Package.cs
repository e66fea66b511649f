namespace VodoRizi.Runtime;

/// <summary>One possible content of the floating reward box.</summary>
public sealed class Tab_Package(Columns columns) : TableData(columns), IPrizeRow
{
    public string Reward { get; } = columns.Text();
    public int Weight { get; } = columns.Int();
    public int NameKeyUp { get; } = columns.Int();
    public int NameKeyDown { get; } = columns.Int();

    string IPrizeRow.Prize => Reward;
}
