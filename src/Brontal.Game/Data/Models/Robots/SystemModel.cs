namespace VodoRizi.Runtime;

/// <summary>The part systems of the robots that the player owns.</summary>
public sealed class SystemModel : ModelBase<SystemData>
{
    public override EModuleType ModuleType => EModuleType.System;

    /// <summary>The parts of a system, in display order.</summary>
    public List<PartsData> GetParts(int systemId)
    {
        var partIds = Get(systemId)?.PartsList ?? [];
        return [.. partIds.Select(GameEntry.Model.Get<PartsModel>().Get).OfType<PartsData>().OrderBy(part => part.GetSort())];
    }

    public List<int> GetSystemIdsByRoleId(int roleId, EQualityLevel quality) =>
        [.. Records.Where(system => system.RoleId == roleId && system.QualityLevel == quality).Select(system => system.Id)];
}
