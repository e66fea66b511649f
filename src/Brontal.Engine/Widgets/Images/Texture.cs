using SkiaSharp;

namespace Brontal.Engine;

/// <summary>A picture kept as a PNG file, and decoded when it is drawn. Only the pixels drawn most recently are kept.</summary>
public sealed class Texture : Asset
{
    // In an ordinary window most pictures are drawn this small, for a quarter of the time and the memory.
    [Baked] private Texture? m_Half;
    private SKImage? m_Image;

    [Baked] public int Width { get; set; }

    [Baked] public int Height { get; set; }

    [Baked] public byte[] Encoded { get; set; } = [];

    public SKImage Image =>
        m_Image ??= SKImage.FromEncodedData(Encoded) ?? throw new InvalidDataException($"The texture {Name} is damaged.");

    internal bool HasBeenDrawn => m_Image is not null;

    public static Texture FromBitmap(string name, SKBitmap bitmap)
    {
        using var half = bitmap.Resize(new SKSizeI((bitmap.Width + 1) / 2, (bitmap.Height + 1) / 2), new(SKFilterMode.Linear));
        var texture = Encode(name, bitmap);
        texture.m_Half = Encode(name, half);
        return texture;
    }

    /// <summary>The texture in the bytes of a picture file, or null when they are not one.</summary>
    public static Texture? FromBytes(byte[] bytes) => Decode(bytes) is { } image
        ? new Texture { Width = image.Width, Height = image.Height, Encoded = bytes, m_Image = image }
        : null;

    /// <summary>Stretches the whole picture over a box.</summary>
    internal void Draw(SKCanvas canvas, SKRect box, SKPaint paint)
    {
        var matrix = canvas.TotalMatrix;
        var pixels = new Vector2(float.Hypot(matrix.ScaleX, matrix.SkewY), float.Hypot(matrix.SkewX, matrix.ScaleY))
            * new Vector2(box.Width, box.Height);
        var source = m_Half is { } half && pixels.X <= half.Width && pixels.Y <= half.Height ? half : this;
        canvas.DrawImage(source.Image, box, ImageTint.Sampling, paint);
    }

    /// <summary>Lets go of the decoded pixels until they are wanted again.</summary>
    internal void DropPixels()
    {
        m_Half?.DropPixels();
        m_Image?.Dispose();
        m_Image = null;
    }

    private static Texture Encode(string name, SKBitmap bitmap)
    {
        using var pixels = bitmap.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Up, zLibLevel: 3))
            ?? throw new ArgumentException($"The picture {name} cannot be encoded.", nameof(bitmap));
        return new Texture { Name = name, Width = bitmap.Width, Height = bitmap.Height, Encoded = png.ToArray() };
    }

    private static SKImage? Decode(byte[] bytes)
    {
        using var encoded = bytes.Length > 0 ? SKImage.FromEncodedData(bytes) : null;
        return encoded?.ToRasterImage(ensurePixelData: true);
    }
}
