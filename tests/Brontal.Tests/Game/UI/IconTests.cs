/*
 * Checks that pictures fed from atlases show only what was asked for last, and that the loads are
 * balanced by unloads. HandLoader holds the loads back, so each test picks the order of the
 * answers and then reads its reference counts.
 */
using static VodoRizi.Runtime.Utility.CanvasAPI;

namespace Brontal.Tests;

public sealed class IconTests
{
    [Fact]
    public void ARowsIconIgnoresStaleAtlasesAndGivesEveryLoadBackOnce() => WindowBench.Run(bench =>
    {
        var picture = NewPicture();
        var icon = new AtlasIcon(picture);
        var (old, current) = (Atlas("Feet"), Atlas("Feet"));
        icon.Show("Foreman", "Feet");
        icon.Release();
        icon.Show("Foreman", "Feet");
        // Three loads now wait: two of Foreman's atlas at indexes 0 and 1, both out of date, and
        // Strider's at 2. The picture stays transparent until the last is answered.
        icon.Show("Strider", "Feet");
        Assert.Equal(0, picture.Color.A);

        bench.Loader.Answer(current, index: 2);
        bench.Loader.Answer(old);
        bench.Loader.Answer(old);
        Assert.Equal((current.Sprites[0], 1), (picture.Sprite, picture.Color.A));
        Assert.Equal([0, 1], bench.Loader.References.Values);

        icon.Show("Strider", "Wings");
        bench.Loader.Answer(current);
        bench.ExpectError("Wings 精灵图片不存在");
        Assert.Equal(0, picture.Color.A);

        icon.Release();
        // The second release must not lower a count below zero.
        icon.Release();
        Assert.Equal([0, 0], bench.Loader.References.Values);
    });

    [Fact]
    public void APictureShowsItsLatestRequestWhicheverAnswersLast() => WindowBench.Run(bench =>
    {
        var picture = NewPicture();
        foreach (var name in new[] { "Common.Coin", "NoPoint", "Two.Points.Here", "Goods.Gift" })
            LoadImageInAtlas(picture, name);
        // Only a name with exactly one point starts a load, so two of the four wait.
        Assert.Equal(["Atlas/Common.atlas", "Atlas/Goods.atlas"], bench.Loader.Pending.Select(load => load.Path));

        bench.Loader.Answer(Atlas("Gift"), index: 1);
        bench.Loader.Answer(Atlas("Coin"));
        Assert.Equal("Gift", picture.Sprite?.Name);
        Assert.Equal([0, 0], bench.Loader.References.Values);
    });

    private static Picture NewPicture() => new SceneObject("Icon", new AnchoredRect()).Add<Picture>();

    private static SpriteAtlas Atlas(string sprite) => new() { Sprites = [new Sprite { Name = sprite }] };
}
