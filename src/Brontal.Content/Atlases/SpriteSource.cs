using SkiaSharp;

namespace Brontal.Content;

/// <summary>A picture on its way into an atlas. The border is in canvas units, and makes it a nine-slice sprite.</summary>
public sealed record SpriteSource(string Name, SKBitmap Bitmap, float PixelsPerUnit = 1, Insets Border = default);
