namespace VodoRizi.Runtime;

/// <summary>One refit: an alternative part or a paint.</summary>
public sealed class Tab_Remould(Columns columns) : TableData(columns)
{
    public int RoleId { get; } = columns.Int();

    /// <summary>The part it replaces; 0 for a paint.</summary>
    public int PartId { get; } = columns.Int();

    public string TemplatePath { get; } = columns.Text();
    public int Sort { get; } = columns.Int();
    public int Name2 { get; } = columns.Int();
    public int Name { get; } = columns.Int();
    public string Icon { get; } = columns.Text();

    /// <summary>The coins a second that it adds once owned.</summary>
    public float Procedure { get; } = columns.Float();

    public int MoneyType { get; } = columns.Int();

    /// <summary>The Shop row that sells it for real money.</summary>
    public int Shop { get; } = columns.Int();

    public float MoneyCount { get; } = columns.Float();

    /// <summary>The purchases it takes to own it.</summary>
    public int NeedCount { get; } = columns.Int();

    public string Colour { get; } = columns.Text();
}
