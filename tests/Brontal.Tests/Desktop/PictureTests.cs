using Brontal.Desktop;
using Brontal.Lab;
using SkiaSharp;

namespace Brontal.Tests;

/// <summary>Small scenes through the real renderer, judged by their pixels.</summary>
public sealed class PictureTests
{
    private static readonly Vector3 s_Left = new(-1, 0, 0), s_Right = new(1, 0, 0), s_Above = new(1, 2, 0);

    [Fact]
    public void ACombinedMeshLooksTheSameAndStillFollowsEachBone() => Shoot(window =>
    {
        var model = new SceneObject("Model");
        var bones = new[] { s_Left, s_Right }.Select(place => AddSkinnedSquare(model, place)).ToArray();
        model.Add(new HumanBoneManager { m_BoneNodes = bones });
        model.SetParent(Stage.Current);
        var apart = window.Capture().Bytes;

        model.Add<HumanCombineMesher>().Combine(model.Transform);
        Assert.Single(Renderer.Running);
        Assert.Equal(apart, window.Capture().Bytes);

        model.Get<HumanBoneManager>()!.GetBoneByName(bones[1].Object.Name)!.LocalPosition = s_Above;
        Assert.Equal([SKColors.White, SKColors.Black, SKColors.White], ColorsAt(window, s_Left, s_Right, s_Above));
    });

