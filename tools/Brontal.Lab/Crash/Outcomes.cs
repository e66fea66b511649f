namespace Brontal.Lab;

/// <summary>What the tables let a deed leave the player with, worked out from the holdings before it.</summary>
internal static class Outcomes
{
    /// <summary>The shop row that the crash's players buy with money: a pack of diamonds.</summary>
    public const int DiamondPack = 10004;

    /// <summary>A diamond offer of the shop, paid and delivered.</summary>
    public static Holdings Bought(Holdings now, int shopRow) => With(
        now with { Diamonds = now.Diamonds - (ulong)GameEntry.Table.Shop[shopRow]!.Count }, shopRow);

    /// <summary>A shop row delivered, whoever paid for it.</summary>
    public static Holdings With(Holdings holdings, int shopRow) =>
        GameEntry.Table.Shop[shopRow]!.Goods.ToItemList().Aggregate(holdings, (sum, item) => sum.Plus(item));

    /// <summary>Each prize of the wheel, after a free spin or one paid in diamonds.</summary>
    public static IEnumerable<Holdings> Spun(Holdings now, bool isFree)
    {
        var price = GameEntry.Table.Define.GetUInt64(DefineRow.SpinPrice);
        var paid = isFree ? now with { Spins = now.Spins - 1 } : now with { Diamonds = now.Diamonds - price };
        return GameEntry.Table.Turntable.Rows.Select(row => paid.Plus(GameEntry.Table.Turntable.GetReward(row.Id)!));
    }

    /// <summary>A new start after a prestige or a reset, to which the player brings the shop's diamonds and the count.</summary>
    public static Holdings StartedOver(GameDriver game, int prestiges)
    {
        var (define, account) = (GameEntry.Table.Define, game.Model<AccountModel>().GetAccountData()!);
        var bought = account.DiamondFromShopProduceTotal - account.DiamondFromShopCostTotal;
        return new Holdings(
            define.GetUInt64(DefineRow.StartCoins), define.GetUInt64(DefineRow.StartDiamonds) + bought, Levels: 0,
            define.GetInt(DefineRow.FreeSpinsPerDay), Grants: 0, Holdings.Of(game).Payments, prestiges, Played: 0, Speed: 0);
    }
}
