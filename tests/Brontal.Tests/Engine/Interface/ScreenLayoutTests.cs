/*
 * Tests how the window is divided: a column for the interface in the middle, at most 9:16 wide,
 * and the 3D scene across the whole width. Each test resizes Display first and then compares
 * pixels, canvas units and camera rays with the values expected for that window. Canvas and camera
 * heights count upwards, while the pixels of Display.ToPixels count down from the top.
 */
namespace Brontal.Tests;

public sealed class ScreenLayoutTests
{
    /// <summary>A window, and where the column lies in it: its left edge and width in pixels, and its height in units.</summary>
    public static TheoryData<int, int, int, int, float> Windows => new()
    {
        { 540, 960, 0, 540, 2000 },
        { 405, 720, 0, 405, 2000 },
        { 540, 1300, 0, 540, 2708.3f },
        { 1270, 720, 432, 405, 2000 },
        { 1920, 1050, 665, 590, 2002.1f },
        { 1261, 480, 495, 270, 2000 },
    };

    /// <summary>
    /// For a window of 1270 by 720 the column is 720 * 9 / 16 = 405 wide and begins at (1270 - 405)
    /// / 2, rounded down to 432. One of 540 by 1300 is narrower than 9:16, so the column fills it
    /// and the canvas grows taller instead.
    /// </summary>
    [Theory]
    [MemberData(nameof(Windows))]
    public void TheColumnStandsInTheMiddleAndTheHangarFillsTheRest(
        int width, int height, int left, int columnWidth, float columnHeight) => Fresh.Run(() =>
    {
        using var screen = new TestScreen();
        Display.Resize(width, height);
        Assert.Equal((left, columnWidth, width), (Display.Left, Display.Width, Display.WindowWidth));
        Assert.Equal(columnHeight, Display.Canvas.Height, 0.1f);
        Assert.Equal(Display.CanvasWidth, Display.Canvas.Width);
        Assert.Equal(new Vector2(left, 0), Display.ToPixels(new Vector2(Display.Canvas.Left, Display.Canvas.Top)));
        // The lowest corner of the window in canvas units is its bottom left, so its pixel height
        // is the full height. Near allows for rounding.
        Assert.Equal(new Vector2(0, height), Display.ToPixels(Display.Window.Min), new Near());
        Assert.Equal(new Vector2(width, 0), Display.ToPixels(Display.Window.Max), new Near());

        // The dim behind a pop-up covers the whole window and takes the pointer there; nothing else reaches beside the column.
        screen.Root.Rect.Stretch();
        var dim = screen.Put("Dim", new Button(), under: screen.Root.Rect);
        var bar = screen.Put("Bar", new Button(), under: screen.Root.Rect);
        dim.Rect.Stretch();
        dim.Rect.ReachesWindowSides = true;
        (bar.Rect.AnchorMin, bar.Rect.AnchorMax, bar.Rect.OffsetMin, bar.Rect.OffsetMax) =
            (Vector2.Zero, Vector2.UnitX, Vector2.Zero, new Vector2(0, 100));
        Assert.Equal(Display.Window, dim.Rect.WorldBounds);
        // Replacing the size leaves only the bar's position to compare: it has to start at the
        // canvas's corner, not the window's.
        Assert.Equal(Display.Canvas, bar.Rect.WorldBounds with { Size = Display.Canvas.Size });
        var cornerPixel = Display.ToCanvas(new Vector2(0.5f, height - 5));
        // The point is in the window's bottom left corner. That is beside the column where there
        // is room at the sides, and otherwise on the bar, which lies over the dim.
        Assert.Equal(left > 0 ? "Dim" : "Bar", HitTest.At(cornerPixel)?.Name);
        dim.Object.Active = false;
        Assert.Equal(left > 0 ? null : "Bar", HitTest.At(cornerPixel)?.Name);
    });

    [Theory]
    [MemberData(nameof(Windows))]
    public void TheHangarWidensWithTheWindowAndKeepsItsShape(
        int width, int height, int left, int columnWidth, float columnHeight) => Fresh.Run(() =>
    {
        using var engine = new HeadlessEngine();
        Display.Resize(width, height);
        var camera = Stage.Create("Camera").Add<Camera>();
        camera.Transform.LocalPosition = new Vector3(0, 0, -20);
        var middle = camera.ToScreen(Vector3.Zero);
        var across = camera.ToScreen(Vector3.UnitX) - middle;
        var up = camera.ToScreen(Vector3.UnitY) - middle;

        // The robot stands in the middle of the column, and a step sideways looks as long as a step up.
        Assert.Equal(columnWidth / 2f, middle.X, 0.5f);
        Assert.Equal(up.Y, across.X, 0.01f);
        // The pixels of one unit at a distance of 20, for a field of 30 degrees over
        // MinCanvasHeight. If that is 2000, windows of 540 by 960 and 540 by 1300 both give 960 /
        // 2 / tan 15° / 20, about 89.6: a taller window shows more, not larger.
        Assert.Equal(height * Display.MinCanvasHeight / columnHeight / 2 / MathF.Tan(float.DegreesToRadians(15)) / 20, up.Y, 0.5f);

        // The window's edges show the world as far as they reach.
        var edge = camera.RayThrough(new Vector2(-left, middle.Y));
        // Lengthens the ray until it has gone 20 deep, to the plane in which the unit steps above
        // were measured. With 1270 by 720 it meets that plane at about -9.4.
        var edgeAtDepth = edge.Origin + (edge.Direction * (20 / edge.Direction.Z));
        Assert.Equal((-left - middle.X) / across.X, edgeAtDepth.X, 0.01f);
    });

    [Fact]
    public void TheSmallestReadableWindowShowsTheSmallestTextLegibly() => Fresh.Run(() =>
    {
        using var engine = new HeadlessEngine();
        var (width, height) = Display.ReadableWindow;
        Display.Resize(width, height);
        // 9 pixels for 26 units need a scale of at least 0.346, so 2000 units need a window about
        // 692 pixels high.
        Assert.True(new Label().MinFontSize * Display.Scale >= 9, $"{width}x{height} shows 26 units as {26 * Display.Scale} pixels.");
        Assert.Equal(2000, Display.Canvas.Height, 0.1f);
    });

    private sealed class Near : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 x, Vector2 y) => Vector2.Distance(x, y) < 0.01f;

        /// <summary>
        /// Points that count as equal need equal hash codes, and with a tolerance only a constant
        /// ensures that.
        /// </summary>
        public int GetHashCode(Vector2 obj) => 0;
    }
}
