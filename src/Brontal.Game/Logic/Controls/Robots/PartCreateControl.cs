/*
 * Turns a robot's Culture rows into one part record per row and one system record per distinct
 * system number. RoleCreateControl calls it before it writes the robot, whose maximum level and
 * system list are read back from these records.
 */
namespace VodoRizi.Runtime;

/// <summary>Writes the parts and part systems of a new robot.</summary>
public sealed class PartCreateControl : ControlBase
{
    private const int SystemsPerRole = 100;

    /// <returns>False when the robot has no parts; nothing is written then.</returns>
    public bool CreatePartsByRoleId(int roleId)
    {
        var rows = GameEntry.Table.Culture.GetPartsByRoleId(roleId);
        if (rows.Count == 0)
        {
            GameEntry.Logger.Error("角色Id:{0} 部件信息为空", roleId);
            return false;
        }

        foreach (var row in rows)
            CreatePart(row);
        foreach (var system in rows.GroupBy(row => row.System))
            CreateSystem(roleId, system);
        return true;
    }

    private static void CreatePart(Tab_Culture row)
    {
        var part = ReferencePool.Acquire<PartsData>();
        part.SetId(row.Id);
        part.SetRoleId(row.Role);
        // Uses the same formula as CreateSystem, which is what ties a part to its system's record.
        part.SetSystemId(SystemId(row.Role, row.System));
        part.SetCurrentLevel(0);
        part.SetQualityLevel(QualityOf(row.System));
        // A part without an unlock condition starts open.
        part.SetIsLock(!row.PartUnlock.IsNone());
        GameEntry.Model.Get<PartsModel>().Store(part);
    }

    private static void CreateSystem(int roleId, IGrouping<int, Tab_Culture> parts)
    {
        var system = ReferencePool.Acquire<SystemData>();
        system.SetId(SystemId(roleId, parts.Key));
        system.SetRoleId(roleId);
        system.SetSort(parts.Key);
        system.SetQualityLevel(QualityOf(parts.Key));
        foreach (var row in parts)
            system.AddPartId(row.Id);
        GameEntry.Model.Get<SystemModel>().Store(system);
    }

    /// <summary>
    /// Role 3 with system 7 gives 307. Ids stay distinct only while system numbers run from 0 to
    /// 99: system 100 of role 3 would collide with system 0 of role 4.
    /// </summary>
    private static int SystemId(int roleId, int system) => roleId * SystemsPerRole + system;

    /// <summary>
    /// Systems up to and including the table's limit are quality one, those above it quality two.
    /// </summary>
    private static EQualityLevel QualityOf(int system) =>
        system > GameEntry.Table.Define.GetInt(DefineRow.LastQualityOneSystem) ? EQualityLevel.Two : EQualityLevel.One;
}
