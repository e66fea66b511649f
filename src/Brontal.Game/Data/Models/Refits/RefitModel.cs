/*
 * Finds refits by robot, part and status, and swaps the one that a part wears. The status in each
 * RefitData is the only state, so each query scans the records afresh. TryGetRefitData takes the
 * first match, relying on EquipRefit to leave one fitted refit per part.
 */
using System.Diagnostics.CodeAnalysis;

namespace VodoRizi.Runtime;

/// <summary>The alternative parts of the player's robots, of which each part wears at most one.</summary>
public sealed class RefitModel : ControlledModel<RefitData>
{
    public override EModuleType ModuleType => EModuleType.Refit;

    public List<RefitData> GetRefitsByRoleId(int roleId) => [.. Records.Where(refit => refit.GetRoleId() == roleId)];

    /// <summary>The owned refits of every robot.</summary>
    public List<RefitData> GetRefitsUnlock() =>
        [.. Records.Where(refit => refit.RefitStatus is ERefitStatus.Equip or ERefitStatus.Unload)];

    /// <summary>Finds the refit that a part wears.</summary>
    public bool TryGetRefitData(int roleId, int partId, [NotNullWhen(true)] out RefitData? refit)
    {
        refit = GetFitted(roleId, partId).FirstOrDefault();
        return refit is not null;
    }

    /// <summary>
    /// Unloads before equipping, because GetFitted would otherwise find the new refit too and take
    /// it off again. RefitPartEquip goes out last, when both statuses are final.
    /// </summary>
    public void EquipRefit(RefitData refit)
    {
        foreach (var fitted in GetFitted(refit.GetRoleId(), refit.GetPartId()))
            fitted.RefreshRefitStatus(ERefitStatus.Unload);

        refit.RefreshRefitStatus(ERefitStatus.Equip);
        GameEntry.Event.FireNow(this, EventID.RefitPartEquip, refit.Id, refit.GetPartId());
    }

    /// <summary>
    /// Does nothing on null, so a failed TryGetRefitData result can be passed in.
    /// </summary>
    public void UnloadRefit(RefitData? refit)
    {
        if (refit is null)
            return;

        refit.RefreshRefitStatus(ERefitStatus.Unload);
        GameEntry.Event.FireNow(this, EventID.RefitPartUnload, refit.Id, refit.GetPartId());
    }

    protected override ControlBase GetControl() => GameEntry.Control.GetControl<RefitAttrControl>();

    private List<RefitData> GetFitted(int roleId, int partId) =>
        GetRefitsByRoleId(roleId).FindAll(refit => refit.GetPartId() == partId && refit.RefitStatus == ERefitStatus.Equip);
}
