namespace Brontal.Lab;

/// <summary>What the tables let a deed leave the player with, worked out from the holdings before it.</summary>
internal static class Outcomes
{
    /// <summary>The shop row that the crash's players buy with money: a pack of diamonds.</summary>
    public const int DiamondPack = 10004;

    /// <summary>A diamond offer of the shop, paid and delivered.</summary>
    public static Holdings Bought(Holdings now, int shopRow) =>
        With(now.LessDiamonds((ulong)GameEntry.Table.Shop[shopRow]!.Count), shopRow, isPaid: false);

    /// <summary>An offer of the shop, paid with money and delivered.</summary>
    public static Holdings Paid(Holdings now, int shopRow) =>
        With(now with { Payments = now.Payments + 1 }, shopRow, isPaid: true);

    private static Holdings With(Holdings holdings, int shopRow, bool isPaid) =>
        GameEntry.Table.Shop[shopRow]!.Goods.ToItemList().Aggregate(holdings, (sum, item) => sum.Plus(item, isPaid));

    /// <summary>Each price of the robots on sale, by their table: a robot, and what it may be bought for.</summary>
    public static IEnumerable<(int Robot, ItemInfo Price)> RobotPrices(IEnumerable<RoleData> robots) =>
        from robot in robots
        let row = GameEntry.Table.Role[robot.Id]
        where row is { Open: not 0 }
        from price in row.UnlockItems.ToItemList()
        where price.ItemId is ItemIds.Coin or ItemIds.Diamond && price.ItemCount > 0
        select (robot.Id, price);

    /// <summary>A robot bought at one of its prices.</summary>
    public static Holdings BoughtRobot(Holdings now, ItemInfo price) =>
        (price.ItemId == ItemIds.Diamond ? now.LessDiamonds(price.ItemCount) : now with { Coins = now.Coins - price.ItemCount })
        with
        { Robots = now.Robots + 1 };

    /// <summary>The reward of each day of the sign-in, taken on the day that it is due.</summary>
    public static IEnumerable<Holdings> SignedIn(Holdings now) => GameEntry.Table.Reward.GetEveryDayRewardItems().Values
        .Select(reward => now.Plus(reward) with { SignIns = now.SignIns + 1, SignInEnds = Calendar.MidnightOf(DateOnly.FromDateTime(Clock.Now).AddDays(1)) });

    /// <summary>The reward of each daily task that waits to be claimed.</summary>
    public static IEnumerable<Holdings> Claimed(Holdings now, IEnumerable<DayTaskData> tasks) => tasks
        .Where(task => task.status == DayTaskData.Status.Complete)
        .Select(task => GameEntry.Table.Task.GetReward(task.Id))
        .OfType<ItemInfo>()
        .Select(reward => now.Plus(reward) with { Tasks = now.Tasks + 1 });

    /// <summary>Each prize of the wheel, after a free spin or one paid in diamonds.</summary>
    public static IEnumerable<Holdings> Spun(Holdings now, bool isFree)
    {
        var price = GameEntry.Table.Define.GetUInt64(DefineRow.SpinPrice);
        var paid = isFree ? now.LessSpin() : now.LessDiamonds(price);
        return GameEntry.Table.Turntable.Rows.Select(row => paid.Plus(GameEntry.Table.Turntable.GetReward(row.Id)!));
    }

    /// <summary>
    /// A new start after a prestige or a reset: the first robot and the tables' opening wallet, with the diamonds bought for
    /// money and the payments carried over, and after a prestige the count of prestiges and the tutorial's steps too.
    /// </summary>
    /// <param name="dayEnds">The end of the day counted by the rules, until which the new game's free spins last.</param>
    public static Holdings StartedOver(Holdings now, bool isPrestige, DateTime dayEnds)
    {
        var define = GameEntry.Table.Define;
        return new Holdings(
            define.GetUInt64(DefineRow.StartCoins), define.GetUInt64(DefineRow.StartDiamonds) + now.BoughtDiamonds, Levels: 0,
            define.GetInt(DefineRow.FreeSpinsPerDay), Grants: 0, now.Payments, isPrestige ? now.Prestiges + 1 : 0, Played: 0,
            Speed: 0)
        {
            BoughtDiamonds = now.BoughtDiamonds,
            Robots = 1,
            FreeSpinsUntil = dayEnds,
            FreeSpinsPerDay = now.FreeSpinsPerDay,
            TutorialSteps = isPrestige ? now.TutorialSteps : 0,
        };
    }
}
