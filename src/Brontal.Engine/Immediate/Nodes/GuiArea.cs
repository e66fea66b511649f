using RectangleF = System.Drawing.RectangleF;

namespace Brontal.Engine;

/// <summary>A group with a fixed place in its window.</summary>
internal sealed class GuiArea : GuiGroup
{
    private RectangleF m_Place;

    public GuiArea At(RectangleF place)
    {
        m_Place = place;
        return this;
    }

    public override void Place(Vector2 corner, Vector2 size) =>
        base.Place(m_Place.Location.ToVector2(), m_Place.Size.ToVector2());
}
