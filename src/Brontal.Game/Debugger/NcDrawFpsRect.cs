/*
 * Measures the frame rate and draws it as a small window with a button that opens the debugger.
 * The host must call SetHostBehaviour before Start, which lets Update count frames and launches
 * the FPS routine. Update adds each frame's rate to accum, and the routine turns the sum into text
 * and a colour at each interval, then empties it. Draw shows the latest result and colours the
 * button by the log counts it is given.
 */
using System.Globalization;
using RectangleF = System.Drawing.RectangleF;

namespace VodoRizi.Runtime;

/// <summary>The debugger's small face: the frame rate, coloured by how good it is and by the worst line of the log.</summary>
public sealed class NcDrawFpsRect
{
    private const float GoodRate = 30;
    private const float PoorRate = 10;
    private const int MaxDecimals = 10;

    /// <summary>
    /// The box's place is kept as fractions of the screen: this one for its horizontal centre,
    /// m_VerticalOffsetRate for its top edge.
    /// </summary>
    [Baked] internal float m_HorizontalOffsetRate = 0.75f;
    [Baked] internal Vector2 m_DisplaySize = new(100, 80);
    [Baked] internal bool updateColor = true;
    [Baked] internal bool allowDrag = true;
    [Baked] internal float frequency = 0.5f;
    [Baked] internal int nbDecimal = 1;
    [Baked] internal float m_Margin = 5;
    [Baked] internal float m_MarginTop = 18;

    private float m_VerticalOffsetRate = 0.05f;
    private float accum;
    private int frames;
    private Color color = Color.White;
    private string sFPS = "";
    private bool m_bUpdate;
    private DebuggerManager? m_DebuggerManager;
    private Color m_ButtonTextColor = Color.White;
    private GuiStyle? m_ButtonStyle;
    private Action? m_OnClickCallback;

    /// <summary>
    /// A copy of the skin's button, so that colouring the text does not change the other buttons.
    /// It is made at the first draw, once DebuggerManager has put its own skin in place.
    /// </summary>
    private GuiStyle ButtonStyle => m_ButtonStyle ??= Gui.Skin.Button with { };

    public void SetHostBehaviour(DebuggerManager host) => m_DebuggerManager = host;

    public void SetOnClickCallback(Action? onClickCallback) => m_OnClickCallback = onClickCallback;

    /// <summary>
    /// Call this once: a second call would start another routine, and both would empty the same
    /// counters.
    /// </summary>
    public void Start()
    {
        m_bUpdate = true;
        m_DebuggerManager?.StartRoutine(FPS());
    }

    public void Update()
    {
        // A frame that took no time would divide by zero below, so it is not counted.
        if (!m_bUpdate || Clock.UnscaledDeltaTime <= 0)
            return;

        // The average is one of rates, not of times: frames of 0.02 and 0.05 seconds add 50 and
        // 20, which gives 35.
        accum += 1 / Clock.UnscaledDeltaTime;
        frames++;
    }

    public void Draw(int warningCount, Color warningColor, int errorCount, Color errorColor, int fatalCount, Color fatalColor)
    {
        if (!m_bUpdate || m_DebuggerManager is null)
            return;

        var tint = Gui.Tint;
        Gui.Tint = updateColor ? color : Color.White;
        // The worst kind of entry wins, so one fatal line outranks any number of errors. With no
        // count above zero the text keeps the colour it had.
        m_ButtonTextColor = fatalCount > 0 ? fatalColor
            : errorCount > 0 ? errorColor
            : warningCount > 0 ? warningColor
            : m_ButtonTextColor;
        ButtonStyle.TextColor = m_ButtonTextColor;

        // Converts pixels into the debugger's units, in which the box is measured. A display of
        // 1000 by 800 at scale 2 is 500 by 400 units, so the box starts at X 375 - 50 = 325 and Y
        // 20.
        var screen = new Vector2(Display.Width, Display.Height) / m_DebuggerManager.WindowScale;
        var (width, height) = (m_DisplaySize.X, m_DisplaySize.Y);
        var top = screen * new Vector2(m_HorizontalOffsetRate, m_VerticalOffsetRate);
        var box = new RectangleF(top.X - (width / 2), top.Y, width, height);
        // A drag is turned back into fractions, so the box keeps its relative place when the
        // display or the scale changes. They are rewritten only after a move.
        if (Gui.Window(0, box, DebuggerManager.Title, DoMyWindow) is var moved && moved != box)
            (m_HorizontalOffsetRate, m_VerticalOffsetRate) = ((moved.X + (width / 2)) / screen.X, moved.Y / screen.Y);
        Gui.Tint = tint;
    }

    private IEnumerator<Wait> FPS()
    {
        while (true)
        {
            // Zero stands in until a frame has been counted, which also avoids dividing by zero.
            var rate = frames > 0 ? accum / frames : 0;
            // The clamp keeps the number of decimals within 0 to 10, and the invariant culture
            // writes a point whatever the system's language.
            sFPS = rate.ToString($"f{Math.Clamp(nbDecimal, 0, MaxDecimals)}", CultureInfo.InvariantCulture);
            // Exactly 30 is already green and exactly 10 still red; the rates between are yellow.
            color = Color.Hex(rate >= GoodRate ? 0x00FF00u : rate > PoorRate ? 0xFFEB04u : 0xFF0000u);
            (accum, frames) = (0, 0);
            yield return Wait.Seconds(frequency);
        }
    }

    private void DoMyWindow(int windowID)
    {
        // With the default sizes the button gets 90 by 57 units: 100 less two margins of 5, and 80
        // less 18 for the title and 5 below.
        var area = RectangleF.FromLTRB(m_Margin, m_MarginTop, m_DisplaySize.X - m_Margin, m_DisplaySize.Y - m_Margin);
        using (Gui.Area(area))
        {
            if (Gui.Button("FPS " + sFPS, area.Width, area.Height, ButtonStyle))
                m_OnClickCallback?.Invoke();
        }

        // The drag area is as large as the display, so it covers the whole box and not just its
        // title.
        if (allowDrag)
            Gui.DragWindow(new RectangleF(0, 0, Display.Width, Display.Height));
    }
}
