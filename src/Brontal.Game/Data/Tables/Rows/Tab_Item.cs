namespace VodoRizi.Runtime;

/// <summary>The name and icon of one kind of item; <see cref="ItemIds"/> names the rows.</summary>
public sealed class Tab_Item(Columns columns) : TableData(columns)
{
    public int Name { get; } = columns.Int();
    public string Icon { get; } = columns.Text();
}