    [Fact]
    public void SwitchingAndRestoringLightmapsRepaintsTheKeptBackdrop() => Shoot(window =>
    {
        var room = Stage.Create("Room");
        var wall = room.Add(new MeshRenderer { Mesh = Square(s_Left), Material = Lit(), IsBackdrop = true, LightmapIndex = 0 });
        Assert.Equal([SKColors.White], ColorsAt(window, s_Left));

        using var redAndGreen = new SKBitmap(2, 1) { Pixels = [SKColors.Red, SKColors.Lime] };
        var config = room.Add(new LightmapConfig
        {
            Setting = new Lightmap.SettingProperty
            {
                LightmapsColor = [Texture.FromBitmap("Lamps", redAndGreen)],
                RendererInfos = [new Lightmap.RendererInfo(wall, 0, new Vector4(0, 0, 1, 0))],
            },
        });
        Assert.Equal([SKColors.Lime], ColorsAt(window, s_Left));

        config.RestoreLightmapConfig();
        Assert.Equal([SKColors.White], ColorsAt(window, s_Left));
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheInterfaceLiesOverTheSceneInAnyWindow(bool card) => Shoot(asGraphicsCard: card, scene: window =>
    {
        Stage.Create("Wall").Add(new MeshRenderer { Mesh = Square(Vector3.Zero, reach: 2), Material = Lit() });
        var canvas = new SceneObject("Canvas", new AnchoredRect());
        canvas.Add<Canvas>();
        canvas.SetParent(Stage.Current);
        var plate = canvas.AddChild("Plate").Add(new Panel { Fill = Color.Hex(0xFF0000) });
        plate.Rect.Size = new Vector2(100);

        foreach (var size in new WindowSize[] { new(270, 480), new(900, 480), new(270, 500) })
        {
            window.Resize(size);
            plate.Object.Active = true;
            Assert.Equal([SKColors.Red, SKColors.White], ColorsAt(window, Vector3.Zero, s_Right * 1.5f));
            plate.Object.Active = false;
            Assert.Equal([SKColors.White, SKColors.Black], ColorsAt(window, Vector3.Zero, s_Right * 2.5f));
        }
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheKeptFrameForgetsWhereAMovingMeshWasAndIsNotDrawnAgainUnchanged(bool card) => Shoot(asGraphicsCard: card, scene: window =>
    {
        var square = Stage.Create("Square").Add(new MeshRenderer { Mesh = Square(Vector3.Zero), Material = Lit() });
        square.Transform.LocalPosition = s_Left;
        Assert.Equal([SKColors.White, SKColors.Black], ColorsAt(window, s_Left, s_Right));

        square.Transform.LocalPosition = s_Right;
        Assert.Equal([SKColors.Black, SKColors.White], ColorsAt(window, s_Left, s_Right));

        // Steps shorter than the square, so that where it was and where it is make one area, in each direction.
        foreach (var step in new Vector3[] { new(0.6f, 0, 0), new(-0.6f, 0, 0), new(0, 0.6f, 0), new(0, -0.6f, 0) })
        {
            var before = square.Transform.LocalPosition;
            square.Transform.LocalPosition += step;
            Assert.Equal([SKColors.Black, SKColors.White], ColorsAt(window, before - (step / 1.5f), before + step));
        }

        var drawn = Device.Machine!.FramesDrawn;
        window.Draw();
        Assert.Equal(drawn, Device.Machine.FramesDrawn);

        square.Object.Active = false;
        Assert.Equal([SKColors.Black, SKColors.Black], ColorsAt(window, s_Left, s_Right));
        Assert.Equal(drawn + 1, Device.Machine.FramesDrawn);
    });

    // A window that keeps its frame shows only the parts that a frame says it changed, so those hold every pixel that
    // differs from the frame before: where a mesh was, where it is, and all of the window once it is to be shown again.
    [Fact]
    public void AFrameTellsOfEveryPartOfTheWindowThatItChanged() => Shoot(window =>
    {
        var whole = new PixelArea(0, 0, Display.WindowWidth, Display.Height);
        var square = Stage.Create("Square").Add(new MeshRenderer { Mesh = Square(Vector3.Zero), Material = Lit() });
        using var first = window.Capture();
        Assert.Equal([whole], window.Changed.ToArray());

        foreach (var place in new[] { s_Left, s_Right, s_Above, s_Left })
        {
            using var before = window.Capture();
            square.Transform.LocalPosition = place;
            using var after = window.Capture();
            var changed = window.Changed.ToArray();
            Assert.InRange(changed.Sum(part => part.Width * part.Height), 1, whole.Width * whole.Height / 2);
            for (var row = 0; row < after.Height; row++)
            {
                for (var column = 0; column < after.Width; column++)
                {
                    var bottom = after.Height - 1 - row;
                    if (before.GetPixel(column, row) != after.GetPixel(column, row))
                        Assert.Contains(changed, part => part.Clip(new PixelArea(column, bottom, 1, 1)) is { IsEmpty: false });
                }
            }
        }

        window.ShowAgain();
        window.Draw();
        Assert.Equal([whole], window.Changed.ToArray());
    });

    // Meshes that lie apart are drawn in areas of their own, and the room between them is left as the backdrop shows it:
    // a mesh that moves past the corner of another leaves nothing behind, and hides nothing of the other.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void MeshesApartAreDrawnInAreasOfTheirOwnAndLeaveNothingWhereTheyWere(bool card) => Shoot(asGraphicsCard: card, scene: window =>
    {
        var still = new Vector3(-1.5f, -1, 0);
        Stage.Create("Still").Add(new MeshRenderer { Mesh = Square(still), Material = Lit() });
        var model = Stage.Create("Model");
        var moving = AddSkinnedSquare(model, Vector3.Zero, reach: 0.4f);
        var (empty, before) = (new Vector3(0.8f, -1, 0), new Vector3(0.8f, -1, 0));
        foreach (var place in new Vector3[] { s_Above, new(0.4f, 1.2f, 0), new(-0.3f, 0.4f, 0), new(-1.2f, 0.1f, 0), new(0.3f, 1.5f, 0) })
        {
            moving.LocalPosition = place;
            Assert.Equal(
                [SKColors.White, SKColors.White, SKColors.Black, SKColors.Black],
                ColorsAt(window, still, place, before, empty));
            before = place;
        }
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AStillMeshIsDrawnAgainWhenItsShaderOrItsMeshIsSwapped(bool mesh) => Shoot(window =>
    {
        var square = Stage.Create("Square").Add(new MeshRenderer { Mesh = Square(s_Left), Material = Lit() });
        Assert.Equal([SKColors.White, SKColors.Black], ColorsAt(window, s_Left, s_Right));

        if (mesh)
            square.Mesh = Square(s_Right);
        else
            square.Material!.Shader = new Shader("Red", new ShaderPass(PassKind.Solid, "void main() { o_Color = vec4(1, 0, 0, 1); }"));
        Assert.Equal(mesh ? [SKColors.Black, SKColors.White] : [SKColors.Red, SKColors.Black], ColorsAt(window, s_Left, s_Right));
    });

    // Two walls share one fragment stage and differ in their cuts, which keep the share of each left or right of the middle.
    [Theory]
    [InlineData("", "", true, true, true, true)]
    [InlineData("-v_World.x", "", true, false, true, true)]
    [InlineData("-v_World.x", "v_World.x", true, false, false, true)]
    [InlineData("v_World.x", "-v_World.x", false, true, true, false)]
    public void APassIsDrawnOnlyWhereItsCutKeepsIt(string upper, string lower, params bool[] shown) => Shoot(window =>
    {
        var white = "void main() { o_Color = vec4(1); }";
        foreach (var (cut, height) in new[] { (upper, 1f), (lower, -1f) })
        {
            var pass = new ShaderPass(PassKind.Hollow, white, Cut: cut.Length > 0 ? $"float kept() {{ return {cut}; }}" : "");
            Stage.Create($"Wall {height}").Add(new MeshRenderer
            {
                Mesh = Square(new Vector3(0, height, 0), reach: 0.9f),
                Material = new(new Shader("Cut", pass)),
            });
        }

        var corners = new Vector3[] { new(-0.5f, 1, 0), new(0.5f, 1, 0), new(-0.5f, -1, 0), new(0.5f, -1, 0) };
        Assert.Equal(shown.Select(each => each ? SKColors.White : SKColors.Black), ColorsAt(window, corners));
    });

    // A white wall stands behind a part that is built up to half its height, with the real shader of such parts.
    [Fact]
    public void AHalfBuiltPartHidesWhatLiesBehindItsBuiltShareAndShowsItThroughItsBlueprint() => Shoot(window =>
    {
        Stage.Create("Wall").Add(new MeshRenderer { Mesh = Square(new Vector3(0, 0, 1), reach: 2), Material = Lit() });
        var growing = new Material(BuiltIn.Load<Shader>($"shader/{RobotShaders.Grow}")!);
        growing.SetFloat(RobotShaders.Progress, 0.5f);
        Stage.Create("Part").Add(new MeshRenderer { Mesh = Square(Vector3.Zero, reach: 1), Material = growing });

        var (built, unbuilt) = (ColorsAt(window, new Vector3(0, -0.5f, 0))[0], ColorsAt(window, new Vector3(0, 0.5f, 0))[0]);
        // The blueprint's glass tints the white with its blue.
        Assert.True(built.Red < 128 && unbuilt.Red > 128 && unbuilt.Red < unbuilt.Blue, $"Built {built}, unbuilt {unbuilt}");
    });

    [Fact]
    public void AnUnloadedMeshLeavesNothingWithTheDriver() => Shoot(window =>
    {
        var wall = Stage.Create("Wall").Add(new MeshRenderer { Material = Lit() });
        var counts = Enumerable.Range(0, 3).Select(_ =>
        {
            wall.Mesh = Square(Vector3.Zero);
            window.Draw();
            wall.Mesh.Unload();
            window.Draw();
            return window.CountGlObjects();
        });

        Assert.Single(counts.Distinct());
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARobotShowsNoPaintUntilItIsBuiltAndThenThePaintOfItsText(bool card) => GameDriver.Play(game =>
    {
        const int Orange = 28, SignalRed = 2, RedPaintRefit = 102;
        using var window = new OffscreenWindow(WindowSize.Smallest, card);
        var stand = new RobotStand(game, closeUp: true);
        stand.Show(roleId: 1, percent: 10);
        Assert.InRange(PixelsOfHue(Orange), 0, 100);

        stand.Show(roleId: 1, percent: 100);
        Assert.True(PixelsOfHue(Orange) > 2000 && PixelsOfHue(SignalRed) < 100);

        game.Model<RefitModel>().EquipRefit(game.Model<RefitModel>().Get(RedPaintRefit)!);
        Assert.True(PixelsOfHue(SignalRed) > 2000 && PixelsOfHue(Orange) < 300);

        int PixelsOfHue(int wanted) => window.Capture().Pixels.Count(pixel =>
        {
            pixel.ToHsv(out var hue, out var saturation, out _);
            return saturation > 50 && Math.Abs(MathF.IEEERemainder(hue - wanted, 360)) < 7;
        });
    });

    // A resting picture is smoothed from each pixel's neighbours; at the window's border there are none beyond it.
    [Fact]
    public void ARoughPictureIsSmoothedUpToTheWindowsBorderAsWithin() => Fresh.Run(() =>
    {
        using var window = new OffscreenWindow(WindowSize.Smallest, asGraphicsCard: false);
        using var engine = new HeadlessEngine();
        Stage.Create("Camera").Add<Camera>().Transform.LocalPosition = new Vector3(0, 0, -20);
        var model = new SceneObject("Model");
        model.SetParent(Stage.Current);
        var wall = AddSkinnedSquare(model, Vector3.Zero, reach: 50);
        window.Rest(engine, ScenePace.RestAfter.TotalSeconds).Count();

        // A drift far too slow to be drawn at every frame.
        for (var frame = 0; frame < 30 && !window.SceneIsRough; frame++)
        {
            wall.LocalPosition += new Vector3(0.001f, 0, 0);
            engine.Step();
            window.Draw(resting: true);
        }

        Assert.True(window.SceneIsRough);
        using var picture = window.Capture(resting: true);
        var (right, bottom) = (picture.Width - 1, picture.Height - 1);
        Assert.All(
            new[] { (0, 0), (right, 0), (0, bottom), (right, bottom), (right / 2, 0), (0, bottom / 2) },
            at => Assert.Equal(SKColors.White, picture.GetPixel(at.Item1, at.Item2)));
    });

    // What moves is laid into the kept frame again only in the tiles around the points of each bone, where it was and
    // where it is: a figure of squares apart that turns, a bar whose triangles join its two bones, and a square that
    // slides past the tiles' borders under them leave the frame as it would be laid together whole, with four samples as
    // in the rough pictures of a resting hall, whose smoothed edges reach a pixel further.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WhatMovesLeavesTheKeptFrameAsAWholeFrameWouldShowIt(bool resting) => Fresh.Run(() =>
    {
        using var window = new OffscreenWindow(WindowSize.Smallest, asGraphicsCard: false);
        using var engine = new HeadlessEngine();
        Stage.Create("Camera").Add<Camera>().Transform.LocalPosition = new Vector3(0, 0, -20);
        var model = Stage.Create("Model");
        foreach (var place in new Vector3[] { new(-2, 2, 0), new(2, 1, 0), new(0, -2, 0) })
            AddSkinnedSquare(model, place, reach: 0.3f);
        var ends = new[] { model.AddChild("End").Transform, model.AddChild("Other end").Transform };
        ends[1].LocalPosition = new Vector3(0.5f, 0, 0);
        model.AddChild("Bar").Add(new SkinnedMeshRenderer { Mesh = Bar(), Material = Lit(), Bones = ends });
        var plate = Stage.Create("Plate");
        plate.Add(new MeshRenderer { Mesh = Square(new Vector3(0, -3, 1)), Material = Lit() });
        if (resting)
            window.Rest(engine, ScenePace.RestAfter.TotalSeconds).Count();

        var pictures = window.ScenesDrawn;
        for (var step = 1; step <= 24; step++)
        {
            model.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, step * 0.4f);
            ends[1].LocalPosition = new Vector3(0.5f + (step * 0.1f), 0, 0);
            plate.Transform.LocalPosition = new Vector3(step * 0.023f, step * 0.017f, 0);
            engine.Step();
            using var kept = window.Capture(resting);
            Assert.Equal(resting, window.SceneIsRough);
            window.Resize(WindowSize.Smallest);
            using var whole = window.Capture(resting);
            var differing = Enumerable.Range(0, kept.Width * kept.Height)
                .Count(at => kept.GetPixel(at % kept.Width, at / kept.Width) != whole.GetPixel(at % kept.Width, at / kept.Width));
            Assert.Equal(0, differing);
        }

        Assert.Equal(pictures + 24, window.ScenesDrawn);
    });

    // A resting picture lays in again only the tiles that it changed: beside a square that slides, one that stands still
    // costs no pixels once it has been laid in, and the kept frame is still what a whole frame would show.
    [Fact]
    public void ARestingPictureLaysInOnlyTheTilesThatItChanged()
    {
        var laid = new[] { true, false }.Select(withStill => Fresh.Run(() =>
        {
            using var window = new OffscreenWindow(WindowSize.Smallest, asGraphicsCard: false);
            using var engine = new HeadlessEngine();
            Stage.Create("Camera").Add<Camera>().Transform.LocalPosition = new Vector3(0, 0, -20);
            var model = Stage.Create("Model");
            var sliding = AddSkinnedSquare(model, new Vector3(2, -2, 0));
            if (withStill)
                AddSkinnedSquare(model, new Vector3(-2, 3, 0), reach: 1);
            window.Rest(engine, ScenePace.RestAfter.TotalSeconds).Count();

            var pixels = new List<long>();
            for (var step = 1; step <= 12; step++)
            {
                sliding.LocalPosition += new Vector3(0.07f, 0.05f, 0);
                engine.Step();
                var before = window.PixelsLaidTogether;
                using var kept = window.Capture(resting: true);
                pixels.Add(window.PixelsLaidTogether - before);
                Assert.True(window.SceneIsRough);
                window.Resize(WindowSize.Smallest);
                using var whole = window.Capture(resting: true);
                Assert.Equal(0, Enumerable.Range(0, kept.Width * kept.Height)
                    .Count(at => kept.GetPixel(at % kept.Width, at / kept.Width) != whole.GetPixel(at % kept.Width, at / kept.Width)));
            }

            return pixels;
        })).ToArray();

        // After a whole frame, the first picture lays in all of its tiles.
        Assert.True(laid[0][0] > laid[1][0]);
        Assert.Equal(laid[1].Skip(1), laid[0].Skip(1));
    }

    private static void Shoot(Action<OffscreenWindow> scene, bool asGraphicsCard = false) => Fresh.Run(() =>
    {
        using var window = new OffscreenWindow(WindowSize.Smallest, asGraphicsCard);
        using var engine = new HeadlessEngine();
        Stage.Create("Camera").Add<Camera>().Transform.LocalPosition = new Vector3(0, 0, -20);
        scene(window);
    });

    private static SKColor[] ColorsAt(OffscreenWindow window, params Vector3[] points)
    {
        using var picture = window.Capture();
        var pixels = points.Select(Camera.Main!.ToScreen);
        return [.. pixels.Select(at => picture.GetPixel(Display.Left + (int)at.X, Display.Height - (int)at.Y))];
    }

    private static Material Lit() =>
        new(new Shader("Lit", new ShaderPass(PassKind.Solid, "void main() { o_Color = vec4(bakedLight(), 1); }")));

    private static Mesh Square(Vector3 centre, float reach = 0.5f) => new(
        [.. new Vector3[] { new(-1, -1, 0), new(-1, 1, 0), new(1, 1, 0), new(1, -1, 0) }
            .Select(corner => new Vertex(centre + (corner * reach), -Vector3.UnitZ))],
        [0, 1, 2, 0, 2, 3])
    { BindPoses = [Matrix4x4.CreateTranslation(-centre)] };

    // A bar from one bone to the other, a tenth of a unit wide, which its two ends stretch as they move apart.
    private static Mesh Bar()
    {
        var (along, across) = (new Vector3(3, 3, 0), new Vector3(-0.05f, 0.05f, 0));
        return new Mesh(
            [
                new Vertex(-along - across, -Vector3.UnitZ, Bone: 0), new Vertex(-along + across, -Vector3.UnitZ, Bone: 0),
                new Vertex(along + across, -Vector3.UnitZ, Bone: 1), new Vertex(along - across, -Vector3.UnitZ, Bone: 1),
            ],
            [0, 1, 2, 0, 2, 3])
        { BindPoses = [Matrix4x4.Identity, Matrix4x4.Identity] };
    }

    private static Transform AddSkinnedSquare(SceneObject model, Vector3 place, float reach = 0.5f)
    {
        var bone = model.AddChild($"Bone {place.X}").Transform;
        bone.LocalPosition = place;
        model.AddChild("Skin").Add(new SkinnedMeshRenderer { Mesh = Square(place, reach), Material = Lit(), Bones = [bone] });
        return bone;
    }
}
