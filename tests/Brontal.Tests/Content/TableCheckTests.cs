/*
 * Breaks one cell of the shipped tables in memory and checks which faults are reported. Audit
 * makes the changed text and a TableAudit that reads it in place of the shipped table; Check runs
 * the row rules over that and returns the faults. The font and asset rules are run separately,
 * against a bake that holds only a few assets, so that what is missing is known beforehand.
 */
using Brontal.Content;

namespace Brontal.Tests;

public sealed class TableCheckTests
{
    // Each case changes one cell of the shipped tables; an empty column 1 removes the row.
    [Theory]
    [InlineData("Culture", 1003, 15, "many", "Culture", "Row 1003: Column 15 holds \"many\"")]
    [InlineData("Culture", 1003, 1, "1002", "Culture", "Row 1002: An earlier row has the same id")]
    [InlineData("Culture", 1003, 12, "5", "Culture", "Row 1003: Language.txt has no row 5")]
    [InlineData("Culture", 1003, 12, "13", "Culture", "Row 1003: Nothing fills the places of text 13")]
    [InlineData("Culture", 1011, 14, "1_12*50", "Culture", "Row 1011: The part can never be unlocked")]
    [InlineData("Culture", 1003, 14, "1_2*9999", "Culture", "Row 1003: Part 1002 never reaches level 9999")]
    [InlineData("Culture", 1003, 14, "1_13*5", "Culture", "Row 1003: Robot 1 has no part 1_13")]
    [InlineData("CultureCost", 2001, 5, "150", "Culture", "Row 2001: Curve 2001 has no price at level 151")]
    [InlineData("Culture", 1003, 15, "100001", "Culture", "Row 1003: A part has 1 to 100000 levels")]
    [InlineData("Skill", 100003, 8, "100001", "Skill", "Row 100003: A skill has no more than 100000 levels")]
    [InlineData("SkillEffect", 10000300, 1, "", "Skill", "Row 100003: SkillEffect.txt has no level 0")]
    [InlineData("Language", TextIds.Cancel, 1, "", "Language", "Row 403001: It is missing, and the game reads it as Cancel")]
    [InlineData("Language", 20011, 1, "", "Language", "reads it as LogicErrorBase + 11")]
    [InlineData("Language", 30021, 1, "", "Language", "reads it as GiftTitleBase + 10021")]
    [InlineData("Language", TextIds.Ok, 9, "", "Language", "Row 403000: The ChineseTraditional text is empty")]
    [InlineData("Language", TextIds.LevelProgress, 3, "{0}/{0}", "Language", "Row 13: The ChineseSimplified text has other")]
    [InlineData("Language", 402101, 3, "[Count]", "Language", "Row 402101: The ChineseSimplified text has other places")]
    [InlineData("Language", TextIds.Count, 4, "{0", "Language", "Row 1: The English text has a malformed place")]
    [InlineData("Define", DefineRow.SpinPrice, 1, "", "Define", "reads it as SpinPrice")]
    [InlineData("Define", DefineRow.SpinPrice, 3, "1.5", "Define", "Row 11: \"1.5\" is no Int32")]
    [InlineData("Define", DefineRow.OfflineMaxTime, 3, "36:00:00", "Define", "Row 16: \"36:00:00\" is no TimeOnly")]
    [InlineData("Sound", 19, 1, "", "Sound", "reads it as Get")]
    [InlineData("Role", 2, 7, "1*2e9", "Role", "Row 2: \"1*2e9\" is not of the form id*count")]
    [InlineData("Role", 2, 11, "1,0,0,1", "Role", "Row 2: A paint is")]
    [InlineData("Shop", 10004, 7, "3*100", "Shop", "Row 10004: Item.txt has no row 3")]
    [InlineData("Task", 1, 6, "2*5", "Task", "Row 1: \"2*5\" is not of the form id_count")]
    [InlineData("Shop", 10014, 7, "1*100000", "Shop", "Row 10014: A fixed sum of coins")]
    [InlineData("Task", 5, 6, "1_100000", "Task", "Row 5: A fixed sum of coins")]
    [InlineData("Package", 3, 3, "1*100000", "Package", "Row 3: A fixed sum of coins")]
    [InlineData("Turntable", 16, 1, "17", "Turntable", "Row 17: The ids must run from 1 to 16")]
    [InlineData("Guide", 8, 14, "0", "Guide", "No step ends the tutorial")]
    public void ABrokenCellIsNamed(string table, int id, int column, string cell, string blamedTable, string reason)
    {
        // The blamed table can differ from the changed one. Cutting a curve short in CultureCost
        // is reported against the Culture row that needs a price at level 151, since that row is
        // where the lack shows.
        var (path, faults) = ($"Tables/{blamedTable}.txt", Check($"Tables/{table}.txt", id, column, cell));
        // One changed cell may break several rules, so it is enough that one fault matches, and
        // the reason may be only a fragment of the message.
        Assert.Contains(faults, fault => fault.File == path && fault.Reason.Contains(reason));
    }

