namespace Brontal.Engine;

/// <summary>Sprites that share a texture and are found by name.</summary>
public sealed class SpriteAtlas : Asset
{
    /// <summary>Raised when a picture names an atlas that it does not hold; the answer, or null, goes to the callback.</summary>
    public static event Action<string, Action<SpriteAtlas?>>? Requested;

    [Baked] public Sprite[] Sprites { get; set; } = [];

    public Sprite? GetSprite(string? name)
    {
        foreach (var sprite in Sprites)
        {
            if (sprite.Name == name)
                return sprite;
        }

        return null;
    }

    internal static void Request(string name, Action<SpriteAtlas?> answer)
    {
        if (Requested is null)
            answer(null);
        else
            Requested(name, answer);
    }
}
