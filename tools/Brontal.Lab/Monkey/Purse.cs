namespace Brontal.Lab;

/// <summary>What the ledger compares from one frame to the next: the holdings, and by id the things that it prices.</summary>
/// <param name="Robots">The robots owned.</param>
/// <param name="Refits">The steps bought towards each refit.</param>
/// <param name="Purchases">The shop's records of purchases, with the row of each.</param>
/// <param name="Tasks">The daily tasks whose reward has been taken.</param>
/// <param name="Day">The player's day by the rules as the frame began, which names the period that the daily allowances
/// serve: how many days had begun in the run, and the date of the last.</param>
/// <param name="Account">The account record itself, which a prestige or a reset replaces.</param>
/// <param name="Parts">The level of each part.</param>
/// <param name="Skills">The level of each skill.</param>
internal sealed record Purse(
    Holdings Held,
    int[] Robots,
    Dictionary<int, int> Refits,
    Dictionary<ulong, int> Purchases,
    int[] Tasks,
    (int Number, DateOnly Date) Day,
    object Account,
    Dictionary<int, int> Parts,
    Dictionary<int, int> Skills)
{
    /// <summary>Null until the save has loaded.</summary>
    public static Purse? Of(GameDriver game, Holdings held, Calendar day) =>
        GameEntry.Model.Get<AccountModel>()?.GetAccountData() is { } account
            ? new(
                held,
                [.. game.Model<RoleModel>().Records.Where(robot => robot.IsOwned()).Select(robot => robot.Id)],
                game.Model<RefitModel>().Records.ToDictionary(refit => refit.Id, refit => refit.Current),
                game.Model<ShopModel>().Records.ToDictionary(purchase => purchase.Id, purchase => purchase.tableId),
                [.. game.Model<DayTaskModel>().Records.Where(task => task.status == DayTaskData.Status.Rewarded).Select(task => task.Id)],
                (day.Days, day.Today),
                account,
                game.Model<PartsModel>().Records.ToDictionary(part => part.Id, part => part.CurrentLevel),
                game.Model<SkillModel>().Records.ToDictionary(skill => skill.Id, skill => skill.CurrentLevel))
            : null;
}
