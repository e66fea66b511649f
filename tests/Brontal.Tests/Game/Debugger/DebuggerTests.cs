/*
 * Works the in-game debugger as a user would, by taps, drags and the wheel through DebuggerDriver,
 * and reads the texts on screen. Where no gesture exists, as in registering a page, the tests call
 * the driver's Manager directly. Page records the calls it receives and Crate carries a known
 * number of bytes, so page life cycle and memory samples can be checked exactly.
 */
namespace Brontal.Tests;

public sealed class DebuggerTests
{
    [Fact]
    public void ItIsOffUnlessTheRunAsksForIt() => Fresh.Run(() =>
    {
        // Default options leave the debugger off; the driver's constructor without arguments turns
        // it on.
        using var debugger = new DebuggerDriver(new HeadlessOptions());

        Assert.False(debugger.Manager.ActiveWindow || debugger.Manager.Enabled);
        Assert.Empty(debugger.Pages);
        Assert.Empty(debugger.Texts);
    });

    [Fact]
    public void EveryPageOpensByMouseAndFitsItsTexts() => Fresh.Run(() =>
    {
        using var debugger = new DebuggerDriver();
        var titles = new HashSet<string>();
        foreach (var page in debugger.Pages)
        {
            debugger.Open(page);
            Assert.Empty(debugger.ScreenFaults());
            // The console and the window settings have no title ending in "Information", so a text
            // found on each stands in. Since the set drops repeats, 26 also proves that no page
            // showed another's content.
            titles.Add(debugger.Texts.First(text => text.EndsWith(" Information") || text is "Clear All" or "Window Settings"));
        }

        Assert.Equal(26, titles.Count);
        debugger.Tap("Close");
        // If the small box is missing, a name that matches nothing is tapped, so the failure says
        // what was sought.
        debugger.Tap(debugger.FpsButton ?? "the box");
        Assert.Contains("Window Settings", debugger.Texts);
    });

    [Fact]
    public void PathsMakeGroupsAndBadOnesAreRefused() => Fresh.Run(() =>
    {
        using var debugger = new DebuggerDriver();
        var (manager, page) = (debugger.Manager, new Page());
        // Returns the refusal's message. The page is registered without arguments, which works
        // only because a refused path never reaches Page.Initialize.
        string Refusal(string path) => Assert.Throws<ArgumentException>(() => manager.RegisterDebuggerWindow(path, page)).Message;

        Assert.Equal("Path is invalid.", Refusal(""));
        Assert.Equal("Debugger window 'System' has been registered.", Refusal("Information/System"));
        Assert.Equal("Debugger window 'Information' has been registered.", Refusal("Information"));
        // Console is a page, so nothing can be put beneath it, and a lookup below it gives null
        // instead of throwing.
        Assert.Equal("Debugger window has been registered, can not create debugger window group.", Refusal("Console/More"));
        Assert.Null(manager.GetDebuggerWindow("Console/More"));

        // The empty piece before the first slash becomes a group with an empty name, which is why
        // the root list ends with one.
        manager.RegisterDebuggerWindow("/Odd/", page, "a");
        Assert.Same(page, manager.GetDebuggerWindow("/Odd/"));
        Assert.Equal(["Console", "Information", "Profiler", "Settings", ""], manager.DebuggerWindowRoot.GetDebuggerWindowNames());
    });

    [Fact]
    public void APageIsToldOnceOfEachChange() => Fresh.Run(() =>
    {
        using var debugger = new DebuggerDriver();
        var page = new Page();
        debugger.Manager.RegisterDebuggerWindow("Extra/Page", page, "a");

        debugger.Open("Extra/Page");
        debugger.Tap("Close");
        debugger.Open("Console");
        debugger.Manager.Destroy();

        // Closing the window already leaves the page, so opening another page and destroying the
        // manager must not report a second leave.
        Assert.Equal(["initialize a", "enter", "leave", "shutdown"], page.Calls);
    });

