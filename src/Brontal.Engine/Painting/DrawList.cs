/*
 * Walks the scene below each canvas layer and records a DrawItem for each graphic that can touch a
 * pixel. Shade, sinking offset and clip are handed down the recursion by value, so a node affects
 * its own subtree and not its siblings. Parents are added before their children, which gives the
 * painting order that the damage comparison also relies on. Collect must set the pixel matrix
 * before any visit, and it refills the same list each time.
 */
using SkiaSharp;

namespace Brontal.Engine;

/// <summary>The graphics that show in a frame, from the bottom one to the top one.</summary>
internal sealed class DrawList
{
    private const float Invisible = 1 / 512f;

    // Coarse enough that rounding errors do not make a graphic look as if it had moved.
    private const float Subpixels = 8;

    private Matrix3x2 m_ToPixels;

    public List<DrawItem> Items { get; } = [];

    public void Collect()
    {
        Items.Clear();
        var corner = Display.ToPixels(Vector2.Zero);
        m_ToPixels = new Matrix3x2(Display.Scale, 0, 0, -Display.Scale, corner.X, corner.Y);
        foreach (var layer in Canvas.Layers())
            Visit(layer.Object, layer, Shade.None, sunk: 0, SKRectI.Create(0, 0, Display.WindowWidth, Display.Height));
    }

    private void Visit(SceneObject node, Canvas layer, Shade shade, float sunk, SKRectI clip)
    {
        // All components are read before anything is added, so a fade or control style counts even
        // when it stands after the graphic on the object.
        var (draws, clips) = (false, false);
        foreach (var component in node.ComponentSpan)
        {
            switch (component)
            {
                case Graphic:
                    draws = true;
                    break;
                case Canvas canvas when canvas.IsApartFrom(layer):
                    return;
                case AlphaGroup { Enabled: true } group:
                    shade = shade with { Alpha = shade.Alpha * Math.Min(group.Alpha, 1) };
                    break;
                case Selectable { Enabled: true } control:
                    control.Style(ref shade, ref sunk);
                    break;
                case ClipArea { Enabled: true }:
                    clips = true;
                    break;
            }
        }

        if (shade.Alpha < Invisible)
            return;

        if ((draws || clips) && node.Transform is AnchoredRect rect)
        {
            var matrix = new Matrix3x2(1, 0, 0, -1, rect.Bounds.Left, rect.Bounds.Top) * rect.PlaneToWorld * m_ToPixels;
            // Items are compared by matrix, so the position is rounded to eighths of a pixel:
            // 10.30 becomes 82 / 8 = 10.25.
            matrix.Translation = Vector2.Round((matrix.Translation + new Vector2(0, sunk)) * Subpixels) / Subpixels;
            AddGraphics(node, rect.Bounds.Size, matrix, shade, clip);
            // Narrowed only after the object's own graphics were added, so a clip area cuts its
            // descendants but not itself.
            if (clips)
                clip = SKRectI.Intersect(clip, SKRectI.Round(Around(new Rect(Vector2.Zero, rect.Bounds.Size), matrix)));
        }

        foreach (var child in node.ChildSpan)
        {
            if (child.Active)
                Visit(child, layer, shade, clips ? sunk + ToWholePixel(child) : sunk, clip);
        }
    }

    // A list moves by whole pixels, so that its rows neither shimmer nor have to be shaded anew.
    private float ToWholePixel(SceneObject content)
    {
        // A child at y 40.3 gets -0.3, which its whole subtree then inherits through the sunk
        // offset.
        var y = Vector2.Transform(content.Transform.Position.AsVector2(), m_ToPixels).Y;
        return MathF.Round(y) - y;
    }

    private void AddGraphics(SceneObject node, Vector2 size, in Matrix3x2 matrix, in Shade shade, SKRectI clip)
    {
        foreach (var component in node.ComponentSpan)
        {
            if (component is not Graphic { Enabled: true, Color.A: >= Invisible } graphic)
                continue;

            var reach = Around(graphic.Reach(size), matrix);
            var area = SKRectI.Intersect(clip, SKRectI.Round(SKRect.Inflate(reach, 2, 2)));
            // The reach is tested as well as the area, since the margin of two pixels would give
            // even an empty graphic some width.
            if (!(reach.Width > 0 && reach.Height > 0 && area.HoldsPixels))
                continue;

            var snapped = graphic.Snap(matrix, size);
            Items.Add(new DrawItem(graphic, graphic.Version, size, snapped, shade, area, clip, Hollow(graphic, size, snapped)));
        }
    }

    // The whole pixels that an upright graphic leaves alone, short of those that its edges' smoothing may reach.
    private static SKRectI Hollow(Graphic graphic, Vector2 size, in Matrix3x2 matrix)
    {
        if (matrix is not { M12: 0, M21: 0 } || graphic.Hollow(size) is not { } hollow)
            return SKRectI.Empty;

        // Shrinks by two pixels, then rounds inwards: edges at 10.4 and 50.6 become 12.4 and 48.6,
        // then 13 and 48.
        var inner = SKRect.Inflate(Around(hollow, matrix), -2, -2);
        var whole = new SKRectI(
            (int)MathF.Ceiling(inner.Left), (int)MathF.Ceiling(inner.Top), (int)MathF.Floor(inner.Right), (int)MathF.Floor(inner.Bottom));
        return whole.HoldsPixels ? whole : SKRectI.Empty;
    }

    private static SKRect Around(Rect rect, in Matrix3x2 matrix)
    {
        // The upright box around a rectangle that may be turned: 100 by 20 at a quarter turn,
        // unscaled, gives 20 by 100.
        var size = Vector2.Abs(new(matrix.M11, matrix.M12)) * rect.Width + Vector2.Abs(new(matrix.M21, matrix.M22)) * rect.Height;
        return Rect.Centred(Vector2.Transform(rect.Centre, matrix), size).ToSkia();
    }
}
