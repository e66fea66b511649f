namespace Brontal.Engine;

/// <summary>A whole texture, stretched over its rectangle.</summary>
public sealed class TexturePicture : Graphic
{
    private ImageTint m_Tint;

    public TexturePicture() => RaycastTarget = false;

    [Baked] public Texture? Texture { get; set => Set(ref field, value); }

    internal override bool IsCostly => true;

    // Such pictures are large, and seldom come back.
    protected override void OnDisable() => Texture?.DropPixels();

    private protected override void Draw(in Brush brush) =>
        Texture?.Draw(brush.Canvas, brush.Box, m_Tint.PaintFor(brush, Color));
}
