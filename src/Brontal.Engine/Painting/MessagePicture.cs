using SkiaSharp;

namespace Brontal.Engine;

/// <summary>
/// A box of the game's own for a message outside the game: the text wrapped on a panel, and one OK button. It needs only
/// the built-in fonts, so it can be drawn before anything else has loaded, and without a graphics card.
/// </summary>
/// <exception cref="FileNotFoundException">The built-in font of the language is missing.</exception>
/// <exception cref="InvalidDataException">The font is damaged.</exception>
public sealed class MessagePicture
{
    // Lengths in the desktop's points; the picture multiplies them by its scale.
    private const float TextSize = 15;
    private const float TextWidth = 420;
    private const float Margin = 24;
    private const float Frame = 8;
    private const float Corner = 12;
    private const float ButtonWidth = 104, ButtonHeight = 40, ButtonCorner = 8, ButtonSink = 2;

    private static readonly Color s_Backdrop = Color.Hex(0x0A1020);
    private static readonly (Color Top, Color Bottom) s_Panel = (Color.Hex(0x1E2D4A), Color.Hex(0x16223A));
    private static readonly (Color Top, Color Bottom) s_Button = (Color.Hex(0xFFCB45), Color.Hex(0xF79A00));
    private static readonly Color s_Text = Color.Hex(0xEAF2FF);
    private static readonly Color s_ButtonText = Color.Hex(0x0A1020);
    private static readonly Color s_Badge = Color.Hex(0xFF4D5E);

    private readonly TextLayout m_Text = new();
    private readonly TextLayout m_Label = new();
    private readonly TextBlobs m_TextBlobs = new();
    private readonly TextBlobs m_LabelBlobs = new();
    private readonly float m_Scale;
    private readonly bool m_Fatal;

    /// <param name="language">A value of <see cref="App.Language"/>, whose built-in font draws the texts.</param>
    /// <param name="scale">Pixels for each of the desktop's points.</param>
    /// <param name="widest">The widest picture that the screen has room for, in pixels.</param>
    public MessagePicture(string text, string button, string language, bool fatal, float scale, float widest)
    {
        var font = BuiltIn.Load<Font>(language == App.TraditionalChinese ? Font.TraditionalPath : Font.SimplifiedPath)
            ?? throw new FileNotFoundException($"The built-in font of {language} is missing.");
        (m_Scale, m_Fatal) = (scale, fatal);
        var style = new TextStyle(font, TextSize * scale, false, false, false, false, false, 0);
        m_Text.Shape(text, style);
        m_Label.Shape(button, style with { Bold = true });

        var room = Math.Clamp(widest - 2 * (Margin + Frame) * scale, ButtonWidth * scale, TextWidth * scale);
        m_Text.Fit(new Vector2(room, float.PositiveInfinity), wrap: true, style.Size, spacing: 1, evenLines: false);
        m_Label.Fit(new Vector2(ButtonWidth * scale, ButtonHeight * scale), wrap: false, style.Size, 1, false);
        var inside = (Margin + Frame) * scale;
        TextArea = SKRect.Create(inside, inside, Math.Max(Math.Min(m_Text.Width, room), ButtonWidth * scale), m_Text.Height);
        var bottom = TextArea.Bottom + Margin * scale;
        Button = SKRect.Create(
            TextArea.Right - ButtonWidth * scale, bottom, ButtonWidth * scale, ButtonHeight * scale);
        Size = new SKSizeI(
            (int)MathF.Ceiling(TextArea.Right + inside), (int)MathF.Ceiling(Button.Bottom + inside));
    }

    /// <summary>The size in pixels.</summary>
    public SKSizeI Size { get; }

    /// <summary>Where the OK button stands, in pixels.</summary>
    public SKRect Button { get; }

    /// <summary>Where the text stands, in pixels.</summary>
    public SKRect TextArea { get; }

    /// <summary>The lines of the text, as they are drawn.</summary>
    public IEnumerable<string> Lines => Text(m_Text);

    /// <summary>The characters of the text and the button that the font has no glyph for, each once.</summary>
    public string Lacking => string.Concat(m_Text.Glyphs.ToArray().Concat(m_Label.Glyphs.ToArray())
        .Where(glyph => glyph.IsMissing).Select(glyph => char.ConvertFromUtf32(glyph.Character)).Distinct());

    /// <param name="lit">The pointer is over the button, which brightens it.</param>
    /// <param name="held">The button is pressed, which sinks it.</param>
    public void Draw(SKCanvas canvas, bool lit, bool held)
    {
        canvas.Clear(s_Backdrop.ToSkia());
        var frame = Frame * m_Scale;
        var panel = SKRect.Create(frame, frame, Size.Width - 2 * frame, Size.Height - 2 * frame);
        Fill(canvas, panel, Corner * m_Scale, s_Panel, 1);
        if (m_Fatal)
        {
            using var badge = new SKPaint { Color = s_Badge.ToSkia(), IsAntialias = true };
            canvas.DrawRect(SKRect.Create(panel.Left + Corner * m_Scale, panel.Top, 64 * m_Scale, 3 * m_Scale), badge);
        }

        DrawText(canvas, m_Text, m_TextBlobs, TextArea, s_Text, alignment: new Vector2(0, 1));
        var button = Button;
        button.Offset(0, held ? ButtonSink * m_Scale : 0);
        Fill(canvas, button, ButtonCorner * m_Scale, s_Button, lit ? 1.15f : 1);
        DrawText(canvas, m_Label, m_LabelBlobs, button, s_ButtonText, alignment: new Vector2(0.5f, 0.5f));
    }

    private static IEnumerable<string> Text(TextLayout layout)
    {
        var glyphs = layout.Glyphs.ToArray();
        return layout.Lines.ToArray()
            .Select(line => string.Concat(glyphs[line.Start..line.End].Select(glyph => char.ConvertFromUtf32(glyph.Character))));
    }

    private static void Fill(SKCanvas canvas, SKRect area, float corner, (Color Top, Color Bottom) colours, float light)
    {
        var lit = new Color(light, light, light);
        var outline = new PanelOutline(PanelShape.Cut, new Corners(corner, 0, corner, 0), new Vector2(area.Width, area.Height));
        using var path = outline.Path(inset: 0);
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(0, 0), new SKPoint(0, area.Height),
            [(colours.Top * lit).ToSkia(), (colours.Bottom * lit).ToSkia()], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsAntialias = true };
        canvas.Save();
        canvas.Translate(area.Left, area.Top);
        canvas.DrawPath(path, paint);
        canvas.Restore();
    }

    private static void DrawText(SKCanvas canvas, TextLayout layout, TextBlobs blobs, SKRect area, Color colour, Vector2 alignment)
    {
        using var paint = new SKPaint { Color = colour.ToSkia(), IsAntialias = true };
        canvas.Save();
        canvas.Translate(area.Left, area.Top);
        foreach (var (blob, _) in blobs.Of(layout, new Vector2(area.Width, area.Height), alignment, 1, layout.Glyphs.Length))
            canvas.DrawText(blob, 0, 0, paint);
        canvas.Restore();
    }
}
