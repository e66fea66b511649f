/*
 * Covers the rows that sell skills and refits, and above all what a click does when the row under
 * it has just changed. The common skills fill rows 00 to 02 and a part's skill follows from row
 * 03, once the part has reached level 50 in these tests. A finished part skill stays in its row
 * until the pointer leaves the list, so tests hover elsewhere before they expect it gone. TapAt
 * and HurriedTapAt stand for a considered and a hasty click, and only the hasty one may be refused
 * after a change.
 */
using Brontal.Content;

namespace Brontal.Tests;

public sealed class SkillAndRefitRowTests
{
    [Fact]
    public void APartsSkillFillsItsPipsAndLeavesAtItsTopWhileACommonOneStays() => GameDriver.Play(game =>
    {
        game.RaisePart(Ids.Feet, 50);
        game.SetCoins(1e18);
        game.Tap("UpgradeToggle");
        game.Tap("Part_03/UseBtn", times: 2);
        Assert.Equal("Output: 200/s", game.Text("Part_03/ProduceText"));
        // Three pips for three levels, with two bought, so the last is still empty.
        Assert.Equal([1, 1, 0], game.FindAll("Part_03/Pips/Fill").Select(fill => fill.GetInParents<Slider>()!.Value));

        // The third level finishes the part's skill; the common one is bought up to its top for
        // comparison.
        game.Tap("Part_03/UseBtn");
        game.Tap("Part_02/UseBtn", times: GameEntry.Table.Skill[Ids.TapSkill]!.MaxLevel);
        game.Wait(seconds: 1);
        // The pointer has to leave the list, or the finished row would keep its place.
        game.Hover("ProduceBtn");
        game.Wait(seconds: 0.2);
        Assert.Equal((false, true), (game.IsShown("Part_03"), game.IsShown("Part_02/FullLevel")));
        Assert.False(game.IsShown("Part_02/UseBtn") || game.IsShown("UIClickSkillWindow"));
    });

    /// <summary>
    /// The same rule is checked for the page and for the list window, which differ only in the
    /// names of the list and its rows.
    /// </summary>
    [Theory]
    [InlineData("UIUpgradeListBehaviour", "Part_")]
    [InlineData("UIMainSkillListWindow", "SkillItem_")]
    public void AFinishedSkillKeepsItsPlaceUntilThePointerLeavesItsList(string list, string row) => GameDriver.Play(game =>
    {
        game.RaisePart(Ids.Feet, 50);
        game.RaisePart(Ids.Shins, 50);
        game.RaisePart(Ids.Thighs, 50);
        game.SetCoins(1e18);
        if (list == "UIUpgradeListBehaviour")
            game.Tap("UpgradeToggle");
        else
            GameEntry.UI.OpenWindow(UIInfo.UIMainSkillListWindow);
        game.Settle();
        var (feet, shins) = ($"{list}/{row}03", $"{list}/{row}04");
        Assert.Equal(("Feet", "Shins"), (game.Text($"{feet}/NameText"), game.Text($"{shins}/NameText")));

        var top = GameEntry.Table.Skill[Ids.FeetSkill]!.MaxLevel;
        // Both places are taken before the purchases, so that a list which moves too early is
        // noticed.
        var shinsButton = game.Reach($"{shins}/UseBtn");
        var feetPlace = game.Find(feet).Rect.WorldBounds;
        game.Tap($"{feet}/UseBtn", times: top);
        game.Wait(seconds: 1);
        Assert.Equal(("Feet", true, false), (game.Text($"{feet}/NameText"), game.IsShown($"{feet}/FullLevel"), game.IsShown($"{feet}/UseBtn")));
        Assert.Equal(Enumerable.Repeat(1f, top), game.FindAll($"{feet}/Pips/Fill").Select(fill => fill.GetInParents<Slider>()!.Value));

        // The click that the player aimed at the row below, where it was, still buys what it showed.
        game.TapAt(shinsButton);
        var skills = game.Model<SkillModel>();
        // The shins' skill gained the level and the skill with the next id gained none, so no row
        // had moved up under the click.
        Assert.Equal((1, 0), (skills.Get(Ids.ShinsSkill)!.CurrentLevel, skills.Get(Ids.ShinsSkill + 1)!.CurrentLevel));

        game.Hover("CoinBtn");
        game.Wait(seconds: 0.2);
        // Once the pointer is away the feet's row is gone and the shins' row stands exactly where
        // it was.
        Assert.Equal((false, feetPlace), (game.IsShown(feet), game.Find(shins).Rect.WorldBounds));
    });

