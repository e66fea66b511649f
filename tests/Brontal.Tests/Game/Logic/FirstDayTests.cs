/*
 * Plays a new player's first robot up to level 1000 and checks that a restart brings the same
 * state back. Once a simulated second BuyWhatIsAffordable taps and buys at most one upgrade;
 * Describe then turns the state into JSON, which the second run must reproduce exactly. Coins are
 * compared apart from it because they go on growing.
 */
namespace Brontal.Tests;

public sealed class FirstDayTests
{
    [Theory]
    [InlineData("en-US", LanguageType.English)]
    [InlineData("tr-TR", LanguageType.English)]
    [InlineData("zh-TW", LanguageType.ChineseTraditional)]
    public void ANewPlayerBuildsTheFirstRobotAndFindsItAgainAfterARestart(string culture, LanguageType language)
    {
        using var player = new Player(new HeadlessOptions { Culture = culture });
        var before = player.Arrive(game =>
        {
            Assert.Equal((language, 20ul, 1ul), (GameEntry.Localization.Language, game.Diamonds, game.Speed));
            Assert.InRange(game.Coins, 90, 91);
            game.SkipTutorial();
            game.TakeGreetings();

            var robot = game.Model<RoleModel>().Get(Ids.Foreman)!;
            // The bound of 3600 seconds makes a stalled economy fail the test instead of looping
            // for ever. A purchase can carry the level past 1000, hence the range that is accepted
            // below.
            for (var second = 0; second < 3600 && robot.CurrentLevel < 1000; second++)
            {
                BuyWhatIsAffordable(game);
                game.Step(seconds: 1);
            }

            Assert.InRange(robot.CurrentLevel, 1000, 1200);
            Assert.NotEqual(0, game.Model<SkillModel>().Get(Ids.FeetSkill)!.CurrentLevel);
            game.Step();
            return (game.Coins, State: Describe(game));
        });
        player.Arrive(game =>
        {
            Assert.Equal(before.State, Describe(game));
            // The restarted run may already have produced for up to a second, so one second's
            // output is allowed on top.
            Assert.InRange(game.Coins, before.Coins, before.Coins + game.Speed);
        });
    }

    private static void BuyWhatIsAffordable(GameDriver game)
    {
        GameEntry.Event.Fire(game, UIEvent.ClickCoinButton);
        // Skills without a cost are passed over. A skill that can be paid for goes before any
        // part, and Find gives null when there is none.
        var skill = game.Model<SkillModel>().GetSkillsByRoleId(Ids.Foreman)
            .Find(each => !each.IsFullLevel() && each.GetUpgradeCost() > 0 && each.GetUpgradeCost() <= game.Coins);
        // Takes the last unlocked part in the list for which ten levels are affordable, so the
        // money goes to the later parts first.
        var part = game.Model<PartsModel>().GetUnlockPartsByRoleId(Ids.Foreman)
            .FindLast(each => !each.IsFullLevel() && PartAttrControl.PriceFor(each, 10) <= game.Coins);
        if (skill is not null)
            GameEntry.Event.Fire(game, UIEvent.ClickSkillButton, skill.Id);
        else if (part is not null)
            GameEntry.Event.Fire(game, UIEvent.ClickPartButton, part.Id);
    }

    private static string Describe(GameDriver game) => Utility.JsonUtils.ToJson(new object[]
    {
        game.Speed, game.Diamonds, game.Model<GameModel>().ClickCoinProduce, game.Model<GameModel>().GrowLevel,
        game.Model<PartsModel>().GetAll(), game.Model<SkillModel>().GetAll(), game.Model<GiftModel>().GetAll(),
        game.Model<DayTaskModel>().GetAll(), game.Model<RoleModel>().Get(Ids.Foreman)!,
    });
}