    [Fact]
    public void TheBoxShowsANumberFromTheStartAndCanBeDraggedWithoutOpening() => Fresh.Run(() =>
    {
        using var debugger = new DebuggerDriver();
        Assert.Equal("FPS 0.0", debugger.FpsButton);
        // Frames at time scale zero must not spoil the average: the box still shows 50.0, one
        // frame every 0.02 s.
        Clock.TimeScale = 0;
        debugger.Step(5);
        Clock.TimeScale = 1;
        debugger.Wait(0.6);
        Assert.Equal("FPS 50.0", debugger.FpsButton);

        var before = debugger.Find("FPS 50.0").Rect.WorldBounds.Centre;
        debugger.Drag("FPS 50.0", by: new Vector2(-300, -500));
        // Finding the box by its text again shows that the drag moved it without opening the
        // window.
        var after = debugger.Find("FPS 50.0").Rect.WorldBounds.Centre;
        Assert.InRange(Vector2.Distance(before + new Vector2(-300, -500), after), 0, 1);
    });

    [Fact]
    public void TheConsoleKeepsTheNewestLinesAndFiltersAndSelectsThem() => Fresh.Run(() =>
    {
        using var debugger = new DebuggerDriver();
        debugger.Open("Console");
        for (var i = 0; i < 300; i++)
            Log.Info($"line {i}");
        Log.Warning("low memory");
        // Built before the next step, because the clock moves with the frames and the stamp has to
        // match the logged one.
        var warning = $"[{Clock.Now:HH:mm:ss.fff}] low memory";
        debugger.Step(2);

        Assert.Contains($"<color=#ffeb04ff>{warning}</color>", Stage.FindAll<Label>().Select(label => label.Text));
        Assert.DoesNotContain(debugger.Texts, text => text.EndsWith("line 0"));
        // A progress of 1 is the bottom: the list follows new lines.
        Assert.Equal(1, Stage.FindAll<ScrollView>().First().Progress, 0.001f);

        debugger.Tap(warning);
        Assert.Contains("low memory", debugger.Texts);
        debugger.Tap("Warning (1)");
        // The default of 1 makes sure that the 0 was really stored.
        Assert.Equal(0, Prefs.GetInt("Debugger.Console.WarningFilter", 1));
        debugger.Tap("Warning (1)");
        // Hiding the line also dropped the selection. The line itself is back, but with its time
        // in front, so the bare text appears only in the detail view.
        Assert.DoesNotContain("low memory", debugger.Texts);

        // Turned off first so the list can stay where the wheel moves it instead of at its end.
        debugger.Tap("Lock Scroll");
        debugger.Wheel(warning, notches: 5);
        Assert.InRange(Stage.FindAll<ScrollView>().First().Progress, 0.5f, 0.95f);
        Assert.True(debugger.IsShown("Info (299)"));
        debugger.Tap("Clear All");
        Assert.True(debugger.IsShown("Info (0)"));
    });

    [Fact]
    public void TheWindowsPlaceAndSizeSurviveARestart()
    {
        using var folder = new TempFolder();
        var options = new HeadlessOptions { DataFolder = folder.Path, Debugger = true };
        var left = Fresh.Run(() =>
        {
            using var debugger = new DebuggerDriver(options);
            debugger.Open("Settings/General");
            debugger.DragFrom(debugger.Find("Title").Rect.WorldBounds.Centre, by: new Vector2(100, -100));
            // Held down over several frames, then released at the origin, away from the button, so
            // the hold must end there too.
            debugger.Point(PointerAction.Press, debugger.FindAll("-")[0].Rect.WorldBounds.Centre);
            debugger.Step(9);
            debugger.Point(PointerAction.Release, Vector2.Zero);
            debugger.Step();
            return debugger.Manager.WindowRect;
        });

        Assert.Equal((510, 940), (left.Width, left.Height));
        Assert.Equal(96.3f, left.X, 0.1f);
        // A new run with the same data folder must restore the exact rectangle.
        Assert.Equal(left, Fresh.Run(() =>
        {
            using var debugger = new DebuggerDriver(options);
            return debugger.Manager.WindowRect;
        }));
    }

