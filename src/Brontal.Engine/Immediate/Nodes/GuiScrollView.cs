/*
 * Lays its nodes out on a content object and passes the scroll offset between the caller and the
 * view. Exchange only notes an offset that the caller changed; Arrange applies it once the content
 * has its new size.
 */
namespace Brontal.Engine;

/// <summary>A group that scrolls, with a bar beside it.</summary>
internal sealed class GuiScrollView : GuiGroup
{
    private const float BarWidth = 10;

    private ScrollView m_View = null!;
    private float m_Reported;
    private float? m_Wanted;

    public override bool Fills => Height == 0;

    protected override SceneObject Holder => m_View.Content.Object;

    /// <summary>Scrolls to an offset that the caller has changed; otherwise tells where the player has scrolled to.</summary>
    public float Exchange(float offset)
    {
        // An offset equal to the last reported one means that the caller left it alone. After a
        // report of 40 and a scroll to 90, passing 40 yields 90, but passing 0 asks for 0.
        m_Wanted = offset != m_Reported ? offset : null;
        return m_Reported = Math.Min(m_Wanted ?? m_View.Offset, m_View.MaxOffset);
    }

    public override void Arrange(Vector2 size)
    {
        var width = size.X - BarWidth - Gap;
        // Calls the base, as the override here returns 0.
        m_View.Content.Size = new Vector2(width, base.Measure(width));
        base.Arrange(m_View.Content.Size);
        if (m_Wanted is { } offset)
            m_View.Offset = Math.Clamp(offset, 0, m_View.MaxOffset);
    }

    /// <summary>
    /// Asks for nothing, so without a fixed height it lives on the spare room that its group hands
    /// out.
    /// </summary>
    protected override float Measure(float width) => 0;

    protected override void OnCreate()
    {
        var bar = Fill(Object, new Scrollbar());
        (bar.Rect.AnchorMin, bar.Rect.OffsetMin) = (Vector2.UnitX, new Vector2(-BarWidth, 0));
        bar.Handle = Fill(bar.Object, new Panel { Fill = Gui.Skin.Quiet.WithAlpha(0.5f) }, new Insets(2, 0)).Rect;
        Object.Add<ClipArea>();
        m_View = Object.Add(new ScrollView { Content = Hang(Object, "Content").Rect, Scrollbar = bar });
    }
}
