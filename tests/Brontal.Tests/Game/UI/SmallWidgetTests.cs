/*
 * Checks small screen add-ons one at a time by what they do to the object that carries them. A
 * test builds a widget with Kit, hangs the add-on on it with Carrying, and passes it to
 * bench.Show, which parents it under the bench's root and runs one step so that it starts. Time
 * then moves only when the test calls Step, Wait or WaitUntil, so the durations below decide which
 * phase an assertion sees. The circle test needs no bench, since it calls the layout directly.
 */
using Brontal.Content;

namespace Brontal.Tests;

public sealed class SmallWidgetTests
{
    [Theory]
    [InlineData(false, false, "0 1 2")]
    [InlineData(false, true, "0 1 2 0 1")]
    [InlineData(true, true, "0 2 1 0 2")]
    public void ASpriteAnimationRunsEitherWay(bool reverse, bool loop, string frames) => WindowBench.Run(bench =>
    {
        var sprites = "012".Select(name => new Sprite { Name = $"{name}" });
        var animation = new SpriteAnimation { Loop = loop, SpriteList = [.. sprites] };
        var picture = bench.Show(Kit.Image("Frames").Carrying(animation)).Get<Picture>()!;
        animation.Rewind();
        if (reverse)
            animation.PlayReverse();

        // The sprite is read before the step in the loop header, so the list begins with the
        // sprite shown at rest. A step of 0.21 seconds moves on by one frame. Without looping the
        // animation stops by itself after "0 1 2"; with looping only the limit of five ends the
        // run, and in reverse it wraps from 0 to 2.
        var shown = new List<string?>();
        for (var i = 0; i < 5 && animation.IsPlaying; i++, bench.Step(seconds: 0.21))
            shown.Add(picture.Sprite?.Name);
        Assert.Equal(frames, string.Join(' ', shown));
    });

    [Fact]
    public void ATapPushesAGaugeThatThenCreepsBack() => WindowBench.Run(bench =>
    {
        var (needle, flash) = (new RotationAngle(), new ImageAlpha { addAlpha = 5 });
        bench.Show(Kit.Image("Gauge").Carrying(needle, flash));
        needle.OnClick();
        flash.OnClick();
        // The waits add up, so the checks stand at 1, 2 and 5 seconds after the click. The flash
        // is at full alpha at the first and exactly 0 at the last, while the needle goes from 24
        // at the second to its rest at 26.
        bench.Wait(seconds: 1);
        Assert.Equal(1, flash.Get<Picture>()!.Color.A, tolerance: 0.03);
        bench.Wait(seconds: 1);
        Assert.Equal(24, needle.Transform.LocalEulerAngles.Z, tolerance: 0.03);
        bench.Wait(seconds: 3);
        Assert.Equal((26, 0), (MathF.Round(needle.Transform.LocalEulerAngles.Z, 2), flash.Get<Picture>()!.Color.A));
    });

    [Theory]
    [InlineData(true, 80)]
    [InlineData(false, 0)]
    public void OnlyANotchMovesTheEdges(bool notch, float inset) => WindowBench.Run(bench =>
    {
        // The host must be attached before InitActivity, and both must come before Placed, because
        // the add-ons do their work in the step that Show runs.
        HostBridge.Attach(new ScriptedHost { HasNotch = notch });
        PlatformManager.GetInstance().InitActivity();
        AnchoredRect Placed(Component addOn) => bench.Show(Kit.Group("Bar").Carrying(addOn)).Rect;

        // OffsetMax is the upper right corner's offset, so moving the top or right edge inwards by
        // 80 makes it negative. PositionExtend instead shifts the whole rectangle, by +80 along x.
        Assert.Equal(new(0, -inset), Placed(new ParentEdgeExtend { edge = ParentEdgeExtend.Edge.Top, size = 80 }).OffsetMax);
        Assert.Equal(new(-inset, 0), Placed(new ParentEdgeExtend { edge = ParentEdgeExtend.Edge.Right, size = 80 }).OffsetMax);
        Assert.Equal(new(inset, 0), Placed(new PositionExtend { anchoredPosition = new(80, 0) }).Offset);
    });

