using SkiaSharp;

namespace Brontal.Content;

/// <summary>Packs pictures into one texture, on shelves from the tallest to the shortest.</summary>
public static class AtlasPacker
{
    private const int MaxSide = 4096;

    // Cells start on multiples of this and keep this far apart, so that the smaller mipmaps do not mix neighbours.
    private const int Gutter = 8;

    /// <exception cref="ContentException">Two pictures share a name, or they do not fit.</exception>
    public static SpriteAtlas Pack(string name, IEnumerable<SpriteSource> pictures)
    {
        var sources = pictures
            .OrderByDescending(each => each.Bitmap.Height).ThenBy(each => each.Name, StringComparer.Ordinal).ToArray();
        if (sources.CountBy(each => each.Name).FirstOrDefault(count => count.Value > 1).Key is { } repeated)
            throw new ContentException(name, $"two sprites are named {repeated}");

        var (places, size) = Shelve([.. sources.Select(each => new SKSizeI(Cell(each.Bitmap.Width), Cell(each.Bitmap.Height)))]);
        if (Math.Max(size.Width, size.Height) > MaxSide)
            throw new ContentException(name, $"the sprites need {size.Width}x{size.Height} pixels, and {MaxSide} is the limit");

        using var sheet = new SKBitmap(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(sheet);
        canvas.Clear();
        foreach (var (source, place) in sources.Zip(places))
        {
            using var image = SKImage.FromBitmap(source.Bitmap);
            canvas.DrawImage(image, place.X, place.Y, SKSamplingOptions.Default);
        }

        var texture = Texture.FromBitmap(name, sheet);
        var sprites = sources.Zip(places, (source, place) => new Sprite
        {
            Name = source.Name,
            Texture = texture,
            Region = new Rect(place.X, place.Y, source.Bitmap.Width, source.Bitmap.Height),
            PixelsPerUnit = source.PixelsPerUnit,
            Border = source.Border,
        });
        return new SpriteAtlas { Name = name, Sprites = [.. sprites] };
    }

    private static int Cell(int pixels) => (pixels + Gutter - 1) / Gutter * Gutter + Gutter;

    private static (List<SKPointI> Places, SKSizeI Size) Shelve(SKSizeI[] cells)
    {
        var square = (int)Math.Sqrt(cells.Sum(cell => (double)cell.Width * cell.Height));
        var width = (int)BitOperations.RoundUpToPowerOf2((uint)cells.Select(cell => cell.Width).Append(square).Max() + Gutter);
        var places = new List<SKPointI>();
        var (x, y, bottom) = (Gutter, Gutter, Gutter);
        foreach (var cell in cells)
        {
            if (x + cell.Width > width)
                (x, y) = (Gutter, bottom);
            places.Add(new SKPointI(x, y));
            (x, bottom) = (x + cell.Width, Math.Max(bottom, y + cell.Height));
        }

        // Sides that halve without remainder keep the sprites in place in those mipmaps.
        return (places, new SKSizeI(width, bottom));
    }
}
