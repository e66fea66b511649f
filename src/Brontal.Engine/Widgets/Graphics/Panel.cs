using SkiaSharp;

namespace Brontal.Engine;

/// <summary>A plate with cut corners, or an ellipse, drawn as vectors so that it is sharp at every size.</summary>
public sealed class Panel : Graphic
{
    private Cached<PanelOutline, SKPath> m_Body;
    private Cached<(PanelOutline Outline, float Width), SKPath> m_Border;
    private Cached<(PanelOutline Outline, float Top, float Bottom), SKPath> m_Highlight;
    private Cached<(PanelOutline Outline, float Top, float Bottom), SKPath> m_Lip;
    private Cached<(Gradient Fill, Vector2 Size), SKShader> m_Shader;

    [Baked] public PanelShape Shape { get; set => Set(ref field, value); }

    [Baked] public Corners Corners { get; set => Set(ref field, value); }

    [Baked] public Gradient Fill { get; set => Set(ref field, value); } = Color.White;

    /// <summary>A line inside the whole outline.</summary>
    [Baked] public Stripe Border { get; set => Set(ref field, value); }

    /// <summary>A line along the top, where the light catches it.</summary>
    [Baked] public Stripe Highlight { get; set => Set(ref field, value); }

    /// <summary>A band along the bottom, which gives a button its thickness.</summary>
    [Baked] public Stripe Lip { get; set => Set(ref field, value); }

    internal override bool IsCostly => Fill.From != Fill.To;

    /// <summary>An outline that is not filled draws only its border, and across its cut corners.</summary>
    internal override Rect? Hollow(Vector2 size)
    {
        if (Fill.From.A > 0 || Fill.To.A > 0 || Highlight.Width > 0 || Lip.Width > 0 || Shape == PanelShape.Ellipse
            || Object.Get<MeshEffect>() is not null)
            return null;

        // The border's line is the outline moved inwards by half its width, so a cut reaches no further in than its size.
        var left = Math.Max(Border.Width, Math.Max(Corners.TopLeft, Corners.BottomLeft));
        var right = Math.Max(Border.Width, Math.Max(Corners.TopRight, Corners.BottomRight));
        var inner = new Rect(new Vector2(left, Border.Width), size - new Vector2(left + right, 2 * Border.Width));
        return inner.Width > 0 && inner.Height > 0 ? inner : null;
    }

    private protected override void Draw(in Brush brush)
    {
        var outline = new PanelOutline(Shape, Corners, brush.Size);
        DrawBody(brush, outline);
        if (brush.Shade.Muted)
            return;

        if (Highlight.Width > 0)
            DrawStripe(brush, Highlight, m_Highlight.For((outline, 0, brush.Crisp(Highlight.Width)), Band));
        if (Lip.Width > 0)
            DrawStripe(brush, Lip, m_Lip.For((outline, brush.Size.Y - brush.Crisp(Lip.Width), brush.Size.Y), Band));
        if (brush.Crisp(Border.Width) is > 0 and var width)
            DrawStripe(brush, Border, m_Border.For((outline, width), static key => key.Outline.Path(key.Width / 2)), width);
    }

    private void DrawBody(in Brush brush, PanelOutline outline)
    {
        var opaque = Color.WithAlpha(1);
        var fill = Fill with { From = brush.Shade.Face(Fill.From * opaque), To = brush.Shade.Face(Fill.To * opaque) };
        if (fill.From.A == 0 && fill.To.A == 0)
            return;

        var paint = fill.From == fill.To
            ? brush.Paint(fill.From.WithAlpha(fill.From.A * Color.A))
            : brush.Paint(Color, m_Shader.For((fill, brush.Size), Shader));
        if (Shape != PanelShape.Ellipse && Corners == default)
            brush.Canvas.DrawRect(brush.Box, paint);
        else
            brush.Canvas.DrawPath(m_Body.For(outline, static key => key.Path(inset: 0)), paint);
    }

    private void DrawStripe(in Brush brush, Stripe stripe, SKPath path, float strokeWidth = 0)
    {
        var paint = brush.Paint(brush.Shade.Ink(stripe.Color * Color), strokeWidth: strokeWidth);
        paint.StrokeJoin = SKStrokeJoin.Miter;
        brush.Canvas.DrawPath(path, paint);
    }

    private static SKPath Band((PanelOutline Outline, float Top, float Bottom) key) => key.Outline.Band(key.Top, key.Bottom);

    private static SKShader Shader((Gradient Fill, Vector2 Size) key) => SKShader.CreateLinearGradient(
        SKPoint.Empty,
        key.Fill.Horizontal ? new SKPoint(key.Size.X, 0) : new SKPoint(0, key.Size.Y),
        [key.Fill.From.ToSkia(), key.Fill.To.ToSkia()],
        SKShaderTileMode.Clamp);
}
