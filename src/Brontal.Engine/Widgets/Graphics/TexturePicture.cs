namespace Brontal.Engine;

/// <summary>A whole texture, stretched over its rectangle.</summary>
public sealed class TexturePicture : Graphic
{
    private ImageTint m_Tint;

    public TexturePicture() => RaycastTarget = false;

    [Baked] public Texture? Texture { get; set => Set(ref field, value); }

    internal override bool IsCostly => true;

    private protected override void Draw(in Brush brush)
    {
        if (Texture is not null)
            brush.Canvas.DrawImage(Texture.Image, brush.Box, ImageTint.Sampling, m_Tint.PaintFor(brush, Color));
    }
}
