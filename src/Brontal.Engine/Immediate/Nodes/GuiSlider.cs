namespace Brontal.Engine;

/// <summary>A slider whose value the caller keeps.</summary>
internal sealed class GuiSlider : GuiNode
{
    private const float HandleWidth = 14;

    private Slider m_Slider = null!;
    private float m_Shown;

    /// <summary>The value that the player has set since the last frame, or else the given one.</summary>
    public float Exchange(float value, float min, float max)
    {
        if (m_Slider.Value != m_Shown)
            value = m_Slider.Value;
        (m_Slider.MinValue, m_Slider.MaxValue, m_Slider.Value) = (min, max, value);
        m_Shown = m_Slider.Value;
        return value;
    }

    protected override void OnCreate()
    {
        var lane = Fill(Object, new Panel { Fill = Gui.Skin.Control }, new Insets(HandleWidth / 2, 12)).Object;
        var fill = Fill(lane, new Panel { Fill = Gui.Skin.Accent.To });
        var knob = new Panel { Fill = Gui.Skin.Accent, Corners = Corners.Diagonal(4) };
        var handle = Fill(lane, knob, new Insets(-HandleWidth / 2, -9));
        m_Slider = Object.Add(new Slider { Fill = fill.Rect, Handle = handle.Rect });
    }
}
