/*
 * Checks the window manager's life cycle of loading, opening, closing, parking and reopening,
 * without the real game around it. WindowBench stands in as the host and holds asset loads until a
 * test answers them, so a test can look at the state in between. SpyWindow and the bench write
 * into one shared trace, which makes the order of calls a single string to compare. SpyWindow.Take
 * empties that trace, and bench.Open does so too, so an expected string covers only what came
 * after the last of these.
 */
using Brontal.Content;

namespace Brontal.Tests;

public sealed class WindowManagerTests
{
    /// <summary>
    /// WindowBench's constructor initializes this shared manager, so use it only inside
    /// WindowBench.Run.
    /// </summary>
    private static UIManager UI => GameEntry.UI;

    [Fact]
    public void AWindowIsBuiltOnceAndThenOpenedFromItsParkingPlace() => WindowBench.Run(bench =>
    {
        UI.OpenWindow(UIInfo.UIShopWindow, "first", () => SpyWindow.Note("callback"));
        Assert.Equal("Prefab/UI/Main/UIShopWindow.template", bench.Loader.Pending.Single().Path);
        // The window is still loading, so this request is dropped with a warning. Neither its
        // context nor its callback turns up in the trace after the load is answered.
        UI.OpenWindow(UIInfo.UIShopWindow, "refused", () => SpyWindow.Note("refused"));
        Assert.Contains("already loading or showing", bench.Warnings.Single());

        bench.Loader.Answer(WindowBench.Spy());
        Assert.Equal("init:bound enable open:first callback host.opened", SpyWindow.Take());
        var window = UI.GetWindowList(UIInfo.UIShopWindow).Single();
        Assert.Equal(("POPLayer", 5), (window.gameObject.Parent?.Name, window.gameObject.Parent?.Get<Canvas>()?.SortingOrder));
        Assert.True(UI.IsShowPop());

        UI.CloseWindow(UIInfo.UIShopWindow);
        Assert.False(UI.IsShowPop());
        UI.OpenWindow(UIInfo.UIShopWindow, "second");
        // There is no second "init" here: closing parks the built window, and reopening only
        // enables it and hands it the new context.
        Assert.Equal("close:UIShopWindow disable host.closed enable open:second host.opened", SpyWindow.Take());
    });

    [Fact]
    public void InputIsBlockedUntilTheLastLoadHasAnsweredEvenIfItFails() => WindowBench.Run(bench =>
    {
        // The toast may be open more than once, so these two calls make two loads and, with the
        // settings window, three are pending. After two answers one is left, and input must still
        // be off, which shows as a null EventSystem.Current.
        UI.OpenWindow(UIInfo.UIToastWindow);
        UI.OpenWindow(UIInfo.UIToastWindow);
        UI.OpenWindow(UIInfo.UISetWindow, null, () => SpyWindow.Note("callback"));
        bench.Loader.Answer(WindowBench.Spy());
        bench.Loader.Answer(WindowBench.Spy());
        Assert.Null(EventSystem.Current);
        Assert.Equal(2, UI.GetWindowList(UIInfo.UIToastWindow).Count);

        SpyWindow.Take();
        // A null answer is a failed load. The callback and the host still get their calls and
        // input returns, though no window exists.
        bench.Loader.Answer(null);
        Assert.NotNull(EventSystem.Current);
        Assert.Equal("callback host.opened", SpyWindow.Take());
        Assert.False(UI.IsUILoaded(UIInfo.UISetWindow));
    });

    [Fact]
    public void AKnownTemplateOpensFurtherCopiesWithoutALoad() => WindowBench.Run(bench =>
    {
        UI.AddToIdleList(WindowBench.Spy(), UIInfo.UIMainWindow);
        UI.AddToIdleList(WindowBench.Spy(), UIInfo.UIMainWindow);
        // Two calls leave one "init", so the second template for the same window is not built.
        // Building also enables and disables the copy once before it is parked.
        Assert.Equal("init:bound enable disable", SpyWindow.Take());
        UI.LoadAhead(UIInfo.UITextWindow);
        // Loading ahead leaves input on, unlike the load made by OpenWindow.
        Assert.NotNull(EventSystem.Current);
        bench.Loader.Answer(WindowBench.Spy());

        foreach (var window in new[] { UIInfo.UIMainWindow, UIInfo.UITextWindow, UIInfo.UITextWindow })
            UI.OpenWindow(window);
        Assert.Empty(bench.Loader.Pending);
        Assert.True(UI.IsUIShow(UIInfo.UIMainWindow));
        Assert.Equal(2, UI.GetWindowList(UIInfo.UITextWindow).Count);
    });

    [Fact]
    public void ClosingACopyTwiceParksItOnce() => WindowBench.Run(bench =>
    {
        var (first, second) = (bench.Open(UIInfo.UIToastWindow), bench.Open(UIInfo.UIToastWindow));
        UI.CloseWindowInstance(first);
        UI.CloseWindowInstance(first);
        Assert.Equal("close:UIToastWindow disable host.closed", SpyWindow.Take());
        Assert.Equal([second], UI.GetWindowList(UIInfo.UIToastWindow));

        // Had the second close parked the copy again, both openings below would return the same
        // object. The first takes it from its parking place, and the next must get another one.
        Assert.Same(first, bench.Open(UIInfo.UIToastWindow));
        Assert.NotSame(first, bench.Open(UIInfo.UIToastWindow));
    });