    [Fact]
    public void AGradientShadesFromTheLowestCornerToTheHighest() => WindowBench.Run(bench =>
    {
        var gradient = new UIGradient();
        bench.Show(Kit.Group("Shade").Carrying(gradient));
        // The corners are deliberately out of height order. They reach from -10 to 30, a span of
        // 40, so height 0 lies at (0 + 10) / 40 = 0.25, height 30 at 1 and height -10 at 0.
        // ModifyMesh changes the list in place, which is why the same list is read afterwards.
        List<GraphicVertex> mesh = [.. new[] { 0, 30, -10 }.Select(y => new GraphicVertex(new(0, y), Color.White))];

        gradient.ModifyMesh(mesh);

        Assert.Equal([0.25f, 1, 0], mesh.Select(corner => corner.Color.R));
    });

    [Fact]
    public void ASliderReportsWhereItWasTakenAndWhereItWasLetGo() => WindowBench.Run(bench =>
    {
        var slider = new CustomSlider();
        List<string> heard = [];
        slider.onPointerDown += value => heard.Add($"down {value * 100:F0}");
        slider.onPointerUp += value => heard.Add($"up {value * 100:F0}");
        bench.Show(Kit.Group("Volume").Sized(400, 100).Carrying(slider));

        // The drag takes hold at the middle, which reads as 50 percent. Moving 100 across a width
        // of 400 adds 25, so letting go reports 75.
        bench.Drag("Volume", by: new Vector2(100, 0));

        Assert.Equal(["down 50", "up 75"], heard);
    });

    [Fact]
    public void AnEffectGetsTheBuiltInShaderOfTheSameNameOrKeepsItsOwn() => WindowBench.Run(bench =>
    {
        var builtIn = BuiltIn.Load<Shader>($"shader/{RobotShaders.Glow}")!;
        // The first material has a different Shader object that shares only its name with the
        // built-in one, so Assert.Same below can tell a replacement from the shader left as it
        // was. The second name has no built-in match: that shader stays, and an error is logged
        // that the test must expect.
        Material[] materials = [new(new Shader(builtIn.Name)), new(new Shader("Unknown"))];
        var reset = new ResetShader();
        var sparks = materials.Select(material => Kit.Group("Spark").Carrying(new MeshRenderer { Material = material }).Hidden());
        var effect = Kit.Group("Effect", sparks).Carrying(reset);
        reset.LoadRender();

        bench.Show(effect);

        Assert.Same(builtIn, materials[0].Shader);
        Assert.Equal("Unknown", materials[1].Shader.Name);
        bench.ExpectError("Shader Unknown 文件加载失败");
    });

    [Fact]
    public void ACircleRunsClockwiseFromTheTopAndStartsOver()
    {
        // Sixteen places divide the circle into steps of 22.5 degrees, so child 4 is at 90
        // degrees, on the right, and child 8 at the bottom. Child 16 has gone the full 360 degrees
        // and lands on the top again. Rounding removes the small errors of the trigonometry.
        var circle = new CircleLayoutGroup { childCount = 16, radius = 300 };
        var wheel = Kit.Group("Wheel", Enumerable.Range(0, 20).Select(_ => Kit.Group("Slot").Sized(10))).Carrying(circle);
        circle.ResetChildPosition();
        Assert.Equal(
            [new(300, 0, 0), new(0, -300, 0), new Vector3(0, 300, 0)],
            new[] { 4, 8, 16 }.Select(index => Vector3.Round(wheel.Children[index].Transform.LocalPosition)));
    }

