/*
 * Lists the robots of RoleModel in a pop-up. The row list is created in OnInit, filled on each
 * opening and hidden on closing. When any robot is unlocked, the window closes itself and plays a
 * sound.
 */
namespace VodoRizi.Runtime.UI;

/// <summary>All robots in a pop-up.</summary>
public sealed class UIRoleListWindow : UIWindow
{
    [Widget(0)] internal Button m_CloseBtn = null!;
    [Widget(1)] internal Button m_BackBtn = null!;
    [Widget(0)] internal ScrollView m_ScrollScrollRect = null!;
    [Widget(0)] internal SceneObject m_ContentObj = null!;
    [Widget(0)] internal Template m_RoleItemObj = null!;

    private RowList<UIRoleItemBehaviour, RoleData> roleScriptList = null!;

    protected override void OnInit()
    {
        roleScriptList = new(m_ContentObj, m_RoleItemObj, GameEntry.Table.Role.GetCount(), "Role_");
        WhenClicked(m_CloseBtn, OnClickCloseBtn);
        WhenClicked(m_BackBtn, OnClickBackBtn);
        Events.On(UIEvent.RoleUnlockSuccess, OnRoleUnlockSuccess);
    }

    protected override void OnOpen(object? context) => roleScriptList.Show(GameEntry.Model.Get<RoleModel>().Records);

    /// <summary>
    /// Each row refreshes itself by a timer that ends only in its OnHide, so the rows have to be
    /// hidden along with the window.
    /// </summary>
    protected override void OnClose() => roleScriptList.Hide();

    private void OnRoleUnlockSuccess()
    {
        CloseSelf();
        GameEntry.Sound.PlaySound(SoundDefine.NewRoleUnLock);
    }
}
