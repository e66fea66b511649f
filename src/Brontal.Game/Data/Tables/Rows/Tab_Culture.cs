namespace VodoRizi.Runtime;

/// <summary>One part of a robot.</summary>
public sealed class Tab_Culture(Columns columns) : TableData(columns)
{
    public int Role { get; } = columns.Int();
    public int System { get; } = columns.Int();
    public int SystemName { get; } = columns.Int();

    /// <summary>The text id of the part's second name.</summary>
    public int Name { get; } = columns.Int();

    /// <summary>1 when the part takes the robot's paint.</summary>
    public int PaintType { get; } = columns.Int();

    public string SystemIcon { get; } = columns.Text();

    /// <summary>The part's object within the robot's model.</summary>
    public string ModelName { get; } = columns.Text();

    /// <summary>The part's number within its system.</summary>
    public int Part { get; } = columns.Int();

    public int Sort { get; } = columns.Int();
    public int PartName { get; } = columns.Int();
    public string ImagePath { get; } = columns.Text();

    /// <summary>The part levels that unlock it; "0" or empty for none.</summary>
    public string PartUnlock { get; } = columns.Text();

    public int MaxLevel { get; } = columns.Int();

    /// <summary>Coins a second for each level.</summary>
    public int Production { get; } = columns.Int();

    /// <summary>The price curve: a <see cref="Tab_CultureCost.Type"/>.</summary>
    public int Cost { get; } = columns.Int();
}
