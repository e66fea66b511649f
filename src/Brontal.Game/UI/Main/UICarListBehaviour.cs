/*
 * Builds as many rows as the role table has entries, then lists the role model's records on each
 * show; the robot in use must exist but does not filter them.
 */
namespace VodoRizi.Runtime.UI;

/// <summary>The page of all robots, owned or not.</summary>
public sealed class UICarListBehaviour : UIListPage<UIRoleItemBehaviour, RoleData>
{
    [Widget(0)] internal Template m_UiCarItemBehaviourObj = null!;

    protected override void OnInit()
    {
        BuildRows(m_UiCarItemBehaviourObj, GameEntry.Table.Role.GetCount());
        Events.On(UIEvent.RoleUnlockSuccess, () => GameEntry.Sound.PlaySound(SoundDefine.NewRoleUnLock));
    }

    protected override IEnumerable<RoleData> GetRecords(RoleData roleData) => GameEntry.Model.Get<RoleModel>().Records;
}