    [Fact]
    public void ASampleListsTheLargestFirstAndMarksAllButTheFirstOfEqualOnes() => Fresh.Run(() =>
    {
        using var debugger = new DebuggerDriver();
        // Four objects share one size, so the name decides their order. Nut has the size of a Bolt
        // but not its name, and so is no duplicate.
        foreach (var (name, bytes) in new[] { ("Bolt", 2000), ("Nut", 2000), ("Bolt", 2000), ("Plate", 3 << 20), ("Bolt", 2000) })
            Stage.Create(name).Add(new Crate(new byte[bytes]));
        debugger.Manager.RegisterDebuggerWindow("Crates", new RuntimeMemoryInformationWindow<Crate>());

        debugger.Open("Crates");
        Assert.Contains("Please take sample for Crate first.", debugger.Texts);
        debugger.Tap("Take Sample for Crate");

        const string marked = "<color=yellow>Bolt</color>";
        // Skips everything up to the last column heading; after it, each row takes three labels,
        // the name first.
        var rows = Stage.FindAll<Label>().Select(label => label.Text).SkipWhile(text => text != "<b>Size</b>").Skip(1).Chunk(3);
        Assert.Equal(["Plate", "Bolt", marked, marked, "Nut"], rows.Select(row => row[0]));
        // The two repeated Bolts carry 4000 bytes, or 3.91 KB. The pattern expects 4 KB and a
        // little, since each object counts for more than its array.
        Assert.Matches(
            @"^5 Crates \(3\.01 MB\) obtained at 2027-01-04 10:00:0\d, while 2 Crates \(4\.\d\d KB\) might be duplicated\.$",
            debugger.ValueOf("Take Sample for Crate"));
    });

    [Fact]
    public void ARobotsClipsAreSampledWithTheirKeysAndUnderItsName() => GameDriver.Play(_ =>
    {
        var clips = MemoryCensus.Take<MotionClip>();

        // A clip this large shows that the keys are counted, and finding one keeps the next check
        // from passing on an empty list.
        Assert.Contains(clips, clip => clip.Bytes > 10_000);
        Assert.All(clips, clip => Assert.Equal("Foreman", clip.Name));
    });

    [Fact]
    public void PagesShowLiveValuesAndLeaveTheUnknownEmpty() => Fresh.Run(() =>
    {
        using var debugger = new DebuggerDriver();
        Clock.TimeScale = 0.5f;
        debugger.Open("Information/Other/Time");
        Assert.Equal("0.5 [Slower]", debugger.ValueOf("Time Scale"));
        debugger.Open("Information/System");
        // An unknown battery level has a word of its own, while an unknown memory size stays
        // blank.
        Assert.Equal(("Unavailable", ""), (debugger.ValueOf("Battery Level:"), debugger.ValueOf("Memory Size:")));
        debugger.Open("Information/Input/Compass");
        debugger.Tap("Enable");
        Assert.Equal("True", debugger.ValueOf("Enabled:"));
    });

    /// <summary>
    /// The unit changes at exactly 1024, and plain bytes have no decimals. 3 · 2^29 is 1.5 · 2^30.
    /// The last case needs a long: an int shifted by 40 moves only 8 places and gives 256.
    /// </summary>
    [Theory]
    [InlineData(1023, "1023 Bytes")]
    [InlineData(1024, "1.00 KB")]
    [InlineData(1 << 20, "1.00 MB")]
    [InlineData(3L << 29, "1.50 GB")]
    [InlineData(1L << 40, "1.00 TB")]
    public void SizesAreShownInPowersOf1024(long size, string text) =>
        Assert.Equal(text, RuntimeMemoryInformationWindow<object>.GetSizeString(size));

    /// <summary>
    /// Reading the constructor parameter through Load makes each crate hold on to its array, so the
    /// sample has those bytes to measure.
    /// </summary>
    private sealed class Crate(byte[] load) : Component
    {
        public byte[] Load => load;
    }

    private sealed class Page : ScrollableDebuggerWindowBase
    {
        public List<string> Calls { get; } = [];

        /// <summary>
        /// Reads the first argument, so a successful registration has to pass at least one.
        /// </summary>
        public override void Initialize(params object[] args) => Calls.Add($"initialize {args[0]}");

        public override void OnEnter() => Calls.Add("enter");

        public override void OnLeave() => Calls.Add("leave");

        public override void Shutdown() => Calls.Add("shutdown");

        protected override void OnDrawScrollableWindow() => DrawItem("Calls", Calls.Count);
    }
}
