namespace Brontal.Harness;

/// <summary>The debugger of the first scene on a stage of its own, worked with the mouse.</summary>
public sealed class DebuggerDriver : HeadlessEngine
{
    public DebuggerDriver(HeadlessOptions? options = null) : base(options ?? new HeadlessOptions { Debugger = true })
    {
        Stage.Create("Events").Add<EventSystem>();
        Manager = BuiltIn.Load<SceneAsset>(App.FirstScene)?.Tree.Build().GetInChildren<DebuggerManager>()
            ?? throw new InvalidOperationException("The first scene has no debugger.");
        Manager.Object.SetParent(Stage.Current);
        Step(2);
    }

    public DebuggerManager Manager { get; }

    /// <summary>The path of every page, in the order of the tabs.</summary>
    public string[] Pages => [.. PagesOf(Manager.DebuggerWindowRoot)];

    /// <summary>Every text on the screen, without tags, from the top down.</summary>
    public string[] Texts => [.. Stage.FindAll<Label>().Select(label => label.PlainText)];

    /// <summary>The button of the small box, or null while that does not show.</summary>
    public string? FpsButton => Texts.FirstOrDefault(text => text.StartsWith("FPS ", StringComparison.Ordinal));

    /// <summary>Opens the full window if need be, and clicks the tabs that lead to a page.</summary>
    public void Open(string page)
    {
        if (FpsButton is { } button)
            this.Tap(button);
        foreach (var tab in page.Split('/'))
            this.Tap(tab);
    }

    /// <summary>What stands beside a title.</summary>
    public string ValueOf(string title) => Texts.SkipWhile(text => text != title).ElementAt(1);

    private static IEnumerable<string> PagesOf(IDebuggerWindowGroup group) => group.GetDebuggerWindowNames().SelectMany(name =>
        group.GetDebuggerWindow(name) is IDebuggerWindowGroup inner ? PagesOf(inner).Select(page => $"{name}/{page}") : [name]);
}
