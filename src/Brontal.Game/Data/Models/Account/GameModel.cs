/*
 * Holds the running game's current role, coin rates and background times in memory. SetCurrentRole
 * copies the level step from AccountModel, and RefreshRoleGrowLevel sends a new one back there to
 * be saved. RefreshCoinProduceSpeed announces a new speed, while SetCoinProduceSpeed changes it
 * silently.
 */
namespace VodoRizi.Runtime;

/// <summary>What the coin loop needs every second, worked out at each login and never saved.</summary>
public sealed class GameModel : ModelBase
{
    public override EModuleType ModuleType => EModuleType.Game;

    public RoleData? CurrentRole { get; private set; }

    /// <summary>Coins per second.</summary>
    public ulong CoinProduceSpeed { get; private set; }

    /// <summary>Coins per tap.</summary>
    public ulong ClickCoinProduce { get; private set; }

    public EGrowLevel GrowLevel { get; private set; }

    public DateTime BackgroundRunStartTime { get; set; }

    public DateTime BackgroundRunEndTime { get; set; }

    public void SetCurrentRole(RoleData role)
    {
        CurrentRole = role;
        GrowLevel = GameEntry.Model.Get<AccountModel>().GetGrowLevel();
    }

    public void RefreshCoinProduceSpeed(ulong speed)
    {
        CoinProduceSpeed = speed;
        GameEntry.Event.Fire(this, UIEvent.RefreshCoinProduceSpeed);
    }

    public void SetCoinProduceSpeed(int speed) => CoinProduceSpeed = (ulong)speed;

    /// <summary>
    /// A decimal holds every ulong exactly, whereas a double would round above 2^53.
    /// </summary>
    public string GetCoinProduceSpeedStr() => Utility.Common.FormatNumber((decimal)CoinProduceSpeed);

    public void RefreshRoleGrowLevel(EGrowLevel step)
    {
        // Set before the account is told, so that listeners to its event already find the new step
        // here.
        GrowLevel = step;
        GameEntry.Model.Get<AccountModel>().UpdateGrowLevel(step);
    }

    public void RefreshClickCoinProduce(ulong value) => ClickCoinProduce = value;
}
