namespace VodoRizi.Runtime;

/// <summary>The skills of the account and of every robot.</summary>
public sealed class Skill_TableLoader : TableLoader<Tab_Skill>
{
    private const int LastCommonType = 3;

    public List<Tab_Skill> GetCommonSkill() => [.. Rows.Where(row => row.Type <= LastCommonType)];

    public List<Tab_Skill> GetSkillsByRoleId(int roleId) => [.. Rows.Where(row => row.Role == roleId)];

    protected override Tab_Skill ReadTable(Columns columns) => new(columns);
}
