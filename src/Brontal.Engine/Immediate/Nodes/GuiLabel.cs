namespace Brontal.Engine;

/// <summary>A text that wraps.</summary>
internal sealed class GuiLabel : GuiNode
{
    private Label m_Label = null!;

    public void Show(string text)
    {
        Write(m_Label, text, Gui.Skin.Label, Gui.Skin.Label.TextColor);

        // A column of a table keeps to one line by shrinking; the others wrap.
        (m_Label.Wrap, m_Label.ShrinkToFit) = (Width == 0, Width > 0);
    }

    protected override float Measure(float width) => m_Label.HeightAt(width);

    protected override void OnCreate() => m_Label = Object.Add(new Label { Alignment = Align.Left });
}
