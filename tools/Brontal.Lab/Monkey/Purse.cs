namespace Brontal.Lab;

/// <summary>What the ledger compares from one frame to the next: the balances, and all that moves them.</summary>
/// <param name="Robots">The robots owned, by id.</param>
/// <param name="Finished">The robots whose completion reward has been paid.</param>
/// <param name="Skills">The levels of all skills.</param>
/// <param name="Drawn">The prize that the wheel has drawn and not yet paid; 0 for none.</param>
/// <param name="SpinsMade">The spins made of the day's allowance or of granted ones.</param>
/// <param name="FreeSpins">The spins left of the day's allowance.</param>
/// <param name="Period">When the daily allowances are next refilled, which names the period that they serve.</param>
/// <param name="Refits">The steps bought towards each refit, by id.</param>
/// <param name="Purchases">The shop's records of purchases, by id.</param>
/// <param name="Tasks">The daily tasks whose reward has been taken, by id.</param>
/// <param name="Account">The account record itself, which a prestige or a reset replaces.</param>
internal sealed record Purse(
    double Coins,
    ulong Diamonds,
    long Played,
    int Boost,
    ulong Speed,
    int Levels,
    int Skills,
    int[] Robots,
    int Finished,
    int Drawn,
    int SpinsMade,
    int FreeSpins,
    DateTime Period,
    Dictionary<int, int> Refits,
    Dictionary<ulong, int> Purchases,
    int[] Tasks,
    bool IsAbsencePaid,
    int Prestiges,
    object Account)
{
    /// <summary>Null until the save has loaded.</summary>
    public static Purse? Of(GameDriver game)
    {
        if (GameEntry.Model.Get<AccountModel>()?.GetAccountData() is not { } account)
            return null;

        var robots = game.Model<RoleModel>().Records;
        var spins = game.Model<SpinModel>().Records.FirstOrDefault();
        return new(
            game.Coins,
            game.Diamonds,
            account.OnlineTotalTime,
            account.DoubleSpeedTime,
            game.Speed,
            game.Model<PartsModel>().Records.Sum(part => part.CurrentLevel),
            game.Model<SkillModel>().Records.Sum(skill => skill.CurrentLevel),
            [.. robots.Where(robot => robot.IsOwned()).Select(robot => robot.Id)],
            robots.Count(robot => robot.RewardClaimed),
            spins?.RewardId ?? 0,
            spins?.SpinCount ?? 0,
            spins?.CountRefreshEveryDay ?? 0,
            spins?.RefreshTime ?? default,
            game.Model<RefitModel>().Records.ToDictionary(refit => refit.Id, refit => refit.Current),
            game.Model<ShopModel>().Records.ToDictionary(purchase => purchase.Id, purchase => purchase.tableId),
            [.. game.Model<DayTaskModel>().Records.Where(task => task.status == DayTaskData.Status.Rewarded).Select(task => task.Id)],
            game.Model<OffLineModel>().Records.FirstOrDefault()?.Rewarded != false,
            game.Model<PrestigeModel>().GetPrestigeCountEver(),
            account);
    }
}
