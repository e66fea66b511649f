/*
 * Draws the lettering from outlines held as text. Draw turns each text into a path with Shape,
 * sums the widths to centre the word, then slants the canvas and moves it along letter by letter.
 * DrawLetter lays down three layers, a blurred glow, a stack of copies for the depth, and the
 * shaded face on top.
 */
using System.Xml;
using SkiaSharp;

namespace Brontal.Content;

/// <summary>The game's name in heavy slanted letters with cut corners; its O is the nut of the coin.</summary>
internal static class Logotype
{
    public const int Width = 1040;
    public const int Height = 240;

    private const float LetterHeight = 140;
    private const float Gap = 14;
    private const float Slant = -0.16f;
    private const int Depth = 12;
    private const string Nut = "38,0 104,0 142,70 104,140 38,140 0,70|56,36 86,36 104,70 86,104 56,104 38,70";

    // Each letter: its outline, then its holes.
    private static readonly string[] s_Letters =
    [
        "0,0 92,0 116,24 116,54 102,68 118,84 118,116 94,140 0,140|34,28 74,28 82,36 82,48 75,55 34,55"
            + "|34,83 76,83 84,91 84,104 76,112 34,112",
        "0,0 92,0 116,24 116,68 96,88 122,140 84,140 62,94 34,94 34,140 0,140|34,28 74,28 82,36 82,58 74,66 34,66",
        Nut,
        "0,0 34,0 86,80 86,0 120,0 120,140 86,140 34,60 34,140 0,140",
        "0,0 116,0 116,30 75,30 75,140 41,140 41,30 0,30",
        "22,0 66,0 112,140 76,140 68,114 20,114 12,140 -24,140|44,34 60,86 28,86",
        "0,0 34,0 34,110 102,110 102,124 86,140 0,140",
    ];

    public static void Draw(SKCanvas canvas)
    {
        var letters = s_Letters.Select(Shape).ToArray();
        // Only the right edge counts as a letter's width, so corners at a negative x, such as -24,
        // reach into the gap before that letter.
        var width = letters.Sum(letter => letter.Bounds.Right + Gap) - Gap;
        // The slant pulls the foot of the letters 0.16 * 140 = 22.4 to the left. The widths come
        // to 916, so the start is (1040 - 916 + 22.4) / 2 = 73.2, which leaves 50.8 free on both
        // sides.
        canvas.Translate((Width - width - Slant * LetterHeight) / 2, (Height - LetterHeight - Depth) / 2);
        canvas.Skew(Slant, 0);
        for (var i = 0; i < letters.Length; i++)
        {
            if (s_Letters[i] == Nut)
                DrawLetter(canvas, letters[i], [0xFFFFE79A, 0xFFFFC22E, 0xFFF79A00, 0xFFFFB400], 0xFF8A4A00, 0x90FFB400);
            else
                DrawLetter(canvas, letters[i], [0xFFFFFFFF, 0xFFEAF2FF, 0xFFA9C1E2, 0xFFD9E8FF], 0xFF1C4A7A, 0x6000D8FF);

            canvas.Translate(letters[i].Bounds.Right + Gap, 0);
        }
    }

    private static SKPath Shape(string letter)
    {
        // Even-odd filling makes the inner outlines holes, whichever way round their corners run.
        using var builder = new SKPathBuilder { FillType = SKPathFillType.EvenOdd };
        foreach (var outline in letter.Split('|'))
            builder.AddPoly(Corners(outline));

        return builder.Detach();
    }

    private static SKPoint[] Corners(string outline) =>
    [
        .. outline.Split(' ').Select(corner => Array.ConvertAll(corner.Split(','), XmlConvert.ToSingle))
            .Select(xy => new SKPoint(xy[0], xy[1])),
    ];

    private static void DrawLetter(SKCanvas canvas, SKPath letter, SKColor[] face, SKColor side, SKColor glow)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = glow };
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 14);
        canvas.DrawPath(letter, paint);

        (paint.MaskFilter, paint.Color) = (null, side);
        // Restored after the depth is drawn, so that the face lies at the unshifted place and the
        // step to the next letter starts from there.
        canvas.Save();
        for (var step = 0; step < Depth; step++)
        {
            canvas.Translate(0.4f, 1);
            canvas.DrawPath(letter, paint);
        }

        canvas.Restore();
        // The stops 0.52 and 0.53 nearly touch, so the colour jumps about 73 down the letter, like
        // a reflected horizon. The face must have four colours, one for each stop.
        paint.Shader = SKShader.CreateLinearGradient(
            default, new SKPoint(0, LetterHeight), face, [0, 0.52f, 0.53f, 1], SKShaderTileMode.Clamp);
        canvas.DrawPath(letter, paint);
    }
}
