namespace Brontal.Content;

/// <summary>Makes an atlas of pictures. Each keeps a texture of its own, so that only those that show are ever decoded.</summary>
public static class AtlasPacker
{
    /// <exception cref="ContentException">Two pictures share a name.</exception>
    public static SpriteAtlas Pack(string name, IEnumerable<SpriteSource> pictures)
    {
        var sources = pictures.OrderBy(each => each.Name, StringComparer.Ordinal).ToArray();
        if (sources.CountBy(each => each.Name).FirstOrDefault(count => count.Value > 1).Key is { } repeated)
            throw new ContentException(name, $"two sprites are named {repeated}");

        var sprites = sources.Select(source => new Sprite
        {
            Name = source.Name,
            Texture = Texture.FromBitmap(source.Name, source.Bitmap),
            PixelsPerUnit = source.PixelsPerUnit,
            Border = source.Border,
        });
        return new SpriteAtlas { Name = name, Sprites = [.. sprites] };
    }
}
