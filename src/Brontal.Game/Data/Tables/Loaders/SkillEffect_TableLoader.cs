namespace VodoRizi.Runtime;

/// <summary>The effect and price of every level of every skill.</summary>
public sealed class SkillEffect_TableLoader : TableLoader<Tab_SkillEffect>
{
    public Tab_SkillEffect? GetSkillEffect(int skillId, int level)
    {
        foreach (var row in Rows)
        {
            if (row.Type == skillId && row.Level == level)
                return row;
        }

        return null;
    }

    /// <summary>The factor by which a skill multiplies its part's production: every level reached compounds.</summary>
    public double GetPartSkillBuffer(SkillData skillData)
    {
        var factor = 1.0;
        foreach (var row in Rows)
        {
            if (row.Type == skillData.Id && row.Level <= skillData.CurrentLevel)
                factor *= row.Effect / Constant.SkillBufferRatio + 1;
        }

        return factor;
    }

    protected override Tab_SkillEffect ReadTable(Columns columns) => new(columns);
}