    [Fact]
    public void ARowThatShowsAnotherSkillUnderARestingPointerTakesNoHurriedClickMeantForTheOneBefore() => GameDriver.Play(game =>
    {
        game.RaisePart(Ids.Feet, 50);
        game.RaisePart(Ids.Shins, 50);
        game.SetCoins(1e18);
        game.Tap("UpgradeToggle");
        var button = game.Reach("Part_03/UseBtn");
        // The pointer comes to rest on the button a full second before the row changes, so only
        // the change itself can make the click too early.
        game.Point(PointerAction.Move, button);
        game.Wait(seconds: 1);
        Assert.Equal("Feet", game.Text("Part_03/NameText"));

        // The feet's skill is finished elsewhere, and the page is filled again: the same row now sells the shins' skill.
        var skills = game.Model<SkillModel>();
        // Raised through the model, so no click on the row takes part in the change.
        skills.Get(Ids.FeetSkill)!.AddLevel(GameEntry.Table.Skill[Ids.FeetSkill]!.MaxLevel);
        game.Send(UIEvent.ShowSkillSystem);
        Assert.Equal(("Shins", true), (game.Text("Part_03/NameText"), game.IsShown("Part_03/UseBtn")));
        game.HurriedTapAt(button);
        game.Step();
        Assert.Equal(0, skills.Get(Ids.ShinsSkill)!.CurrentLevel);

        // Once it has been seen, it sells what it shows.
        game.TapAt(button);
        Assert.Equal(1, skills.Get(Ids.ShinsSkill)!.CurrentLevel);
    });

    [Fact]
    public void ALevelThatCostsAnAdvertNeedsNoCoins() => GameDriver.Play(game =>
    {
        // Enough for the two levels that cost coins; the third is paid for with an advert.
        game.SetCoins(1.1e6);
        game.Tap("UpgradeToggle");
        game.Tap("Part_00/UseBtn", times: 2);
        Assert.Equal(("Rate bonus: +5%", true), (game.Text("Part_00/ProduceText"), game.IsShown("Part_00/Video")));
        // One mark only, and on the face kept for adverts.
        Assert.Equal([Palette.AdvertFace], FacesUnderAdvertMarks(game, "Part_00/UseBtn"));
        Assert.Equal("Watch", game.Text("Part_00/Video"));

        game.Tap("Part_00/UseBtn");
        // The level is granted after the advert has been watched, which moves the bonus from 5% to
        // 7.5%.
        game.WatchAdvert();
        Assert.Equal(("Rate bonus: +7.5%", true), (game.Text("Part_00/ProduceText"), game.IsShown("Part_00/NoUseBtn")));
    });

    [Fact]
    public void AQuickClickOnAButtonWhoseDeedHasJustChangedDoesNothing() => GameDriver.Play(game =>
    {
        game.SetCoins(1e12);
        game.Tap("UpgradeToggle");
        string[] rows = ["Part_00", "Part_01", "Part_02"];
        // The points are taken once, so the clicks land in the same places whatever the buttons
        // turn into.
        var points = rows.Select(row => game.Reach($"{row}/UseBtn")).ToArray();
        var skills = new[] { Ids.OfflineRateSkill, Ids.OfflineTimeSkill, Ids.TapSkill }.Select(game.Model<SkillModel>().Get).ToArray();
        Assert.Equal(["Night Shift", "Deep Battery", "Power Tap"], rows.Select(row => game.Text($"{row}/NameText")));

        // Three quick clicks on each. The second level of the first two turns their button to an advert under the pointer.
        foreach (var point in points)
        {
            // For the first two skills the third click meets a button that has just become an
            // advert and must do nothing. The third skill goes on costing coins, so it takes all
            // three clicks and ends at level 3.
            for (var click = 0; click < 3; click++)
            {
                game.HurriedTapAt(point);
                game.Wait(seconds: 0.15);
            }
        }

        Assert.False(game.IsShown("RewardedAdvert"));
        Assert.Equal([2, 2, 3], skills.Select(skill => skill!.CurrentLevel));
        Assert.Equal([true, true], rows[..2].Select(row => game.IsShown($"{row}/Video")));

        // A moment later the button takes the click that its new face asks for.
        game.TapAt(points[0]);
        game.WatchAdvert();
        Assert.Equal(3, skills[0]!.CurrentLevel);
    });

