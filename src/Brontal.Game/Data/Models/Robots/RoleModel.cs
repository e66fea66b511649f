namespace VodoRizi.Runtime;

/// <summary>The robots: one record for every row of the Role table, owned or not.</summary>
public sealed class RoleModel : ControlledModel<RoleData>
{
    public override EModuleType ModuleType => EModuleType.Role;

    /// <summary>The robots that hold saved data, which includes every one the player owns.</summary>
    public List<RoleData> GetUnlockRoles() => [.. Records.Where(role => role.IsUpdate)];

    /// <summary>A completed robot whose reward has yet to be taken.</summary>
    public RoleData? GetRewardDue() => Records.FirstOrDefault(role => role.IsRewardDue());

    public List<SystemData> GetSystems(int roleId)
    {
        if (Get(roleId) is not { } role)
            return [];

        var systems = role.SystemList.Select(GameEntry.Model.Get<SystemModel>().Get).OfType<SystemData>();
        return [.. systems.Where(system => system.QualityLevel == role.QualityLevel).OrderBy(system => system.Sort)];
    }

    /// <summary>Whether the robot in use is complete.</summary>
    public bool IsFinish() => GameEntry.Model.Get<GameModel>().CurrentRole?.IsFullLevel() ?? false;

    /// <summary>Whether a robot can be bought that the tutorial has not pointed out yet.</summary>
    public bool IsHaveLockRole()
    {
        foreach (var role in Records)
        {
            if (!role.IsGuide && CanBeBought(role))
                return true;
        }

        return false;
    }

    /// <summary>Marks every robot that can be bought now as pointed out.</summary>
    public void FinishGuide()
    {
        foreach (var role in Records.Where(CanBeBought))
            role.FinishGuide();
    }

    public void RegisterUnlock()
    {
        foreach (var role in Records)
            role.RegisterUnLock();
    }

    protected override ControlBase GetControl() => GameEntry.Control.GetControl<RoleAttrControl>();

    protected override void OnInit()
    {
        foreach (var row in GameEntry.Table.Role.GetAll())
        {
            var role = ReferencePool.Acquire<RoleData>();
            role.InitTable(row);
            Add(role);
        }

        // A robot saves its lock state before it is owned, so the load has to look for every one of them.
        GameEntry.Setting.SetModule(ModuleType, Utility.JsonUtils.ToJson(Records.Select(role => role.Id).ToArray()));
        base.OnInit();
    }

    private static bool CanBeBought(RoleData role) => role.LockType > ELockType.UnLock && role.IsCanUnlock();
}
