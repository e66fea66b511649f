namespace VodoRizi.Runtime;

/// <summary>The common skills and those of the robots that the player owns.</summary>
public sealed class SkillModel : ControlledModel<SkillData>
{
    private RoleModel m_RoleModel = null!;
    private PartsModel m_PartModel = null!;

    public override EModuleType ModuleType => EModuleType.Skill;

    /// <summary>What the skill page lists: the common skills, and those of the robot that can be raised now.</summary>
    public List<SkillData> GetSkillsByRoleId(int roleId) =>
        [.. Records.Where(skill => skill.GetRoleId() == 0 || CanBeRaised(skill, roleId)).OrderBy(skill => skill.Id)];

    public SkillData? GetSkillData(ESkillType type) => Records.FirstOrDefault(skill => skill.GetSkillType() == type);

    /// <summary>The factor by which its skills multiply a part's production.</summary>
    public double GetPartSkillBuffer(int roleId, int partId)
    {
        var factor = 1.0;
        foreach (var skill in Records)
        {
            if (skill.PartId == partId && skill.GetRoleId() == roleId)
                factor *= GameEntry.Table.SkillEffect.GetPartSkillBuffer(skill);
        }

        return factor;
    }

    protected override ControlBase GetControl() => GameEntry.Control.GetControl<SkillAttrControl>();

    protected override void OnInit()
    {
        m_RoleModel = GameEntry.Model.Get<RoleModel>();
        m_PartModel = GameEntry.Model.Get<PartsModel>();
        base.OnInit();
    }

    protected override void OnInitData(string? jsonStr)
    {
        base.OnInitData(jsonStr);
        BoostParts();
    }

    protected override void OnUpdateData(string? jsonStr)
    {
        base.OnUpdateData(jsonStr);
        BoostParts();
    }

    // Parts are loaded and created before their skills, so the factors they worked out then know nothing of these.
    private void BoostParts()
    {
        foreach (var part in m_PartModel.Records)
        {
            if (!part.IsLock)
                part.CalculateSkillBuffer();
        }
    }

    private bool CanBeRaised(SkillData skill, int roleId) =>
        skill.GetRoleId() == roleId && !skill.IsLock && !skill.IsFullLevel()
        && m_PartModel.Get(skill.PartId) is { } part
        && part.QualityLevel == m_RoleModel.Get(roleId)?.QualityLevel;
}
