namespace VodoRizi.Runtime;

/// <summary>One robot model.</summary>
public sealed class Tab_Role(Columns columns) : TableData(columns)
{
    public int Sort { get; } = columns.Int();
    public int Name { get; } = columns.Int();
    public string ImagePath { get; } = columns.Text();
    public string ModelPath { get; } = columns.Text();

    /// <summary>The prices, any one of which buys the robot; "0" when it is owned from the start.</summary>
    public string UnlockItems { get; } = columns.Text();

    /// <summary>1 when the robot is available at all.</summary>
    public int Open { get; } = columns.Int();

    public string AtlasPath { get; } = columns.Text();
    public int Name2 { get; } = columns.Int();
    public string Colour { get; } = columns.Text();
}
