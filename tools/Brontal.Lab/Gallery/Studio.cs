using SkiaSharp;

namespace Brontal.Lab;

/// <summary>Where a shoot takes its pictures.</summary>
internal sealed class Studio(OffscreenWindow window, string folder, string name)
{
    public void Resize(int width, int height) => window.Resize(new WindowSize(width, height));

    /// <summary>Saves the screen as it is now, as Name.png or Name.variant.png.</summary>
    public void Snap(string? variant = null)
    {
        using var picture = Capture();
        Save(picture, variant);
    }

    /// <summary>The screen as it is now, for a shoot that puts several together.</summary>
    public SKBitmap Capture() => window.Capture();

    public void Save(SKBitmap picture, string? variant = null)
    {
        var path = Path.Combine(folder, variant is null ? $"{name}.png" : $"{name}.{variant}.png");
        using var file = File.Create(path);
        picture.Encode(file, SKEncodedImageFormat.Png, quality: 100);
        Console.WriteLine(path);
    }
}
