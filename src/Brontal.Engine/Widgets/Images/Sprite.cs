namespace Brontal.Engine;

/// <summary>A named picture of an atlas.</summary>
public sealed class Sprite : Asset
{
    [Baked] public Texture Texture { get; set; } = null!;

    /// <summary>The edges that keep their size when the sprite is drawn sliced, in canvas units.</summary>
    [Baked] public Insets Border { get; set; }

    [Baked] public float PixelsPerUnit { get; set; } = 1;

    /// <summary>The size it was drawn for, in canvas units.</summary>
    public Vector2 NativeSize => new Vector2(Texture.Width, Texture.Height) / PixelsPerUnit;
}