    [Fact]
    public void AViewClosesTheOneBeforeItAndThatOnesGroup() => WindowBench.Run(bench =>
    {
        // Opening the main window closes and parks the zoom window, which is why the last trace
        // has "enable open:zoom" without "init". Closing the main window directly leaves its part
        // list open; only the change to another view takes the group along, part list first.
        bench.Open(UIInfo.UIZoomWindow);
        bench.Open(UIInfo.UIMainWindow);
        bench.Open(UIInfo.UIMainPartListWindow);
        UI.CloseWindow(UIInfo.UIMainWindow);
        Assert.True(UI.IsUIShow(UIInfo.UIMainPartListWindow));

        bench.Open(UIInfo.UIMainWindow);
        UI.OpenWindow(UIInfo.UIZoomWindow, "zoom");
        Assert.Equal(
            "close:UIMainPartListWindow disable host.closed close:UIMainWindow disable host.closed enable open:zoom host.opened",
            SpyWindow.Take());
    });

    [Fact]
    public void ClosingAllSparesTheBackgroundAndTheAnimations() => WindowBench.Run(bench =>
    {
        foreach (var window in UIInfo.All)
            bench.Open(window);
        UI.CloseAllUI();
        Assert.Equal([UIInfo.UIBoxFloatWindow, UIInfo.UIBGWindow], UIInfo.All.Where(UI.IsUIShow));

        var layer = UI.GetWindowList(UIInfo.UIBGWindow)[0].gameObject.Parent!;
        // The layer is switched off after a delay, so it is still active right after the call and
        // inactive 1.1 seconds later.
        UI.HandleLayerFunction(LayerType.BASELayer, LayerFunctionType.CloseUI, UIInfo.UIBGWindow);
        Assert.True(layer.Active);
        bench.Wait(seconds: 1.1);
        Assert.False(layer.Active);
    });

    [Fact]
    public void EventsAndTimersEndWithTheOpening() => WindowBench.Run(bench =>
    {
        var window = bench.Open(UIInfo.UIShopWindow);
        window.StartTimers();
        UI.CloseWindowInstance(window);
        GameEntry.Event.FireNow(this, UIEvent.RefreshShop);
        Assert.DoesNotContain("event", SpyWindow.Take());

        // The parked window comes back without OnInit, yet hears the event again, so its
        // subscription pauses with closing and resumes with opening. At 0.26 seconds the single
        // timer has fired at 0.1 and the repeating one at 0.1 and 0.2. Timers left from the first
        // opening would add more entries.
        bench.Open(UIInfo.UIShopWindow).StartTimers();
        GameEntry.Event.FireNow(this, UIEvent.RefreshShop);
        bench.Wait(seconds: 0.26);
        Assert.Equal("event once again again", SpyWindow.Take());
    });

    [Fact]
    public void AnUnmatchedCloseDoesNotSwallowTheNextOverlay() => WindowBench.Run(_ =>
    {
        // This close finds the count at 0 and must not take it below. Two opens then make 2, and
        // the last close leaves 1, so the host is not told to hide the overlay again.
        UI.CloseLoading();
        UI.OpenLoading();
        UI.OpenLoading();
        UI.CloseLoading();
        Assert.Equal((1, "host.hideOverlay host.showOverlay host.showOverlay"), (UI.LoadingCount, SpyWindow.Take()));
    });

    /// <summary>
    /// The three names fail at different stages: no name at all, no class of that name, and a class
    /// that cannot be created. The window is shown regardless, and CloseAllUI leaves it open.
    /// </summary>
    [Theory]
    [InlineData("", "ModuleName is empty!")]
    [InlineData("Nobody", "VodoRizi.Runtime.UI.Nobody not find.")]
    [InlineData("UIGroup", "VodoRizi.Runtime.UI.UIGroup create failed!")]
    public void AWindowWithoutLogicSaysWhyAndStillShows(string moduleName, string error) => WindowBench.Run(bench =>
    {
        UI.OpenWindow(UIInfo.UIShopWindow);
        bench.Loader.Answer(WindowBench.Spy(moduleName));
        bench.ExpectError(error);
        UI.CloseAllUI();
        Assert.True(UI.IsUIShow(UIInfo.UIShopWindow));
    });

    /// <summary>
    /// The field m_TitleText is filled from the object named TitleText. No such object and two of
    /// them are both errors, and the message names the field.
    /// </summary>
    [Theory]
    [InlineData("Other", "has nothing for SpyWindow.m_TitleText")]
    [InlineData("TitleText TitleText", "2 objects could be SpyWindow.m_TitleText")]
    public void ATemplateThatDoesNotFitItsLogicIsRefused(string labels, string reason)
    {
        var root = Kit.Group("Spy", labels.Split(' ').Select(name => Kit.Text(name, 30)));
        Assert.Contains(reason, Assert.Throws<GameException>(() => CanvasBridge.Fill(typeof(SpyWindow), root)).Message);
    }
}
