using SkiaSharp;

namespace Brontal.Engine;

/// <summary>A soft light that fades from the middle of its rectangle to nothing at the edges.</summary>
public sealed class Glow : Graphic
{
    private const int Resolution = 128;

    private static readonly Lazy<SKImage> s_Falloff = new(Falloff);
    private static readonly SKSamplingOptions s_Sampling = new(SKFilterMode.Linear);

    public Glow() => RaycastTarget = false;

    internal override bool IsCostly => true;

    // An image that holds only alpha takes the colour of the paint, so one small picture serves every glow.
    private protected override void Draw(in Brush brush) => brush.Canvas.DrawImage(
        s_Falloff.Value, brush.Box, s_Sampling, brush.Paint(brush.Shade.Face(Color), smooth: false));

    private static SKImage Falloff()
    {
        var pixels = new byte[Resolution * Resolution];
        for (var i = 0; i < pixels.Length; i++)
        {
            var point = (new Vector2(i % Resolution, i / Resolution) + new Vector2(0.5f)) / (Resolution / 2) - Vector2.One;
            var nearness = Math.Max(1 - point.Length(), 0);
            pixels[i] = (byte)MathF.Round(nearness * nearness * (3 - 2 * nearness) * byte.MaxValue);
        }

        return SKImage.FromPixelCopy(new SKImageInfo(Resolution, Resolution, SKColorType.Alpha8), pixels);
    }
}
