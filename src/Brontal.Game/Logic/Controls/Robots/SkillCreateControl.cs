namespace VodoRizi.Runtime;

/// <summary>Writes the common skills of a new game and the skills of a new robot.</summary>
public sealed class SkillCreateControl : ControlBase
{
    public void CreateCommonSkill() => CreateSkillData(GameEntry.Table.Skill.GetCommonSkill());

    public void CreateSkillByRoleId(int roleId) => CreateSkillData(GameEntry.Table.Skill.GetSkillsByRoleId(roleId));

    public void CreateSkillData(List<Tab_Skill> skills)
    {
        foreach (var row in skills)
        {
            var skill = ReferencePool.Acquire<SkillData>();
            skill.SetId(row.Id);
            skill.SetCurrentLevel(0);
            skill.SetIsLock(true);
            GameEntry.Model.Get<SkillModel>().Store(skill);
        }
    }
}
