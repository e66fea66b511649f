namespace VodoRizi.Runtime;

/// <summary>Writes the refits of a new robot, none of them owned yet.</summary>
public sealed class RefitCreateControl : ControlBase
{
    public void Create(int roleId)
    {
        foreach (var row in GameEntry.Table.Remould.GetRefitsByRoleId(roleId))
        {
            var refit = ReferencePool.Acquire<RefitData>();
            refit.SetId(row.Id);
            refit.SetStatus(ERefitStatus.Lock);
            GameEntry.Model.Get<RefitModel>().Store(refit);
        }
    }
}
