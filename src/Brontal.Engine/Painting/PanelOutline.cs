using SkiaSharp;

namespace Brontal.Engine;

/// <summary>The geometry of a panel, from which its paths are made.</summary>
internal readonly record struct PanelOutline(PanelShape Shape, Corners Corners, Vector2 Size)
{
    // Moving a 45 degree edge inwards by 1 takes this much off the corner that it cuts.
    private const float CutShrink = 0.586f;

    /// <summary>The outline, moved inwards by a distance.</summary>
    public SKPath Path(float inset)
    {
        var box = SKRect.Inflate(SKRect.Create(Size.X, Size.Y), -inset, -inset);
        var largest = Math.Max(Math.Min(box.Width, box.Height) / 2, 0);
        var (topLeft, topRight) = (Fit(Corners.TopLeft), Fit(Corners.TopRight));
        var (bottomRight, bottomLeft) = (Fit(Corners.BottomRight), Fit(Corners.BottomLeft));

        using var path = new SKPathBuilder();
        if (Shape == PanelShape.Ellipse)
        {
            path.AddOval(box);
        }
        else
        {
            path.MoveTo(box.Left, box.Top + topLeft);
            path.LineTo(box.Left + topLeft, box.Top);
            path.LineTo(box.Right - topRight, box.Top);
            path.LineTo(box.Right, box.Top + topRight);
            path.LineTo(box.Right, box.Bottom - bottomRight);
            path.LineTo(box.Right - bottomRight, box.Bottom);
            path.LineTo(box.Left + bottomLeft, box.Bottom);
            path.LineTo(box.Left, box.Bottom - bottomLeft);
            path.Close();
        }

        return path.Detach();

        float Fit(float corner) => Math.Clamp(corner - inset * CutShrink, 0, largest);
    }

    /// <summary>The part of the panel between two heights.</summary>
    public SKPath Band(float top, float bottom)
    {
        using var whole = Path(inset: 0);
        using var builder = new SKPathBuilder();
        builder.AddRect(new SKRect(-1, top, Size.X + 1, bottom));
        using var band = builder.Detach();
        return whole.Op(band, SKPathOp.Intersect) ?? new SKPath();
    }
}
