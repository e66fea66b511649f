/*
 * Joins a panel, a label and a button into one control that is dressed again in each frame. Clicks
 * are counted as they arrive and handed over when the drawing code calls TakeClicks. Show and
 * ShowAsLine choose the colours and the wrapping, on which the measured height depends.
 */
namespace Brontal.Engine;

/// <summary>A button, a switch, a tab or a line of a list.</summary>
internal sealed class GuiButton : GuiNode
{
    private const float TextMargin = 4;

    private Button m_Button = null!;
    private Panel m_Face = null!;
    private Label m_Label = null!;
    /// <summary>
    /// A count and not a flag, because Gui.Toggle goes by odd or even: two clicks between frames
    /// leave a switch as it was.
    /// </summary>
    private int m_Clicks;

    public override float Weight => m_Label.PreferredWidth + (6 * TextMargin);

    public bool IsHeld => m_Button.IsPressed;

    public int TakeClicks()
    {
        var clicks = m_Clicks;
        m_Clicks = 0;
        return clicks;
    }

    public GuiButton Show(string text, GuiStyle style, bool lit)
    {
        Dress(text, style, lit ? Gui.Skin.TextOnAccent : style.TextColor, lit ? Gui.Skin.Accent : Gui.Skin.Control);
        (m_Label.Alignment, m_Label.Wrap, m_Label.ShrinkToFit) = (Align.Centre, false, true);
        return this;
    }

    public void ShowAsLine(string text, bool chosen)
    {
        var style = Gui.Skin.Line;
        Dress(text, style, style.TextColor, chosen ? Gui.Skin.Control : Gui.Skin.Box);
        (m_Label.Alignment, m_Label.Wrap, m_Label.ShrinkToFit) = (Align.Left, true, false);
    }

    protected override float Measure(float width) =>
        m_Label.Wrap ? m_Label.HeightAt(width - (2 * TextMargin)) + TextMargin : ControlHeight;

    protected override void OnCreate()
    {
        m_Face = Object.Add(new Panel { Corners = Corners.Diagonal(6) });
        m_Label = Fill(Object, new Label(), new Insets(TextMargin, 0));
        m_Button = Object.Add(new Button { SinkDepth = 2 });
        m_Button.Clicked += () => m_Clicks++;
    }

    private void Dress(string text, GuiStyle style, Color ink, Gradient face)
    {
        // Named after its text, so that a script can find it.
        if (text != m_Label.Text)
            Object.Name = Markup.Strip(text);
        Write(m_Label, text, style, ink);
        m_Face.Fill = face;
    }
}
