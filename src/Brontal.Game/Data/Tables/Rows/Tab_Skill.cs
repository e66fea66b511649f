namespace VodoRizi.Runtime;

/// <summary>One skill, common to the account or boosting a part of one robot.</summary>
public sealed class Tab_Skill(Columns columns) : TableData(columns)
{
    public int Type { get; } = columns.Int();
    public int Role { get; } = columns.Int();

    /// <summary>The boosted part, as its system and number joined by "_".</summary>
    public string SystemPart { get; } = columns.Text();

    public string SystemIcon { get; } = columns.Text();
    public string PartUnlock { get; } = columns.Text();
    public int MaxLevel { get; } = columns.Int();
}
