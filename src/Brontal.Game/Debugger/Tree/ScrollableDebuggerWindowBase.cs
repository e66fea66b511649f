using System.Globalization;

namespace VodoRizi.Runtime;

/// <summary>A page of the debugger that scrolls as a whole.</summary>
public abstract class ScrollableDebuggerWindowBase : IDebuggerWindow
{
    protected const float TitleWidth = 240;
    protected const float ButtonHeight = 30;

    private Vector2 m_ScrollPosition;

    public DebuggerManager? Manager { get; set; }

    public virtual void Initialize(params object[] args) { }

    public virtual void Shutdown() { }

    public virtual void OnEnter() { }

    public virtual void OnLeave() { }

    public virtual void OnUpdate(float elapseSeconds, float realElapseSeconds) { }

    public void OnDraw()
    {
        using (Gui.Scroll(ref m_ScrollPosition))
            OnDrawScrollableWindow();
    }

    protected abstract void OnDrawScrollableWindow();

    /// <summary>Draws a title, and opens the box under it.</summary>
    protected static GuiScope Section(string title)
    {
        Gui.Label(title);
        return Gui.Box();
    }

    /// <summary>One row; a content that is not known is left empty.</summary>
    protected static void DrawItem(string title, object? content)
    {
        using var row = Gui.Row();
        Gui.Label(title, TitleWidth);
        Gui.Label(TextOf(content));
    }

    /// <summary>Rows for what this kind of machine or this engine has nothing to say about.</summary>
    protected static void DrawUnreported(params ReadOnlySpan<string> titles)
    {
        foreach (var title in titles)
            DrawItem(title, null);
    }

    protected static void DrawSwitch(Sensor sensor)
    {
        using var row = Gui.Row();
        if (Gui.Button("Enable", height: ButtonHeight))
            sensor.Enabled = true;
        if (Gui.Button("Disable", height: ButtonHeight))
            sensor.Enabled = false;
    }

    protected static string Format(string format, params ReadOnlySpan<object?> args) => Utility.TextAPI.Format(format, args);

    protected static string TextOf(object? value) => value switch
    {
        Vector2 vector => Format("({0:F1}, {1:F1})", vector.X, vector.Y),
        Vector3 vector => Format("({0:F1}, {1:F1}, {2:F1})", vector.X, vector.Y, vector.Z),
        _ => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "",
    };
}
