/*
 * Paints the whole backdrop in code, from back to front: a glow, the floor, the ribs, two beams,
 * the turntable, and last the fades that sink the borders into the night colour. Draw first moves
 * the origin to the middle of the picture, and every helper counts from there, with y downwards.
 * Glow and Fade paint the full canvas and leave the shaping to their gradients. The order matters,
 * because each step covers or tints what came before it.
 */
using SkiaSharp;

namespace Brontal.Content;

/// <summary>The night hangar behind the title screen: ribs that recede to a lit door, lamps, and the turntable.</summary>
/// <remarks>It is twice as wide as the column, and fades into the night at its sides, for a wide window.</remarks>
internal static class Hangar
{
    public const int Width = 2250;
    public const int Height = 2250;

    /// <summary>Half the width of the column, where the outermost rib stands.</summary>
    private const float ColumnHalf = 1125 / 2f;

    /// <summary>How far below the picture's middle the turntable lies.</summary>
    public const float TurntableDrop = 545;

    /// <summary>
    /// Measured down from the picture's middle; the floor starts here and the farthest rib stands
    /// on it.
    /// </summary>
    private const float Horizon = 330;
    private const int Ribs = 5;

    private static readonly SKColor s_Night = new(0xFF0A1020);
    private static readonly SKColor s_Lit = new(0xFF2C5A8C);
    private static readonly SKColor s_Beam = new(0x40A8DCFF);
    private static readonly SKColor s_Cyan = new(0xFF00D8FF);
    private static readonly SKColor s_Amber = new(0xFFFFB400);

    public static void Draw(SKCanvas canvas)
    {
        canvas.Clear(s_Night);
        // This is not undone, so a canvas serves for one drawing only.
        canvas.Translate(Width / 2f, Height / 2f);
        Glow(canvas, new SKPoint(0, 40), 860, 1.15f, s_Lit);
        DrawFloor(canvas);
        // Rib 0 is the farthest and smallest, so nearer ribs are drawn over it.
        for (var rib = 0; rib < Ribs; rib++)
            DrawRib(canvas, rib);

        DrawBeam(canvas, -1);
        DrawBeam(canvas, 1);
        DrawTurntable(canvas);
        // Beyond its end a fade is solid night: from -960 up to the top edge at -1125, and from
        // 900 down to the bottom edge at 1125.
        Fade(canvas, from: -420, to: -960);
        Fade(canvas, from: 600, to: 900);
        foreach (var side in (int[])[-1, 1])
            Fade(canvas, new SKPoint(side * ColumnHalf, 0), new SKPoint(side * Width / 2f, 0));
    }

    private static void DrawFloor(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = s_Night.WithAlpha(150) };
        canvas.DrawRect(-Width, Horizon, Width * 2, Height, paint);
        (paint.Color, paint.StrokeWidth) = (s_Cyan.WithAlpha(30), 2);
        // The lines fan out from 64 apart at the horizon to 420 apart at the bottom edge, as if
        // from one vanishing point at a height of about 187.
        for (var line = -9; line <= 9; line++)
            canvas.DrawLine(line * 64, Horizon, line * 420, Height / 2f, paint);

