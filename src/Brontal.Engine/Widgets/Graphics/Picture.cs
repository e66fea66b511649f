/*
 * Draws a sprite whole or as nine slices, with the same tinted paint for both. OnCreate may ask
 * SpriteAtlas for a sprite by name; storing the one that is found counts as a change of the
 * graphic. Draw then picks the size and clip, and hands sprites with a border to DrawSlices.
 */
using SkiaSharp;

namespace Brontal.Engine;

/// <summary>A sprite in a rectangle; one with a border is drawn in nine slices. Without a sprite it draws nothing.</summary>
public sealed class Picture : Graphic
{
    private ImageTint m_Tint;

    public Picture() => RaycastTarget = false;

    [Baked] public Sprite? Sprite { get; set => Set(ref field, value); }

    /// <summary>"Atlas.sprite": a sprite to ask for when the picture is first shown without one.</summary>
    [Baked] public string LateSprite { get; set; } = "";

    [Baked] public bool KeepAspect { get; set => Set(ref field, value); } = true;

    /// <summary>The share of the picture that shows, from the left.</summary>
    [Baked] public float FillAmount { get; set => Set(ref field, Math.Clamp(value, 0, 1)); } = 1;

    /// <summary>True when the picture should show but has nothing to draw.</summary>
    public bool IsMissing => IsRunning && Color.A > 0 && Sprite is null;

    internal override bool IsCostly => true;

    internal override Matrix3x2 Snap(Matrix3x2 matrix, Vector2 size) => matrix;

    protected override void OnCreate()
    {
        // Only a name with exactly one dot is asked for. The answer may come later, so a sprite
        // set in the meantime is kept.
        if (Sprite is null && LateSprite.Split('.') is [var atlasName, var spriteName])
            SpriteAtlas.Request(atlasName, atlas => Sprite ??= atlas?.GetSprite(spriteName));
    }

    private protected override void Draw(in Brush brush)
    {
        if (Sprite is not { } sprite || FillAmount <= 0)
            return;

        var sliced = sprite.Border != default;
        var fit = brush.Size / sprite.NativeSize;
        // A 100 by 50 sprite in a 200 by 200 box has a fit of (2, 4), so it is drawn 200 by 100.
        // Sliced sprites fill the box whatever KeepAspect says.
        var size = KeepAspect && !sliced ? sprite.NativeSize * Math.Min(fit.X, fit.Y) : brush.Size;
        var box = Engine.Rect.Centred(brush.Size / 2, size);
        if (FillAmount < 1)
            brush.Canvas.ClipRect(new Rect(box.Min, box.Size * new Vector2(FillAmount, 1)).ToSkia());

        var paint = m_Tint.PaintFor(brush, Color);
        if (sliced)
            DrawSlices(brush, sprite, paint);
        else
            sprite.Texture.Draw(brush.Canvas, box.ToSkia(), paint);
    }

    private static void DrawSlices(in Brush brush, Sprite sprite, SKPaint paint)
    {
        var (left, top, right, bottom) = sprite.Border;
        // Borders too large for the box shrink by one factor on both axes: a border size of 40 in
        // a box of 30 scales by 0.75. The minimum of One avoids a division by zero.
        var room = brush.Size / Vector2.Max(sprite.Border.Size, Vector2.One);
        var (squeeze, density, from) = (Math.Min(Math.Min(room.X, room.Y), 1), sprite.PixelsPerUnit, sprite.Texture);
        ReadOnlySpan<float> fromX = [0, left * density, from.Width - right * density, from.Width];
        ReadOnlySpan<float> fromY = [0, top * density, from.Height - bottom * density, from.Height];
        ReadOnlySpan<float> toX = [0, left * squeeze, brush.Size.X - right * squeeze, brush.Size.X];
        ReadOnlySpan<float> toY = [0, top * squeeze, brush.Size.Y - bottom * squeeze, brush.Size.Y];
        for (var slice = 0; slice < 9; slice++)
        {
            // Slice 5 gives row 1 and column 2, the middle of the right edge.
            var (y, x) = Math.DivRem(slice, 3);
            var source = new SKRect(fromX[x], fromY[y], fromX[x + 1], fromY[y + 1]);
            var target = new SKRect(toX[x], toY[y], toX[x + 1], toY[y + 1]);
            brush.Canvas.DrawImage(sprite.Texture.Image, source, target, ImageTint.Sampling, paint);
        }
    }
}