    /// <summary>
    /// The icon count is the amount's share of maxCurrency times maxIcon, held between minIcon and
    /// maxIcon: 300 / 1000 * 20 = 6, while -1 is raised to 5 and the largest int is cut to 20.
    /// </summary>
    [Theory]
    [InlineData(300, 6)]
    [InlineData(-1, 5)]
    [InlineData(int.MaxValue, 20)]
    public void ABurstScattersFliesAndRemovesItself(int amount, int icons) => WindowBench.Run(bench =>
    {
        var coin = Kit.Image("Coin").Sized(10);
        var burst = new UICurrencyCollect { maxIcon = 20, minIcon = 5, maxCurrency = 1000, range = 100 };
        burst.iconTemplate = coin.Get<Picture>()!;
        (burst.timeToBoom, burst.timeToStop, burst.timeToCollect) = (0.5f, 0.2f, 0.5f);
        bench.Show(Kit.Group("Burst", coin).Sized(0).Carrying(burst));
        var counter = new Vector3(-400, 900, 0);
        burst.BoombToCollectCurrency(amount, counter);
        // A second call during a burst changes nothing: the count stays the same and the coins
        // still fly to the first counter, not to its mirror image.
        burst.BoombToCollectCurrency(amount, -counter);

        // At 0.6 seconds the burst is between the end of the scatter at 0.5 and the start of the
        // flight at 0.7. Counting distinct positions proves that the coins have spread out. The
        // flight ends at 1.2, inside the 0.7 seconds allowed next.
        bench.Wait(seconds: 0.6);
        var coins = bench.FindAll("Coin").Select(each => each.Transform).ToArray();
        Assert.Equal(icons, coins.DistinctBy(each => each.Position).Count());
        Assert.All(coins, each => Assert.InRange(each.Position.Length(), 0, 100));
        bench.WaitUntil(() => coins.All(each => Vector3.Distance(each.Position, counter) < 0.01f), seconds: 0.7);
        bench.WaitUntil(() => burst.Object.IsDestroyed, seconds: 0.1);
    });

    [Fact]
    public void ALongListUsesAFewCellsAgainAsItScrolls() => WindowBench.Run(bench =>
    {
        var template = new Template(Kit.Group("Cell").Sized(100).Carrying(new CustomScrollRectCell()));
        var list = new CustomScrollView { cellTemplate = template };
        bench.Show(Kit.ScrollList("List", Kit.Group("Content")).Sized(500).Carrying(list));
        List<Cell> cells = [];
        list.OnCellInit(_ =>
        {
            cells.Add(new Cell());
            return cells[^1];
        });
        list.UpdateData([.. Enumerable.Range(0, 1000).Select(id => new ItemInfo().Init(id, 1))]);

        // A place is the cell's centre as a fraction of the view from its top. With cells of 100
        // in a view of 500, the uppermost is at 50 / 500 = 0.1 and the lowest at 450 / 500 = 0.9.
        // Single also fails if a reused cell still holds an old id.
        list.JumpTo(500, Alignment.Upper);
        Assert.Equal(0.1f, cells.Single(cell => cell.Id == 500).Place, tolerance: 0.001);
        list.ForceJumpTo(300, Alignment.Middle);
        Assert.Equal(0.5f, cells.Single(cell => cell.Id == 300).Place, tolerance: 0.001);
        list.ScrollTo(40, duration: 0.5f, Ease.OutQuad, Alignment.Lower);
        bench.Wait(seconds: 0.6);
        Assert.Equal(0.9f, cells.Single(cell => cell.Id == 40).Place, tolerance: 0.001);
        bench.Wheel("List", notches: -2);
        // The list holds the cells ever handed out by OnCellInit, so six of them have served 1000
        // items through all the jumps.
        Assert.Equal(Enumerable.Range(39, 6), cells.Select(cell => cell.Id).Order());
    });

    /// <summary>
    /// Keeps only the latest item and place the list has pushed to it, so reuse for another item
    /// overwrites Id.
    /// </summary>
    private sealed class Cell : ICustomScrollRectCell
    {
        public int Id { get; private set; }

        public float Place { get; private set; }

        public void UpdateContent(IReference itemData) => Id = ((ItemInfo)itemData).ItemId;

        public void UpdatePosition(Transform transform, float normalizedPosition, float localPosition) =>
            Place = normalizedPosition;
    }
}
