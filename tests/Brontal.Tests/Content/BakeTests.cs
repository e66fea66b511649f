/*
 * Writes small packages and reads them back, to check how they refer to one another and that
 * damage is noticed. The first test opens packages step by step, since a template loads only once
 * the packages it links to are open. Holding puts assets into a template's Holder, and Held builds
 * the template and takes them out again.
 */
using Brontal.Content;

namespace Brontal.Tests;

public sealed class BakeTests
{
    [Fact]
    public void PackagesLinkToSharedAssetsAndListAllThatTheyNeed() => Fresh.Run(() =>
    {
        using var shipped = new TempFolder();
        var bake = new Bake(shipped.Path);
        bake.Add("Notes/Hello.txt", () => new TextAsset { Text = "你好" });
        bake.AddBuiltIn("fonts/main", () => new TextAsset { Text = "built in" });
        bake.Add("Row.template", () => Holding("Row", bake.Get<Asset>("Notes/Hello.txt"), bake.Get<Asset>("fonts/main")));
        bake.Add("List.template", () => Holding("List", bake.Get<Asset>("Row.template"), new TextAsset { Text = "embedded" }));
        BakeOutput.Write(bake, shipped.Path);
        using var engine = new HeadlessEngine(new() { ShippedFolder = shipped.Path });

        var manifest = (PackageManifest)Open(PackageManifest.PackageName).Load(PackageManifest.EntryName)!;
        // List.template names only the row; the note comes in through the row. The built-in text
        // adds no package.
        Assert.Equal(["row.pak", "notes/hello.pak"], manifest.GetDirectDependencies("list.pak"));
        var list = Open("list.pak");
        // row.pak is not open yet, so the load must fail and name it. The same package loads once
        // the others are open.
        Assert.Contains("row.pak", Assert.Throws<InvalidDataException>(() => list.Load("List")).Message);

        Open("row.pak");
        var notes = Open("notes/hello.pak");
        var inList = Held(list.Load("List"));
        var inRow = Held(inList[0]);
        Assert.Equal(
            ["embedded", "你好", "built in"],
            new[] { inList[1], inRow[0], inRow[1] }.Select(text => ((TextAsset)text).Text));
        // The row holds the very instance that the note's package gives out, not a copy.
        Assert.Same(notes.Load("hello"), inRow[0]);
        Assert.Null(notes.Load("hello", typeof(Template)));

        notes.Unload(withAssets: true);
        Assert.True(inRow[0].IsUnloaded);

        Package Open(string name) => Package.Open(PackageFormat.Scramble(File.ReadAllBytes(shipped[$"bundle/{name}"])))!;
    });

    [Fact]
    public void NoDamagedPackageOpens()
    {
        var writer = new PackageWriter("a.pak", _ => null);
        writer.Add("a", new TextAsset { Text = "text" });
        var bytes = PackageFormat.Scramble(writer.ToFile());

        // Each round cuts the file before byte i, then flips the lowest bit of that byte in a
        // whole copy. Round 0 also covers empty input.
        for (var i = 0; i < bytes.Length; i++)
        {
            Assert.Null(Package.Open(bytes[..i]));
            Assert.Null(Package.Open([.. bytes[..i], (byte)(bytes[i] ^ 1), .. bytes[(i + 1)..]]));
        }
    }

    private static Template Holding(string name, params Asset[] assets)
    {
        var root = new SceneObject(name);
        root.Add<Holder>().Assets = assets;
        return new Template(root);
    }

    private static Asset[] Held(Asset? template) => ((Template)template!).Build().Get<Holder>()!.Assets;

    private sealed class Holder : Component
    {
        [Baked]
        public Asset[] Assets { get; set; } = [];
    }
}
