namespace Brontal.Tests;

/// <summary>A headless engine with an empty canvas that takes input.</summary>
internal sealed class TestScreen : HeadlessEngine
{
    public TestScreen()
    {
        Root = new SceneObject("Root", new AnchoredRect());
        Root.Add<Canvas>();
        Events = Root.Add<EventSystem>();
        Root.SetParent(Stage.Current);
    }

    public SceneObject Root { get; }

    public EventSystem Events { get; }

    /// <summary>Puts a component on a new object, whose middle is at an offset from its parent's.</summary>
    public T Put<T>(
        string name, T component, float width = 200, float height = 100, float x = 0, float y = 0, Component? under = null)
        where T : Component
    {
        var holder = (under?.Object ?? Root).AddChild(name);
        (holder.Rect.Size, holder.Rect.Offset) = (new Vector2(width, height), new Vector2(x, y));
        return holder.Add(component);
    }

    /// <summary>A list 500 high with buttons 100 high, named Row0 and so on.</summary>
    public ScrollView PutList(int rows)
    {
        var viewport = Put("List", new ClipArea(), 600, 500);
        var content = Put("Content", new VerticalLayout { Stretch = true }, 600, under: viewport);
        content.Object.Add(new SizeFitter { Vertical = true });
        content.Rect.AnchorMin = content.Rect.AnchorMax = content.Rect.Pivot = new Vector2(0.5f, 1);
        for (var i = 0; i < rows; i++)
            Put($"Row{i}", new Button(), under: content);

        var list = viewport.Object.Add(new ScrollView { Content = content.Rect });
        Step();
        return list;
    }

    /// <summary>The names of the buttons that are clicked from now on.</summary>
    public List<string> RecordClicks()
    {
        var clicks = new List<string>();
        foreach (var button in Root.GetAllInChildren<Button>())
            button.Clicked += () => clicks.Add(button.Object.Name);
        return clicks;
    }
}