        // The gaps widen with the square of the row, which gives depth: the rows lie 0, 13, 52 and
        // so on up to 637 below the horizon.
        for (var row = 0; row < 8; row++)
            canvas.DrawLine(-Width, Horizon + row * row * 13, Width, Horizon + row * row * 13, paint);
    }

    private static void DrawRib(SKCanvas canvas, int rib)
    {
        // The last rib, 4, has a scale of about 1.874 and so a half width of 562, which matches
        // ColumnHalf. Changing Ribs, the 1.17 or the 300 breaks that match.
        var scale = MathF.Pow(1.17f, rib);
        var (side, top, cut, foot) = (300 * scale, 120 - 470 * scale, 130 * scale, Horizon + rib * rib * 9);
        using var builder = new SKPathBuilder();
        // Left open at the feet, so that no line is stroked across the floor.
        builder.AddPoly(
            [
                new(-side, foot), new(-side, top + cut), new(cut - side, top),
                new(side - cut, top), new(side, top + cut), new(side, foot),
            ],
            close: false);
        using var arch = builder.Detach();
        using var paint = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 20 * scale };
        // Nearer ribs are denser, from 70 to 174. The byte would overflow from rib 8 on.
        paint.Color = s_Night.WithAlpha((byte)(70 + rib * 26));
        canvas.DrawPath(arch, paint);
        (paint.StrokeWidth, paint.Color) = (2, s_Cyan.WithAlpha(44));
        canvas.DrawPath(arch, paint);

        (paint.StrokeWidth, paint.Color) = (5 * scale, s_Amber.WithAlpha(200));
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Solid, 7);
        canvas.DrawLine(-side, foot - 30 * scale, -side, foot - 56 * scale, paint);
        canvas.DrawLine(side, foot - 30 * scale, side, foot - 56 * scale, paint);
    }

    private static void DrawBeam(SKCanvas canvas, int side)
    {
        // Plus adds the light to what is there, so the beams brighten each other where they cross
        // near the floor.
        using var paint = new SKPaint { IsAntialias = true, IsDither = true, BlendMode = SKBlendMode.Plus };
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 22);
        paint.Shader = SKShader.CreateLinearGradient(
            new SKPoint(0, -800), new SKPoint(0, 560), [s_Beam, s_Beam.WithAlpha(0)], SKShaderTileMode.Clamp);
        using var builder = new SKPathBuilder();
        builder.AddPoly([new(side * 560, -900), new(side * 630, -860), new(side * 300, 560), new(side * -260, 560)]);
        using var beam = builder.Detach();
        canvas.DrawPath(beam, paint);
    }

    private static void DrawTurntable(SKCanvas canvas)
    {
        var middle = new SKPoint(0, TurntableDrop);
        Glow(canvas, middle, 620, 0.3f, s_Cyan.WithAlpha(90));
        using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(0xFF0C1426) };
        // A slightly larger, darker oval 30 lower shows below the top one as the thickness of the
        // table.
        canvas.DrawOval(0, TurntableDrop + 30, 462, 98, paint);
        paint.Color = new SKColor(0xFF22375A);
        canvas.DrawOval(0, TurntableDrop, 456, 92, paint);
        Glow(canvas, middle, 400, 0.17f, s_Night);
        (paint.IsStroke, paint.StrokeWidth, paint.Color) = (true, 6, new SKColor(0xFF8CEEFF));
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Solid, 10);
        canvas.DrawOval(0, TurntableDrop - 2, 420, 78, paint);
    }

    /// <summary>
    /// The gradient is made round at the origin, and its matrix then squashes it and moves it to
    /// the middle: radius 620 with squash 0.3 gives a glow 186 high to each side. Past the radius
    /// it is transparent, so painting the whole canvas changes nothing there.
    /// </summary>
    private static void Glow(SKCanvas canvas, SKPoint middle, float radius, float squash, SKColor color)
    {
        using var paint = new SKPaint { IsDither = true };
        paint.Shader = SKShader.CreateRadialGradient(
            default, radius, [color, color.WithAlpha(0)], null, SKShaderTileMode.Clamp,
            SKMatrix.CreateScaleTranslation(1, squash, middle.X, middle.Y));
        canvas.DrawPaint(paint);
    }

    private static void Fade(SKCanvas canvas, float from, float to) => Fade(canvas, new SKPoint(0, from), new SKPoint(0, to));

    private static void Fade(SKCanvas canvas, SKPoint from, SKPoint to)
    {
        using var paint = new SKPaint { IsDither = true };
        paint.Shader = SKShader.CreateLinearGradient(from, to, [s_Night.WithAlpha(0), s_Night], SKShaderTileMode.Clamp);
        canvas.DrawPaint(paint);
    }
}
