/*
 * Shows a titled panel and gathers drags between frames. OnDrag adds the pointer's steps to
 * m_Dragged; the next Show applies and clears them and returns the new place, which the caller has
 * to pass in again for the move to last. OnGrab takes only presses within DragRegion, which Show
 * empties, so it has to be set anew after each Show.
 */
using RectangleF = System.Drawing.RectangleF;

namespace Brontal.Engine;

/// <summary>A titled panel that can be dragged about the screen.</summary>
internal sealed class GuiWindow : GuiGroup, IDragHandler
{
    private const float TitleHeight = 25;

    /// <summary>A dragged window keeps this much of its title on the screen.</summary>
    private const float KeptInView = 60;

    private Panel m_Face = null!;
    private Label m_Title = null!;
    private Vector2 m_Pointer;
    private Vector2 m_Dragged;

    public RectangleF DragRegion { get; set; }

    protected override Insets Padding => new(8, TitleHeight + 2, 8, 8);

    public RectangleF Show(RectangleF place, string title)
    {
        var zoom = Gui.Scale / Display.Scale;
        var (corner, size) = (place.Location.ToVector2(), place.Size.ToVector2());
        if (m_Dragged != Vector2.Zero)
        {
            var furthest = (Display.Canvas.Size / zoom) - new Vector2(KeptInView, TitleHeight);
            // At a width of 300 the corner may go left to -240, which leaves 60 in view. Only a
            // drag is held to these limits, not a place that the caller gives.
            corner = Vector2.Clamp(corner + (m_Dragged / zoom), new Vector2(KeptInView - size.X, 0), furthest);
            m_Dragged = Vector2.Zero;
        }

        (Rect.Offset, Rect.Size, Rect.LocalScale) = (corner * new Vector2(zoom, -zoom), size, new Vector3(zoom, zoom, 1));
        (m_Face.Fill, m_Face.Border) = (Gui.Skin.Window, new Stripe(Gui.Tint == Color.White ? Gui.Skin.Accent.To : Gui.Tint, 2));

        // A small window has a lower title strip.
        m_Title.Rect.Size = new Vector2(size.X, Math.Min(TitleHeight + 2, size.Y / 4));
        var style = Gui.Skin.Label with { FontSize = (int)(m_Title.Rect.Size.Y * 0.66f) };
        Write(m_Title, title, style, style.TextColor * Gui.Tint);
        DragRegion = default;
        return new RectangleF(corner.X, corner.Y, size.X, size.Y);
    }

    public bool OnGrab(PointerData pointer)
    {
        var local = Rect.ToLocal(new Vector3(pointer.Position, 0));
        // The region counts Y downwards from the top, the rect upwards.
        return DragRegion.Contains(local.X, -local.Y);
    }

    /// <summary>
    /// PointerGesture passes the point of the press here, so the first OnDrag also covers the way
    /// to its threshold.
    /// </summary>
    public void OnBeginDrag(PointerData pointer) => m_Pointer = pointer.Position;

    public void OnDrag(PointerData pointer)
    {
        // Y is flipped, as the canvas counts upwards and the window's place downwards.
        m_Dragged += (pointer.Position - m_Pointer) * new Vector2(1, -1);
        m_Pointer = pointer.Position;
    }

    public void OnEndDrag(PointerData pointer)
    {
    }

    protected override void OnCreate()
    {
        m_Face = Object.Add(new Panel { Corners = Corners.Diagonal(10) });
        m_Title = Hang(Object, "Title").Add<Label>();
        Object.Add<ClipArea>();
    }
}
