/*
 * Fills a pooled AccountData with a fixed id, the device name, the given role and the starting
 * coins and diamonds from the define table, and stores it in AccountModel once it is complete.
 */
namespace VodoRizi.Runtime;

/// <summary>Writes the account of a new game.</summary>
public sealed class AccountCreateControl : ControlBase
{
    private const int AccountId = 1109;

    public void Create(int roleId)
    {
        var account = ReferencePool.Acquire<AccountData>();
        account.SetId(AccountId);
        account.SetDeviceId(Device.Name);
        account.SetCurrentRoleId(roleId);
        account.SetCointCount(GameEntry.Table.Define.GetUInt64(DefineRow.StartCoins));
        account.SetDiamondCount(GameEntry.Table.Define.GetInt(DefineRow.StartDiamonds));
        account.InitCreateData();
        account.SetRegisterData();
        GameEntry.Model.Get<AccountModel>().Store(account);
    }
}
