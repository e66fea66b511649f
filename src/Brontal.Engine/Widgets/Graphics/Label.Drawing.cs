/*
 * Turns the label's settings into glyphs on the canvas. Shaped feeds the text and font settings to
 * one reused TextLayout, Fitted then fits it to the rectangle, and Draw hands the result to
 * TextBlobs. Version, Reach and Draw go through Fitted, so they work from the same layout.
 */
namespace Brontal.Engine;

public sealed partial class Label
{
    private TextLayout? m_Layout;
    private TextBlobs? m_Blobs;

    /// <summary>
    /// Fitted is evaluated before ShownGlyphs, which reads the layout it creates. Setting Revealed
    /// does not raise Changes, so the glyph count has to be hashed here.
    /// </summary>
    internal override int Version => HashCode.Combine(Changes, Fitted.Version, ShownGlyphs);

    private TextLayout Shaped
    {
        get
        {
            m_Layout ??= new TextLayout();
            m_Layout.Shape(Text, new(Font, FontSize, Bold, RichText, UpperCase, FixedDigits, Arithmetic, LetterSpacing));
            return m_Layout;
        }
    }

    private TextLayout Fitted
    {
        get
        {
            var layout = Shaped;
            layout.Fit(Rect.Bounds.Size, Wrap, ShrinkToFit ? MinFontSize : FontSize, LineSpacing, IsCentred);
            return layout;
        }
    }

    private bool IsCentred => Alignment is Align.Top or Align.Centre or Align.Bottom;

    private int ShownGlyphs => (int)((m_Layout?.Glyphs.Length ?? 0) * Revealed);

    internal override Rect Reach(Vector2 size)
    {
        if (Text.Length == 0)
            return default;

        var layout = Fitted;
        var extent = new Vector2(layout.Width, layout.Height);
        var place = Alignment.Fractions();
        var margin = new Vector2(layout.Size * 0.25f + Outline.Width);
        return new Rect((size - extent) * new Vector2(place.X, 1 - place.Y) - margin, extent + 2 * margin);
    }

    // Skia puts each baseline on a whole pixel by itself; stretching the glyphs to the rectangle would only blur them.
    internal override Matrix3x2 Snap(Matrix3x2 matrix, Vector2 size) => matrix;

    private protected override void Draw(in Brush brush)
    {
        m_Blobs ??= new TextBlobs();
        var blobs = m_Blobs.Of(Fitted, brush.Size, Alignment.Fractions(), LineSpacing, ShownGlyphs);
        var fade = Color.White.WithAlpha(brush.Shade.Muted ? 0 : Color.A);
        if (Outline.Width > 0)
        {
            // Stroked first and at twice the width, since the fill then covers the inner half.
            foreach (var (blob, _) in blobs)
                brush.Canvas.DrawText(blob, 0, 0, brush.Paint(Outline.Color * fade, strokeWidth: 2 * Outline.Width));
        }

        // A blob with its own colour takes only the label's alpha; one without takes the whole of
        // Color.
        foreach (var (blob, color) in blobs)
            brush.Canvas.DrawText(blob, 0, 0, brush.Paint(brush.Shade.Ink(color * Color.White.WithAlpha(Color.A) ?? Color)));
    }
}
