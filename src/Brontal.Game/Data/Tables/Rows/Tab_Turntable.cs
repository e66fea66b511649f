/*
 * Reads one weighted prize from its row and hands out Goods as the prize through IPrizeRow.
 */
namespace VodoRizi.Runtime;

/// <summary>One slot of the prize wheel.</summary>
public sealed class Tab_Turntable(Columns columns) : TableData(columns), IPrizeRow
{
    public string Goods { get; } = columns.Text();
    public int Weight { get; } = columns.Int();
    public string Icon { get; } = columns.Text();

    string IPrizeRow.Prize => Goods;
}