    [Fact]
    public void ARefitFollowsBothBalancesAndIsBoughtFittedAndTakenOff() => GameDriver.Play(game =>
    {
        var parts = game.Find("UIPartListBehaviour");
        parts.Active = false;
        // The tab refuses to open this page, so it is shown directly in place of the parts page.
        Utility.EngineAPI.GetBehaviour<UIRefitListBehaviour>(parts.Parent!.Find("UIRefitListBehaviour"))!.ShowUI();
        // The coin refit sits in row 00 and the diamond refit, at 60, in row 02. 59 diamonds are
        // one short, and the last round leaves enough coins for the three purchases below.
        foreach (var (coins, diamonds) in new[] { (1e7, 59ul), (0, 60ul), (0, 0ul), (3e7, 60ul) })
        {
            game.SetCoins(coins);
            game.SetDiamonds(diamonds);
            game.Step();
            Assert.Equal((coins > 0, diamonds == 60), (game.IsShown("Part_00/UpgradeBtn"), game.IsShown("Part_02/UpgradeBtn")));
        }

        // Row 03 has a price in money, and row 01 shows no price at all.
        Assert.Equal(("$1.99", false), (game.Text("Part_03/CostText"), game.IsShown("Part_01/CostText")));
        game.Tap("Part_00/UpgradeBtn", times: 3);
        Assert.Equal("Lv 3/3", game.Text("Part_00/ProgressText"));
        game.Tap("Part_00/InstallBtn");
        Assert.Equal(ERefitStatus.Equip, game.Model<RefitModel>().Get(Ids.CoinRefit)!.RefitStatus);
        // Taking the refit off brings the install button back, so it can be fitted again.
        game.Tap("Part_00/UnloadBtn");
        Assert.True(game.IsShown("Part_00/InstallBtn"));
    });

    [Fact]
    public void TheSkillTabBringsUpTheSkillPage() => GameDriver.Play(game =>
    {
        SystemTab.Add<UISkillSystemBehaviour>(game);
        game.Tap("SelectToggle");
        Assert.True(game.IsShown("UIUpgradeListBehaviour") && game.IsShown("UpgradeToggle/Lit"));
    });

    [Fact]
    public void TheSkillListWindowFollowsTheRobotInUse() => GameDriver.Play(game =>
    {
        game.RaisePart(Ids.Feet, 50);
        GameEntry.UI.OpenWindow(UIInfo.UIMainSkillListWindow);
        game.Settle();
        Assert.Equal("Feet", game.Text("SkillItem_03/NameText"));

        // The new robot has no part at level 50, so after the event only the three common skills
        // remain, in rows 00 to 02.
        game.BuildRobot(Ids.Strider, level: 0);
        game.Send(UIEvent.RefreshRole);
        Assert.Equal((true, false), (game.IsShown("SkillItem_02"), game.IsShown("SkillItem_03")));
    });

    [Fact]
    public void ASystemTabAsksForThePartsOfItsSystem() => GameDriver.Play(game =>
    {
        var system = game.Model<SystemModel>().Records.First();
        List<(int, int)> asked = [];
        new EventSubscriptions().On<int, int>(UIEvent.ShowSystemParts, (id, index) => asked.Add((id, index))).Subscribe();
        var tab = SystemTab.Add<UISystemItemBehaviour>(game);
        tab.ShowUI(system);
        game.Step();

        game.Tap("SelectToggle");
        // A plain tap asks for part 0; switching the tab on from code passes on the index it is
        // given, here 4, even though the tab is already selected.
        tab.SetToggle(true, partIndex: 4);
        game.Step();
        Assert.Equal([(system.Id, 0), (system.Id, 4)], asked);
    });

    /// <summary>The face on which each advert mark in sight is drawn: a button that plays an advert must look like one.</summary>
    private static Gradient[] FacesUnderAdvertMarks(GameDriver game, string path) =>
    [
        .. game.Find(path).GetAllInChildren<Picture>()
            .Where(mark => mark.IsRunning && mark.Sprite?.Name == "Advert")
            .Select(mark => mark.Object.GetInParents<Panel>()!.Fill),
    ];
}
