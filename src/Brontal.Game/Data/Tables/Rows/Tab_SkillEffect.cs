namespace VodoRizi.Runtime;

/// <summary>One level of a skill.</summary>
public sealed class Tab_SkillEffect(Columns columns) : TableData(columns)
{
    public int Name { get; } = columns.Int();
    public int Name2 { get; } = columns.Int();

    /// <summary>The skill's id.</summary>
    public int Type { get; } = columns.Int();

    public int Level { get; } = columns.Int();
    public int NumberType { get; } = columns.Int();
    public long Effect { get; } = columns.Long();

    /// <summary>The price in coins; 0 for a level paid by an advert.</summary>
    public float Consume { get; } = columns.Float();
}
