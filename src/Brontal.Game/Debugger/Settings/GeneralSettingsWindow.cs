/*
 * Keeps the debugger window's rectangle and scale in step with the stored preferences. Initialize
 * loads the five values, or their defaults, into the owner; drawing changes them on the owner, and
 * OnUpdate stores what has changed. The owner holds the current state and the m_Last fields hold
 * the values last loaded or stored, so a change made elsewhere, such as a drag of the caption, is
 * noticed too. Manager has to be set before Initialize runs.
 */
using RectangleF = System.Drawing.RectangleF;

namespace VodoRizi.Runtime;

/// <summary>The page that sizes and scales the debugger's window, and keeps that from run to run.</summary>
public sealed class GeneralSettingsWindow : ScrollableDebuggerWindowBase
{
    private const string XKey = "Debugger.Window.X";
    private const string YKey = "Debugger.Window.Y";
    private const string WidthKey = "Debugger.Window.Width";
    private const string HeightKey = "Debugger.Window.Height";
    private const string ScaleKey = "Debugger.Window.Scale";

    private const float CaptionWidth = 60;
    private const float StepButtonWidth = 30;
    private const float MinLength = 100;
    private const float ScreenMargin = 20;

    private float m_LastWindowX;
    private float m_LastWindowY;
    private float m_LastWindowWidth;
    private float m_LastWindowHeight;
    private float m_LastWindowScale;

    private DebuggerManager Owner => Manager is { IsDestroyed: false } manager
        ? manager
        : throw new NullReferenceException("You don't have a debugger component along with the game manager.");

    public override void Initialize(params object[] args)
    {
        // Reading the owner first makes a missing manager fail before a field is changed.
        var owner = Owner;
        m_LastWindowX = Prefs.GetFloat(XKey, DebuggerManager.DefaultWindowRect.X);
        m_LastWindowY = Prefs.GetFloat(YKey, DebuggerManager.DefaultWindowRect.Y);
        m_LastWindowWidth = Prefs.GetFloat(WidthKey, DebuggerManager.DefaultWindowRect.Width);
        m_LastWindowHeight = Prefs.GetFloat(HeightKey, DebuggerManager.DefaultWindowRect.Height);
        owner.WindowScale = m_LastWindowScale = Prefs.GetFloat(ScaleKey, DebuggerManager.DefaultWindowScale);
        owner.WindowRect = new RectangleF(m_LastWindowX, m_LastWindowY, m_LastWindowWidth, m_LastWindowHeight);
    }

    /// <summary>
    /// Runs while this page is selected, so a window moved under another page is stored once this
    /// page is selected again.
    /// </summary>
    public override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        Store(XKey, Owner.WindowRect.X, ref m_LastWindowX);
        Store(YKey, Owner.WindowRect.Y, ref m_LastWindowY);
        Store(WidthKey, Owner.WindowRect.Width, ref m_LastWindowWidth);
        Store(HeightKey, Owner.WindowRect.Height, ref m_LastWindowHeight);
        Store(ScaleKey, Owner.WindowScale, ref m_LastWindowScale);
    }

    protected override void OnDrawScrollableWindow()
    {
        using var section = Section("<b>Window Settings</b>");
        using (Gui.Row())
        {
            Gui.Label("Position:", CaptionWidth);
            Gui.Label("Drag window caption to move position.");
        }

        // Assigns a whole new rectangle, since the rectangle is a struct and a change to a copy
        // would not reach the owner. X and Y are carried over.
        Owner.WindowRect = Owner.WindowRect with
        {
            Width = Adjust("Width:", Owner.WindowRect.Width, step: 1, MinLength, Display.Width - ScreenMargin),
            Height = Adjust("Height:", Owner.WindowRect.Height, step: 1, MinLength, Display.Height - ScreenMargin),
        };
        Owner.WindowScale = Adjust("Scale:", Owner.WindowScale, step: 0.01f, min: 0.5f, max: 4);
        if (Gui.Button("Reset Window Settings", height: ButtonHeight))
            (Owner.WindowRect, Owner.WindowScale) = (DebuggerManager.DefaultWindowRect, DebuggerManager.DefaultWindowScale);
    }

    private static void Store(string key, float value, ref float last)
    {
        // Exact comparison is enough because last is a copy of an earlier value; an unchanged
        // frame writes nothing.
        if (value != last)
            Prefs.SetFloat(key, last = value);
    }

    private static float Adjust(string caption, float value, float step, float min, float max)
    {
        using var row = Gui.Row();
        Gui.Label(caption, CaptionWidth);
        // The minus button is an argument of the slider call, so it is drawn before the slider,
        // and plus after it. With minus held, a width of 300 reaches the slider as 299.
        value = Gui.Slider(value - (Gui.RepeatButton("-", StepButtonWidth) ? step : 0), min, max);
        value += Gui.RepeatButton("+", StepButtonWidth) ? step : 0;
        // The lower bound is applied last and wins if the bounds cross: on a display 110 wide, max
        // is 90 and the width becomes 100.
        return Math.Max(Math.Min(value, max), min);
    }
}
