namespace VodoRizi.Runtime;

/// <summary>Writes every record of a new robot: its parts, skills and refits, and the robot itself.</summary>
public sealed class RoleCreateControl : ControlBase
{
    /// <returns>False when the robot is unknown, not open or without parts; nothing is written then.</returns>
    public bool Create(int roleId)
    {
        if (GameEntry.Table.Role[roleId] is not { } row)
            return false;
        if (row.Open == 0)
        {
            GameEntry.Logger.Error("角色Id:{0} 未开放，暂时不能使用", roleId);
            return false;
        }

        if (!GameEntry.Control.GetControl<PartCreateControl>().CreatePartsByRoleId(roleId))
            return false;
        GameEntry.Control.GetControl<SkillCreateControl>().CreateSkillByRoleId(roleId);
        GameEntry.Control.GetControl<RefitCreateControl>().Create(roleId);

        var role = ReferencePool.Acquire<RoleData>();
        role.SetId(roleId);
        role.SetCurrentLevel(0);
        role.SetMaxLevel(GameEntry.Model.Get<PartsModel>().GetTotalLevel(roleId, EQualityLevel.One));
        role.SetLockType(ELockType.UnLock);
        role.SetQualityLevel(EQualityLevel.One);
        role.SetSystemList(GameEntry.Model.Get<SystemModel>().GetSystemIdsByRoleId(roleId, EQualityLevel.One));
        GameEntry.Model.Get<RoleModel>().Store(role);
        return true;
    }
}
