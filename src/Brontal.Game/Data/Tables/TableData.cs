namespace VodoRizi.Runtime;

/// <summary>The base of every table row; a row class reads its columns in the order in which it declares them.</summary>
public abstract class TableData(Columns columns)
{
    public int Id { get; } = columns.Id;
}
