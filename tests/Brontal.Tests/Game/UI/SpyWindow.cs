namespace VodoRizi.Runtime.UI;

/// <summary>A window that writes down what happens to it. It lives where the game looks for logic classes.</summary>
public sealed class SpyWindow : UIWindow
{
    private static readonly List<string> s_Trace = [];

    [Widget(0)] internal Label m_TitleText = null!;

    /// <summary>What has happened since the last call.</summary>
    public static string Take()
    {
        var trace = string.Join(' ', s_Trace);
        s_Trace.Clear();
        return trace;
    }

    public static void Note(string step) => s_Trace.Add(step);

    public void StartTimers()
    {
        After(100, () => Note("once"));
        Every(100, () => Note("again"));
    }

    protected override void OnInit()
    {
        Note($"init:{m_TitleText.Text}");
        Events.On(UIEvent.RefreshShop, () => Note("event"));
    }

    protected override void OnEnable() => Note("enable");

    protected override void OnOpen(object? context) => Note($"open:{context}");

    protected override void OnClose() => Note($"close:{pathData}");

    protected override void OnDisable() => Note("disable");
}
