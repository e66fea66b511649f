/*
 * Adds up rewards and prices across the shipped tables, where a change to one cell can upset the
 * whole. The first test works out the expected diamonds of a day from the tables alone; the second
 * plays a game until its robots and skills are finished and compares prices with the speed
 * reached. CountIn and Mean turn item lists into counts and weighted averages.
 */
namespace Brontal.Tests;

/// <summary>What the shipped tables must add up to, beyond the pacing that the lab's autoplay measures.</summary>
public sealed class EconomyTests
{
    /// <summary>One at each of four visits.</summary>
    private const int BoxesADay = 4;

    private static TableManager Tables => GameEntry.Table;

    [Fact]
    public void ADayOfFreePlayBringsAboutSixtyDiamonds() => Fresh.Run(() =>
    {
        TableFixture.LoadShipped();
        var advert = Tables.Shop[ShopIds.FreeDiamonds]!;
        var adverts = Math.Abs(advert.CanBuyMultiples) + DoubleFromADModel.DoublingsPerDay;

        // Some prizes are further spins.
        double Daily(int itemId) =>
            Tables.Reward.Rows.Average(day => CountIn(day.Reward, itemId))
            + Tables.Task.Rows.Sum(task => CountIn(task.Reward.Replace('_', '*'), itemId))
            + (adverts * CountIn(advert.Goods, itemId))
            + (BoxesADay * Mean(Tables.Package.Rows, itemId));
        // A spin can win more spins, so s spins grow to s + sm + smm and so on, which is s / (1 -
        // m). With s = 6 and m = 0.25 that makes 8. It holds only while m is below 1.
        var spins = (Tables.Define.GetInt(DefineRow.FreeSpinsPerDay) + Daily(ItemIds.Spin))
            / (1 - Mean(Tables.Turntable.Rows, ItemIds.Spin));

        Assert.InRange(Daily(ItemIds.Diamond) + (spins * Mean(Tables.Turntable.Rows, ItemIds.Diamond)), 55, 70);
    });

    [Fact]
    public void SixFinishedRobotsCanAffordEverySkillAndStayWithinSixtyFourBits() => GameDriver.Play(game =>
    {
        foreach (var robot in Tables.Role.Rows)
        {
            game.BuildRobot(robot.Id);
            game.Idle(TimeSpan.FromSeconds(10));
        }

        foreach (var skill in game.Model<SkillModel>().GetAll())
        {
            skill.AddLevel(skill.GetMaxLevel());
            game.Idle(TimeSpan.FromSeconds(1));
        }

        var twoDays = TimeSpan.FromDays(2).TotalSeconds * game.Speed;
        // The dearest skill level must cost between a hundredth of two days' income, about 29
        // minutes, and the whole of it.
        Assert.InRange(Tables.SkillEffect.Rows.Max(level => level.Consume), twoDays / 100, twoDays);

        // The richest welcome back leaves room for a multiplier of twenty.
        var offline = game.Model<OffLineModel>();
        var paidSeconds = offline.GetMax_OffLineTime() * offline.GetMax_OffLineRate() / 100;
        var richest = paidSeconds * Tables.Define.GetInt(DefineRow.OfflineDiamondPercent) / 100 * game.Speed;
        Assert.InRange(richest * 20, 1, ulong.MaxValue);
    });

    /// <summary>
    /// Expects the id*count form, which is why task rewards, written id_count, are rewritten before
    /// they come here.
    /// </summary>
    private static double CountIn(string items, int itemId) =>
        items.ToItemList().Where(item => item.ItemId == itemId).Sum(item => (double)item.ItemCount);

    /// <summary>
    /// Weights need not add up to 1: weights 3 and 1 with counts 10 and 50 give (30 + 50) / 4 = 20.
    /// </summary>
    private static double Mean(IEnumerable<IPrizeRow> draw, int itemId) =>
        draw.Sum(row => row.Weight * CountIn(row.Prize, itemId)) / draw.Sum(row => row.Weight);
}
