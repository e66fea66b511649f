/*
 * Builds its rows from one template, fills them with the parts of the first entry in the robot's
 * SystemList, and offers the top row to the tutorial.
 */
namespace VodoRizi.Runtime.UI;

/// <summary>The page of the parts of the robot in use.</summary>
public sealed class UIPartListBehaviour : UIGuidedListPage<UIPartItemBehaviour, PartsData>
{
    private const int RowCount = 30;

    [Widget(0)] internal Template m_UiPartItemBehaviourObj = null!;

    protected override void OnInit()
    {
        BuildRows(m_UiPartItemBehaviourObj, RowCount);
        // Comes after BuildRows, since a row must exist before it can be registered.
        m_PartItemList[0].RegisterGuide();
    }

    protected override IEnumerable<PartsData> GetRecords(RoleData roleData) =>
        GameEntry.Model.Get<SystemModel>().GetParts(roleData.SystemList.FirstOrDefault());
}
