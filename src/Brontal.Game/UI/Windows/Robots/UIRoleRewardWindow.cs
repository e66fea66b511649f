/*
 * Presents the finished robot with its diamond reward and waits for the player to collect it.
 * OnOpen takes the current robot from GameModel, announces the show and locks the button for a
 * moment. A click then fires ClickRoleRewardBtn with the robot's id, and only when
 * RoleAdvancedFinsih arrives does the main window open and the flight of diamonds start.
 */
namespace VodoRizi.Runtime.UI;

/// <summary>Celebrates the completed robot in place of the main screen, until its reward is collected.</summary>
public sealed class UIRoleRewardWindow : UIWindow
{
    /// <summary>The player was hammering an upgrade button a moment ago, and must not tap the show away.</summary>
    private const uint LockMilliseconds = 1000;

    [Widget(0)] internal Label m_TitleText = null!;
    [Widget(1)] internal Label m_DescText = null!;
    [Widget(2)] internal Label m_MoneyText = null!;
    [Widget(3)] internal Label m_FreeText = null!;
    [Widget(4)] internal Label m_ContinueText = null!;
    [Widget(5)] internal Label m_NameText = null!;
    [Widget(0)] internal Picture m_MoneyImage = null!;
    [Widget(0)] internal Button m_RewardBtn = null!;

    private RoleData? m_RoleData;
    /// <summary>
    /// Kept from OnOpen, so that the flight in OnRoleAdvancedFinish carries the same amount as the
    /// label.
    /// </summary>
    private int m_RoleFinishReward;
    /// <summary>
    /// True once the reward has been claimed, so that further taps don't fire the event again.
    /// OnDisable resets it for the next showing.
    /// </summary>
    private bool m_ExecuteLogic;

    protected override void OnInit()
    {
        WhenClicked(m_RewardBtn, OnClickRewardBtn);
        Events.On(EventID.RoleAdvancedFinsih, OnRoleAdvancedFinish);
    }

    protected override ControlBase GetControl() => GameEntry.Control.GetControl<RoleFinishRewardControl>();

    protected override void OnDisable() => m_ExecuteLogic = false;

    protected override void OnOpen(object? context)
    {
        m_RoleData = GameEntry.Model.Get<GameModel>().CurrentRole;
        if (m_RoleData is null)
        {
            GameEntry.Logger.Error("当前角色信息为空");
            return;
        }

        m_RoleFinishReward = GameEntry.Table.Define.GetInt(DefineRow.RoleFinishDiamonds);
        SetRichLanguage(m_DescText, TextIds.RoleFinishDescription, m_RoleData.GetRoleName());
        SetLanguage(m_MoneyText, TextIds.Count, m_RoleFinishReward);
        SetLanguage(m_NameText, m_RoleData.GetRoleName());
        GameEntry.Event.FireNow(this, EventID.RoleAdvancedShow);
        GameEntry.Sound.PlaySound(SoundDefine.Compose);
        SetButtonEnabled(m_RewardBtn, false);
        After(LockMilliseconds, () => SetButtonEnabled(m_RewardBtn, true));
    }

    protected override void OnClose() => GameEntry.Event.Fire(this, EventID.RoleAdvancedShowFinish);

    private void OnClickRewardBtn()
    {
        // With no robot there is nothing to claim, so the button just leads back to the main
        // window.
        if (m_RoleData is null)
            GameEntry.UI.OpenWindow(UIInfo.UIMainWindow);
        else if (!m_ExecuteLogic)
            GameEntry.Event.Fire(this, UIEvent.ClickRoleRewardBtn, m_RoleData.Id);
        // Stays false without a robot and turns true with the first claim; later clicks leave it
        // true.
        m_ExecuteLogic = m_RoleData is not null;
    }

    private void OnRoleAdvancedFinish()
    {
        // Read before the main window opens, since that may take this window and its picture off
        // the screen.
        var diamonds = m_MoneyImage.Transform.Position;
        GameEntry.UI.OpenWindow(UIInfo.UIMainWindow);
        CurrencyFlight.Start(this, ItemIds.Diamond, (ulong)m_RoleFinishReward, diamonds);
    }
}
