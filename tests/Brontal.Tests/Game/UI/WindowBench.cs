using Brontal.Content;

namespace Brontal.Tests;

/// <summary>The window manager by itself, with a host that notes what it is told and loads that are answered by hand.</summary>
internal sealed class WindowBench : HeadlessEngine, IUIManager
{
    private readonly SceneObject m_Root = Kit.Group("Root", Kit.Group("Layer").Carrying(new Canvas()).Hidden())
        .Carrying(new Canvas(), new EventSystem(), new Pump());

    public WindowBench()
    {
        m_Root.SetParent(Stage.Current);
        GameEntry.Resource.AssetLoader = Loader;
        GameEntry.Coroutine.Initialize(Stage.Create("Routines").Transform);
        GameEntry.UI.Initialize(this);
    }

    public HandLoader Loader { get; } = new();

    public static Template Spy(string moduleName = "Some.Folder.SpyWindow")
    {
        var title = Kit.Text("TitleText", 30).Tuned<Label>(label => label.Text = "bound");
        var window = Kit.Window<SpyWindow>(Kit.Group("Spy", title));
        return new Template(window.Tuned<CanvasWindow>(host => host.m_ModuleName = moduleName));
    }

    public static void Run(Action<WindowBench> test) => Fresh.Run(() =>
    {
        using var bench = new WindowBench();
        test(bench);
    });

    /// <summary>Opens a spy in the window's place, and forgets what has happened so far.</summary>
    public SpyWindow Open(UIPathData window)
    {
        GameEntry.UI.OpenWindow(window);
        if (Loader.Pending.Count > 0)
            Loader.Answer(Spy());

        SpyWindow.Take();
        return (SpyWindow)GameEntry.UI.GetWindowList(window)[^1];
    }

    /// <summary>Puts an object on the screen and lets it start.</summary>
    public SceneObject Show(SceneObject widget)
    {
        widget.SetParent(m_Root);
        Step();
        return widget;
    }

    public Transform GetRoot() => m_Root.Transform;

    public EventSystem? GetEventSystem() => m_Root.Get<EventSystem>();

    public SceneObject GetCloneLayer() => m_Root.Children[0];

    public void OpenLoading() => SpyWindow.Note("host.showOverlay");

    public void CloseLoading() => SpyWindow.Note("host.hideOverlay");

    public void OpenWindow(UIPathData pathData) => SpyWindow.Note("host.opened");

    public void CloseWindow() => SpyWindow.Note("host.closed");

    private sealed class Pump : Component
    {
        protected override void OnUpdate() => GameEntry.Update(Clock.DeltaTime, Clock.UnscaledDeltaTime);
    }
}
