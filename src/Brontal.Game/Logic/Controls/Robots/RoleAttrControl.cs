namespace VodoRizi.Runtime;

/// <summary>Keeps a robot's level in step with its parts, offers its completion reward, and sells robots.</summary>
public sealed class RoleAttrControl : EventControl
{
    private RoleModel m_RoleModel = null!;
    private AccountModel m_AccountModel = null!;

    /// <summary>Offers a completion reward again that was left untaken when the game closed.</summary>
    public void OfferUnclaimedReward()
    {
        if (m_RoleModel.GetRewardDue() is not { } role)
            return;

        // The reward window celebrates the robot in use.
        if (role.Id != m_AccountModel.GetCurrentRoleId())
        {
            m_AccountModel.RefreshCurrentRole(role);
            GameEntry.Event.Fire(this, UIEvent.RefreshRole);
        }

        UpdateRoleQuality(role);
    }

    protected override void OnInit() => Events
        .On<int, int>(EventID.UpdateRoleLevel, OnUpdateRoleLevel)
        .On<int>(EventID.BuyRoleByCoin, BuyRoleByCoin)
        .On<int>(EventID.BuyRoleByDiamond, BuyRoleByDiamond)
        .On<int>(EventID.RoleAdvanced, roleId => GameEntry.Event.Fire(this, EventID.RoleAdvancedFinsih, roleId));

    protected override void OnEnter()
    {
        base.OnEnter();
        m_RoleModel = GameEntry.Model.Get<RoleModel>();
        m_AccountModel = GameEntry.Model.Get<AccountModel>();
    }

    private void OnUpdateRoleLevel(int roleId, int levels)
    {
        if (m_RoleModel.Get(roleId) is not { } role)
        {
            GameEntry.Logger.Error("无效的角色Id {0}", roleId);
            return;
        }

        role.AddLevel(levels);
        UpdateRoleQuality(role);
    }

    private static void UpdateRoleQuality(RoleData role)
    {
        if (role.QualityLevel == EQualityLevel.Two || !role.IsRewardDue())
            return;

        GameEntry.UI.Toast(TextIds.RoleComplete);
        GameEntry.UI.OpenInTurn(UIInfo.UIRoleRewardWindow);
    }

    private void BuyRoleByCoin(int roleId)
    {
        if (ForSale(roleId) is not { } role)
            return;

        var price = role.PriceIn(ItemIds.Coin) ?? 0;
        if (price == 0)
            Refuse(LogicError.CoinUnlockInvalid);
        else if (!m_AccountModel.CoversCoin(price))
            Refuse(LogicError.CoinNotEnough);
        else
            Sell(role, () => m_AccountModel.TrySpendCoin(price));
    }

    private void BuyRoleByDiamond(int roleId)
    {
        if (ForSale(roleId) is not { } role)
            return;

        var price = role.PriceIn(ItemIds.Diamond) ?? 0;
        if (price == 0)
            Refuse(LogicError.DiamondUnlockInvalid);
        else if (!m_AccountModel.CoversDiamond(price))
            Refuse(LogicError.DiamondNotEnough);
        else
            Sell(role, () => m_AccountModel.TrySpendDiamond(price));
    }

    private RoleData? ForSale(int roleId)
    {
        var role = m_RoleModel.Get(roleId);
        if (role is null)
            GameEntry.Logger.Error("角色Id {0} 无效", roleId);

        // Creating an owned robot again would wipe its levels.
        return role?.IsOwned() == false ? role : null;
    }

    /// <param name="charge">Charges a price that the balance has been found to cover; the robot is made first, since making
    /// one can fail.</param>
    private void Sell(RoleData role, Func<bool> charge)
    {
        if (!GameEntry.Control.GetControl<RoleCreateControl>().Create(role.Id))
        {
            Refuse(LogicError.RoleCreateFailed);
            return;
        }

        _ = charge();
        m_AccountModel.RefreshCurrentRole(role);
        GameEntry.Event.Fire(this, UIEvent.RoleUnlockSuccess);
        GameEntry.Event.Fire(this, UIEvent.ShowRoleUnlockAnim);
    }
}