    [Fact]
    public void AFaultPointsAtItsLineAndAtNothingElse()
    {
        // Single also proves that the shipped tables raise no fault of their own under the row
        // rules; otherwise more than one would come back.
        var fault = Assert.Single(Check("Tables/Reward.txt", 3, 3, "2"));
        // The 4 is the line in the file and the 3 the id of the row, and the two need not agree.
        Assert.Equal("Tables/Reward.txt(4): error BAKE: Row 3: \"2\" is not of the form id*count.", fault.ToString());
    }

    [Fact]
    public void MissingGlyphsAssetsSpritesAndObjectsAreNamed() => Fresh.Run(() =>
    {
        var bake = new Bake(TableFixture.SourceFolder);
        new FontRecipe().Declare(bake);
        // The atlas has only Coin and the Foreman model only an object called feet. The assertions
        // below rest on this: other sprites, objects and templates that the tables name must be
        // reported.
        bake.Add("Atlas/Common.atlas", () => new SpriteAtlas { Sprites = [new Sprite { Name = "Coin" }] });
        bake.Add("Entity/Car/Foreman.template", () => new Template(new SceneObject("feet")));

        // The emoji is the one character that the font should lack. Since the audit reads the
        // whole table, Single below also shows that the other texts are covered.
        var audit = Audit("Tables/Language.txt", TextIds.Ok, 4, "OK 🤖");
        FontRules.Check(audit, bake);
        Assert.StartsWith("Row 403000: The English font lacks \"🤖\"", Assert.Single(audit.Faults).Reason);

        // Works on the same audit, so the font fault stays in the list and these faults are added
        // to it.
        new AssetRules(audit, bake).Check();
        var reasons = audit.Faults.Select(fault => fault.Reason).ToList();
        Assert.Contains("Row 19: No recipe makes Sound/Get.clip.", reasons);
        Assert.Contains("Row 2: The atlas Common has no sprite Diamond.", reasons);
        Assert.Contains("Row 1: The model Foreman has no object shins.", reasons);
        Assert.Contains("Row 2: No recipe makes Atlas/Strider.atlas.", reasons);
        Assert.Contains("Row 2: No recipe makes Entity/Car/Strider.template.", reasons);
        Assert.Contains("Row 104: No recipe makes Entity/Part/ForemanDrill.template.", reasons);
        // Assets that the bake does hold must not be named. Without this, a rule that reported
        // everything as missing would pass the assertions above.
        Assert.DoesNotContain(reasons, reason => reason.EndsWith(" Coin.") || reason.EndsWith("Foreman has no object feet."));
    });

    /// <summary>
    /// Runs the row rules alone, so these cases need no bake.
    /// </summary>
    private static List<ContentFault> Check(string changedPath, int id, int column, string cell)
    {
        var audit = Audit(changedPath, id, column, cell);
        TableCheck.CheckRows(audit);
        return audit.Faults;
    }

    /// <summary>
    /// Changes the text and no file on disk, so each case starts from the shipped tables again. The
    /// column counts from 0 and the id stands in column 1.
    /// </summary>
    private static TableAudit Audit(string changedPath, int id, int column, string cell)
    {
        var rows = TableFixture.ShippedText(changedPath).Split('\n').Select(line => line.Split('\t')).ToList();
        // Throws unless exactly one line has this id, so a case whose row has left the tables
        // fails at once instead of testing nothing. Lines without a second cell, such as an empty
        // last line, are passed over. Writing to column 1 changes the id itself: 1002 written over
        // 1003 makes a duplicate.
        rows.Single(cells => cells.ElementAtOrDefault(1) == $"{id}")[column] = cell;
        // Joined with the same separators, so each row keeps its line number, which the test of a
        // fault's line relies on.
        var changed = string.Join('\n', rows.Select(cells => string.Join('\t', cells)));

        // Other paths still give the shipped text, so rules that look across tables find their
        // counterparts. The second function returns the path as it is, and the tests expect faults
        // to name files that way.
        return new TableAudit(path => path == changedPath ? changed : TableFixture.ShippedText(path), path => path);
    }
}
