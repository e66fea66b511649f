namespace VodoRizi.Runtime.UI;

/// <summary>The page of the paints and alternative parts of the robot in use.</summary>
public sealed class UIRefitListBehaviour : UIListPage<UIRefitItemBehaviour, RefitData>
{
    private const int RowCount = 30;

    [Widget(0)] internal Template m_UiRefitItemBehaviourObj = null!;

    protected override void OnInit() => BuildRows(m_UiRefitItemBehaviourObj, RowCount);

    protected override IEnumerable<RefitData> GetRecords(RoleData roleData) =>
        GameEntry.Model.Get<RefitModel>().GetRefitsByRoleId(roleData.Id);
}
