/*
 * Checks how an asset path is resolved to a package and a language variant, and how the texts
 * shown during an update are read. Most tests bake a few small assets into a ServiceHost, whose
 * services then read the lists and load by path. The last one needs no packages and works on
 * LocalizationComponent and UpdateTipsConfig directly.
 */
using System.Globalization;
using Brontal.Content;

namespace Brontal.Tests;

public sealed class LocalizationTests
{
    [Fact]
    public void TheListsLeadToSharedPackagesAndToTheCurrentLanguagesVariant() => Fresh.Run(() =>
    {
        // Turkish lower-cases "I" to a dotless letter, so paths such as "UI/Item.txt" and
        // "TITLE.txt" would miss their packages if the lookup followed the current culture.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("tr-TR");
        using var host = new ServiceHost(bake =>
        {
            bake.Add("UI/Item.txt", () => new TextAsset { Text = "shared" }, package: "UI/Common");
            bake.Add("Localization/English/Title.txt", () => new TextAsset { Text = "Title" });
            bake.Add("Localization/Italian/Title.txt", () => new TextAsset { Text = "Titolo" }, package: "Italian");
        }).Prepared();
        string? TextOf(string path) => (host.Load(path) as TextAsset)?.Text;

        Assert.Equal(("shared", "Title"), (TextOf("UI/Item.txt"), TextOf("Title.txt")));
        Assert.Equal("title.pak", GameEntry.Localization.GetAssetPath("TITLE.txt"));

        GameEntry.Localization.SetLanguageType(LanguageType.Italian);
        // Changing the language does not replace an asset that is still held. Title.txt has been
        // loaded twice by now, so it takes two unloads and a step before the Italian text is
        // found.
        Assert.Equal("Title", TextOf("Title.txt"));
        GameEntry.Resource.UnloadAsset("Title.txt");
        GameEntry.Resource.UnloadAsset("Title.txt");
        host.Step();
        Assert.Equal("Titolo", TextOf("Title.txt"));

        GameEntry.Localization.ResourceMode = EResourceMode.Editor;
        Assert.Equal("assets/res/localization/italian/title.txt", GameEntry.Localization.GetAssetPath("Title.txt"));
    });

    [Theory]
    [InlineData(EResourceMode.AssetPackage, "patched")]
    [InlineData(EResourceMode.StreamingPackage, "shipped")]
    public void APackageInTheWritableFolderWinsOnlyInItsMode(EResourceMode mode, string expected) => Fresh.Run(() =>
    {
        using var host = new ServiceHost(bake => bake.Add("Note.txt", () => new TextAsset { Text = "shipped" }), mode).Prepared();
        // The patch has the same package and asset name as the shipped one and differs only in its
        // text, which therefore tells which folder was read. It is written after the host is
        // prepared, so the folder must be consulted when the asset is loaded.
        var patch = new PackageWriter("note.pak", _ => null);
        patch.Add("note", new TextAsset { Text = "patched" });
        GameEntry.File.Initialize();
        File.WriteAllBytes(FilePath.BundleSavePath + "note.pak", patch.ToFile());

        Assert.Equal(expected, Assert.IsType<TextAsset>(host.Load("Note.txt")).Text);
    });

    [Fact]
    public void AFaultyListIsReportedAndTheLaunchGoesOn() => Fresh.Run(() =>
    {
        // The same asset is listed in two packages. The first entry stands, hence one.pak below,
        // and the second is reported.
        const string Twice = """[{"AssetPath":"A.txt","BundlePath":"One"},{"AssetPath":"A.txt","BundlePath":"Two"}]""";
        using var host = new ServiceHost(bake =>
        {
            bake.Add(FilePath.AssetListConfig, () => new TextAsset { Text = Twice });
            // An array cut off in the middle of a string, so the JSON cannot be parsed.
            bake.Add(FilePath.LocalizationConfig, () => new TextAsset { Text = "[\"cut" });
        }).Prepared();

        host.ExpectError("'A.txt' more than once");
        host.ExpectError("Config/localization.json is not a valid list");
        Assert.Equal("one.pak", GameEntry.Localization.GetAssetPath("A.txt"));
    });

    [Fact]
    public void TipsGoByLineAndTheFirstEntryOfALanguageWins() => Fresh.Run(() =>
    {
        using var engine = new HeadlessEngine();
        // The middle line has no tab and is reported as a format error, while the lines around it
        // are still read.
        var first = new TextAsset { Text = "0\tChecking\nbroken\n2\tComparing" };
        var host = Stage.Create("Host").Add(new LocalizationComponent
        {
            m_UpdateTips = [new() { Language = LanguageType.Thai, Asset = first }, new() { Language = LanguageType.Thai }],
        });
        Assert.Equal((first.Text, null), (host.GetText(LanguageType.Thai), host.GetText(LanguageType.Greek)));

        var tips = new UpdateTipsConfig();
        tips.ParseTable(first);
        host.Destroy();
        engine.ExpectError("update tip error: row data format error");
        // A known id gives its text; one without a row gives an empty string and a warning.
        Assert.Equal(("Comparing", ""), (tips.GetTipById(TextId.ComparingRes), tips.GetTipById(TextId.RetrievingFileList)));
        Assert.Equal(["Text for id 'RetrievingFileList' not found in UpdateTips."], engine.Warnings);
    });
}
