namespace VodoRizi.Runtime;

/// <summary>The parts of the robots that the player owns.</summary>
public sealed class PartsModel : ControlledModel<PartsData>
{
    public override EModuleType ModuleType => EModuleType.Parts;

    /// <summary>A robot's parts up to a stage.</summary>
    public List<PartsData> GetPartsByRoleId(int roleId, EQualityLevel quality) =>
        [.. Records.Where(part => part.RoleId == roleId && part.QualityLevel <= quality)];

    /// <summary>A robot's unlocked parts up to its own stage.</summary>
    public List<PartsData> GetUnlockPartsByRoleId(int roleId) => GameEntry.Model.Get<RoleModel>().Get(roleId) is { } role
        ? GetPartsByRoleId(roleId, role.QualityLevel).FindAll(part => !part.IsLock)
        : [];

    /// <summary>The levels it takes to complete one stage of a robot.</summary>
    public int GetTotalLevel(int roleId, EQualityLevel quality) =>
        Records.Where(part => part.RoleId == roleId && part.QualityLevel == quality).Sum(part => part.GetMaxLevel());

    /// <summary>The levels that a robot's parts have reached, of every stage.</summary>
    public long GetLevelSum(int roleId) => Records.Where(part => part.RoleId == roleId).Sum(part => (long)part.CurrentLevel);

    /// <summary>The levels reached by the unlocked parts of all robots.</summary>
    public long GetTotalLevel() => Records.Where(part => !part.IsLock).Sum(part => (long)part.CurrentLevel);

    protected override ControlBase GetControl() => GameEntry.Control.GetControl<PartAttrControl>();
}
