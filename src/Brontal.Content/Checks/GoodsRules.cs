/*
 * Checks that the goods, rewards and prizes in the tables are well formed, name items that exist
 * and do not pay in plain coins. Check goes through the tables in turn, while CheckOffer and
 * CheckPrizes hold the rules for their rows. The lists of goods from all of them pass through
 * Rewards.
 */
namespace Brontal.Content;

/// <summary>Whatever the shop, the sign-in, the tasks, the wheel and the box promise can be paid.</summary>
internal static class GoodsRules
{
    private const int WheelSlots = 16;

    private const string StaleCoins = "A fixed sum of coins is soon worth nothing: grant a time skip (item 101), which pays production.";

    public static void Check(TableAudit audit)
    {
        var tables = audit.Tables;
        audit.RequireRows(tables.Item, TableAudit.Named(typeof(ItemIds)));
        foreach (var (item, check) in audit.Each(tables.Item))
            check.Texts(item.Name);

        audit.RequireRows(tables.Shop, TableAudit.Named(typeof(ShopIds)));
        foreach (var (offer, check) in audit.Each(tables.Shop))
            CheckOffer(offer, check);

        // The length asked for is the table's own, so days can be added freely, whereas the
        // wheel's is fixed at WheelSlots.
        audit.RequireSequence(tables.Reward, tables.Reward.GetCount());
        foreach (var (day, check) in audit.Each(tables.Reward))
            Rewards(check, day.Reward);

        foreach (var (task, check) in audit.Each(tables.Task))
        {
            check.Texts(task.Name);
            // Tasks write "101_2" where the other tables write "101*2", and Entries rejects the
            // separator of the other form.
            Rewards(check, task.Reward, "id_count");
            check.Require(task.Type is >= 1 and <= 3, "A task counts 1 adverts, 2 finished parts or 3 finished skills.");
            check.Require(task.Count > 0, "The task has no target.");
        }

        audit.RequireSequence(tables.Turntable, WheelSlots);
        CheckPrizes(audit, tables.Turntable);
        CheckPrizes(audit, tables.Package);
        foreach (var (box, check) in audit.Each(tables.Package))
            check.Texts(box.NameKeyUp, box.NameKeyDown);
    }

    private static void CheckOffer(Tab_Shop offer, RowAudit check)
    {
        // Currencies 1 and 2 need a count above zero, while 3 passes with any count.
        check.Require(offer is { Currency: 1 or 2, Count: > 0 } or { Currency: 3 }, "The offer has no price.");
        if (offer.ConfirmBuy > 0)
            check.Texts(offer.ConfirmBuy);
        // Offers of a type above GiftType are done here: their goods, images and trigger are not
        // checked.
        if (offer.Type > Shop_TableLoader.GiftType)
            return;

        Rewards(check, offer.Goods);
        // Goods are counted by their separators, so "101*1;102*3" is two and needs two images,
        // such as "Items.A;Items.B".
        var goods = offer.Goods.Split(';').Length;
        check.Require(goods <= 2 && offer.Image.Split(';').Length == goods, "An offer is one or two goods with images.");
        if (offer.Type == Shop_TableLoader.GiftType)
        {
            check.Require(goods == 1 && offer.TimeLimit > 0, "A gift holds one item and has a time limit.");
            check.Entries(offer.Trigger, "event_robot_system_part");
        }
    }

    /// <summary>
    /// Items itself reports malformed entries and unknown ids, so only ids that exist are searched
    /// for coins.
    /// </summary>
    private static void Rewards(RowAudit check, string cell, string form = "id*count") =>
        check.Require(!check.Items(cell, form).Contains(ItemIds.Coin), StaleCoins);

    private static void CheckPrizes<T>(TableAudit audit, TableLoader<T> table) where T : TableData, IPrizeRow
    {
        foreach (var (row, check) in audit.Each(table))
        {
            Rewards(check, row.Prize);
            // A weight of zero passes.
            check.Require(row.Weight >= 0, "The weight is negative.");
        }
    }
}
