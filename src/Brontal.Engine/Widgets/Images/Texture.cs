using SkiaSharp;

namespace Brontal.Engine;

/// <summary>A picture kept as a PNG file, and decoded when it is first drawn.</summary>
public sealed class Texture : Asset
{
    private SKImage? m_Image;

    [Baked] public int Width { get; set; }

    [Baked] public int Height { get; set; }

    [Baked] public byte[] Encoded { get; set; } = [];

    public SKImage Image => m_Image ??= Decode(Encoded) ?? throw new InvalidDataException($"The texture {Name} is damaged.");

    internal bool IsDecoded => m_Image is not null;

    public static Texture FromBitmap(string name, SKBitmap bitmap)
    {
        using var pixels = bitmap.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Up, zLibLevel: 3))
            ?? throw new ArgumentException($"The picture {name} cannot be encoded.", nameof(bitmap));
        return new Texture { Name = name, Width = bitmap.Width, Height = bitmap.Height, Encoded = png.ToArray() };
    }

    /// <summary>The texture in the bytes of a picture file, or null when they are not one.</summary>
    public static Texture? FromBytes(byte[] bytes) => Decode(bytes) is { } image
        ? new Texture { Width = image.Width, Height = image.Height, Encoded = bytes, m_Image = image }
        : null;

    private static SKImage? Decode(byte[] bytes)
    {
        using var encoded = bytes.Length > 0 ? SKImage.FromEncodedData(bytes) : null;
        return encoded?.ToRasterImage(ensurePixelData: true);
    }
}
