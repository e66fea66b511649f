/*
 * Answers the reward button by checking that the robot is at full level, paying its diamonds and
 * announcing the advance.
 */
namespace VodoRizi.Runtime;

/// <summary>Pays the diamonds for a completed robot, once for each robot of a run.</summary>
public sealed class RoleFinishRewardControl : EventControl
{
    protected override void OnInit() => Events.On<int>(UIEvent.ClickRoleRewardBtn, OnClickRoleFinishReward);

    private void OnClickRoleFinishReward(int roleId)
    {
        if (GameEntry.Model.Get<RoleModel>().Get(roleId) is not { } role)
        {
            GameEntry.Logger.Error("{0} 角色数据为空", roleId);
            return;
        }

        if (!role.IsFullLevel())
        {
            GameEntry.UI.OpenWindow(UIInfo.UIMainWindow);
            Refuse(LogicError.RoleNotFullLevel);
            return;
        }

        // The claim decides the payment, so a repeated click pays nothing more, yet RoleAdvanced
        // is still fired and RoleAttrControl still answers it with its finish event.
        if (role.TryClaimReward())
            GameEntry.Model.Get<AccountModel>().AddDiamondProduce(GameEntry.Table.Define.GetUInt64(DefineRow.RoleFinishDiamonds));
        GameEntry.Event.FireNow(this, EventID.RoleAdvanced, roleId);
    }
}
