/*
 * Gives the rest of the game access to the single account record, forwarding changes to
 * AccountData, which saves them. Wallet calls and role changes go through GetOrReport, which logs
 * an error when there is no record; the boost, tutorial, play time and level step calls skip a
 * missing record silently. The TrySpend methods join the balance test to the charge. A prestige
 * passes through GetBackup and RestoreFromBackup.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace VodoRizi.Runtime;

/// <summary>The module of the one account record, which answers with neutral values until that exists.</summary>
public sealed class AccountModel : ModelBase<AccountData>
{
    public override EModuleType ModuleType => EModuleType.Account;

    /// <summary>
    /// Looked up at each read and not cached, so it follows the record as it comes and goes.
    /// </summary>
    private AccountData? accountData => First;

    public AccountData? GetAccountData() => accountData;

    public void SaveData() => SaveData(accountData);

    public int GetCurrentRoleId() => GetOrReport()?.CurrentRoleId ?? 0;

    public void RefreshCurrentRole(RoleData role)
    {
        if (GetOrReport() is not { } account)
            return;

        // GameModel keeps the role itself and the account only its saved id. Without an account
        // neither is changed, so the two stay in agreement.
        GameEntry.Model.Get<GameModel>().SetCurrentRole(role);
        account.UpdateCurrentRoleId(role.Id);
    }

    public void AddCoinProduce(double count) => GetOrReport()?.AddCoinProduce(count);

    /// <summary>
    /// Charges without testing the balance; TrySpendCoin is the call that tests it first.
    /// </summary>
    public void AddCoinCost(double count) => GetOrReport()?.AddCoinCost(count);

    public void AddDiamondProduce(ulong count) => GetOrReport()?.AddDiamondProduce(count);

    public void AddDiamondFromShopProduce(ulong count) => GetOrReport()?.AddDiamondFromShopProduce(count);

    public void AddDiamondCost(ulong count) => GetOrReport()?.AddDiamondCost(count);

    /// <summary>Whether the balance covers the price at this moment, which is the one condition of a charge.</summary>
    public bool CoversCoin(double price) => GetOrReport() is { } account && account.GetCoins() >= price;

    /// <summary>Charges the price if the balance covers it at this moment.</summary>
    public bool TrySpendCoin(double price)
    {
        // A price equal to the balance passes and leaves 0. A missing record counts as not
        // covered.
        if (!CoversCoin(price))
            return false;

        GetOrReport()?.AddCoinCost(price);
        return true;
    }

    /// <inheritdoc cref="CoversCoin"/>
    public bool CoversDiamond(ulong price) => GetOrReport() is { } account && account.GetDiamonds() >= price;

    /// <inheritdoc cref="TrySpendCoin"/>
    public bool TrySpendDiamond(ulong price)
    {
        // Needed because AddDiamondCost takes only what there is: a price of 50 against 20 free
        // and 10 bought diamonds would take 30.
        if (!CoversDiamond(price))
            return false;

        GetOrReport()?.AddDiamondCost(price);
        return true;
    }

    /// <summary>
    /// Not lifetime earnings, since each earning first folds in what was spent: 100 earned, 30
    /// spent and 50 more earned give 120.
    /// </summary>
    public double GetCoinProduce() => GetOrReport()?.CoinProduceTotal ?? 0;

    public double GetCurrentCoin() => GetOrReport()?.GetCoins() ?? 0;

    public ulong GetCurrentDiamond() => GetOrReport()?.GetDiamonds() ?? 0;

    public string GetCurrentCoinStr() => Utility.Common.FormatNumber(GetCurrentCoin());

    public string GetCurrentDiamondStr() => GetCurrentDiamond().ToString(CultureInfo.InvariantCulture);

    public bool IsDoubleSpeed() => GetDoubleSpeedTime() > 0;

    public int GetDoubleSpeedTime() => accountData?.DoubleSpeedTime ?? 0;

    /// <summary>
    /// The saturating sum cannot wrap to a negative time, which the clamp in UpdateDoubleTime would
    /// turn into 0.
    /// </summary>
    public void AddDoubleSpeedTime(int seconds) => accountData?.UpdateDoubleTime(Saturating.Add(GetDoubleSpeedTime(), seconds));

    /// <summary>
    /// At 0 it stays 0, yet the event and the save still happen.
    /// </summary>
    public void SubDoubleSpeed() => accountData?.UpdateDoubleTime(Math.Max(GetDoubleSpeedTime() - 1, 0));

    public void UpdateGuide(bool isFinish) => accountData?.UpdateGuide(isFinish);

    public long GetOnlineTotalTime() => accountData?.OnlineTotalTime ?? 0;

    public void UpdateOnlineTotalTime(long seconds) => accountData?.UpdateOnlineTime(seconds);

    public EGrowLevel GetGrowLevel() => accountData?.GrowLevel ?? EGrowLevel.Ten;

    public void UpdateGrowLevel(EGrowLevel step) => accountData?.UpdateGrowLevel(step);

    public override string GetBackup(EBackupType eType)
    {
        // Changes the live record and not a copy, so the backup carries an unfinished tutorial,
        // which Restore then brings back.
        if (eType == EBackupType.Reset)
            accountData?.SetGuide(false);
        return Utility.JsonUtils.ToJson(accountData);
    }

    public override void RestoreFromBackup(string jsonStr)
    {
        // A temporary record parses the whole backup, so that Restore can pick the few fields that
        // survive. The save must follow, as Restore makes none.
        var old = new AccountData();
        old.Update(JsonNode.Parse(jsonStr) as JsonObject);
        accountData?.Restore(old);
        SaveData();
    }

    private AccountData? GetOrReport()
    {
        if (accountData is null)
            GameEntry.Logger.Error("There is no account record.");
        return accountData;
    }
}
