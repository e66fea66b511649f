/*
 * Checks the rows of robots, their parts and their refits, and that the parts can be unlocked in
 * some order. Check takes the tables in turn and, while it goes through the parts, notes in needs
 * which others each one waits for. NeverUnlocked runs only when that map is complete, since a part
 * may wait for one in a later row.
 */
using System.Globalization;

namespace Brontal.Content;

/// <summary>Every robot can be bought and finished: each part can be unlocked, and each level has a price.</summary>
internal static class RobotRules
{
    // Unlock conditions tell a part's id from a kind of condition by this.
    private const int HighestConditionId = 100;

    // How many numbers each field of a paint text holds.
    private static readonly int[] s_PaintFields = [4, 4, 4, 4, 4, 4, 1, 1, 1, 1];

    public static void Check(TableAudit audit)
    {
        var tables = audit.Tables;
        foreach (var (robot, check) in audit.Each(tables.Role))
        {
            check.Texts(robot.Name, robot.Name2);
            check.Require(tables.Culture.GetPartsByRoleId(robot.Id).Count > 0, "The robot has no parts.");
            CheckPaint(robot.Colour, check);
            // A cell of "0" means that the robot has no price, so there are no currencies to test
            // and All holds.
            var currencies = robot.UnlockItems == "0" ? [] : check.Items(robot.UnlockItems);
            check.Require(currencies.All(id => id is ItemIds.Coin or ItemIds.Diamond), "A price is not in coins or diamonds.");
        }

        Dictionary<int, int[]> needs = [];
        foreach (var (part, check) in audit.Each(tables.Culture))
        {
            check.Names(tables.Role, part.Role);
            check.Texts(part.SystemName, part.Name, part.PartName);
            check.Require(part.Id > HighestConditionId, $"A part's id must be above {HighestConditionId}.");
            // The lookup by robot, system and part gives a single id, so when two rows share a
            // place, the one that it does not give is reported.
            var first = tables.Culture.GetPartIdByRSP(part.Role, part.System, part.Part);
            check.Require(first == part.Id, $"Part {first} has the same place.");
            check.Require(part.MaxLevel is > 0 and <= RecordBounds.HighestLevel, $"A part has 1 to {RecordBounds.HighestLevel} levels.");
            CheckPrices(tables, part, check);
            // PartLevels leaves out parts that do not exist, so a wrong name gets its own report
            // and does not also count as a lock.
            needs[part.Id] = check.PartLevels(part.PartUnlock, part.Role);
        }

        foreach (var id in NeverUnlocked(needs))
            audit.Row(tables.Culture, id).Require(false, "The part can never be unlocked: it waits for parts that stay locked.");

        foreach (var (refit, check) in audit.Each(tables.Remould))
            CheckRefit(tables, refit, check);
    }

    private static void CheckPrices(TableManager tables, Tab_Culture part, RowAudit check)
    {
        // MaxLevel itself needs no price: a part with a MaxLevel of 3 is asked for prices at
        // levels 0, 1 and 2. The first gap ends the loop, so a short curve gives one report for
        // the part.
        for (var level = 0; level < part.MaxLevel; level++)
        {
            var price = tables.CultureCost.GetPartCost(part.Cost, level);
            if (!check.Require(price >= 1, $"Curve {part.Cost} has no price at level {level}."))
                return;
        }
    }

    private static IEnumerable<int> NeverUnlocked(Dictionary<int, int[]> needs)
    {
        var locked = needs.Keys.ToList();
        // Each round removes one part whose needs have all left the list. With 101 free, 102
        // waiting for 101, and 103 and 104 for each other, 101 goes first, then 102. FindIndex
        // then gives -1, and the last two are returned.
        while (locked.FindIndex(id => !needs[id].Any(locked.Contains)) is >= 0 and var unlocked)
            locked.RemoveAt(unlocked);
        return locked;
    }

    private static void CheckRefit(TableManager tables, Tab_Remould refit, RowAudit check)
    {
        check.Names(tables.Role, refit.RoleId);
        check.Texts(refit.Name, refit.Name2);
        check.Require((EMoneyType)refit.MoneyType is >= EMoneyType.Coin and <= EMoneyType.RMB, "There is no such way to pay.");
        if ((EMoneyType)refit.MoneyType == EMoneyType.RMB)
            check.Names(tables.Shop, refit.Shop);

        // A refit with a PartId of 0 has its paint checked; any other must name a part of the same
        // robot.
        if (refit.PartId == 0)
            CheckPaint(refit.Colour, check);
        else if (check.Names(tables.Culture, refit.PartId))
            check.Require(tables.Culture[refit.PartId]?.Role == refit.RoleId, $"Part {refit.PartId} belongs to another robot.");
    }

    private static void CheckPaint(string text, RowAudit check)
    {
        var fields = text.Split('^').Select(field => field.Split(',')).ToList();
        // Six fields of four numbers, such as "1,1,1,1", and then four of one, such as "0.5", make
        // 28 numbers in all. The order of the fields counts too.
        check.Require(
            fields.Select(numbers => numbers.Length).SequenceEqual(s_PaintFields)
            && fields.SelectMany(numbers => numbers).All(number => float.TryParse(number, CultureInfo.InvariantCulture, out _)),
            "A paint is six vectors and four numbers, joined by \"^\".");
    }
}
