/*
 * Runs a drawing callback on a bitmap and makes a texture of the result; Of also puts that texture
 * on a scene object of the given size in units.
 */
using SkiaSharp;

namespace Brontal.Content;

/// <summary>Turns a drawing in code into a picture with a texture of its own.</summary>
internal static class Painting
{
    public static SceneObject Of(string name, float width, float height, float pixelsPerUnit, Action<SKCanvas> draw) =>
        Group(name).Sized(width, height)
            .Carrying(new TexturePicture { Texture = TextureOf(name, width, height, pixelsPerUnit, draw) });

    public static Texture TextureOf(string name, float width, float height, float pixelsPerUnit, Action<SKCanvas> draw)
    {
        using var bitmap = new SKBitmap(
            (int)(width * pixelsPerUnit), (int)(height * pixelsPerUnit), SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        // Lets the callback draw in units at any resolution: 2250 units at 0.64 become 1440
        // pixels.
        canvas.Scale(pixelsPerUnit);
        draw(canvas);
        return Texture.FromBitmap(name, bitmap);
    }
}
