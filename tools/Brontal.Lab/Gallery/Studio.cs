using SkiaSharp;

namespace Brontal.Lab;

/// <summary>Where a shoot takes its pictures.</summary>
internal sealed class Studio(OffscreenWindow window, string folder, string name)
{
    public void Resize(int width, int height) => window.Resize(new WindowSize(width, height));

    /// <summary>Saves the screen as it is now, as Name.png or Name.variant.png.</summary>
    public void Snap(string? variant = null) => SnapAs(NameOf(variant));

    public void SnapAs(string pictureName)
    {
        using var picture = Capture();
        Write(picture, pictureName);
    }

    /// <summary>The screen as it is now, for a shoot that puts several together.</summary>
    public SKBitmap Capture() => window.Capture();

    /// <summary>Lets nobody touch the game for a while, and returns the screen as its resting scene then shows it.</summary>
    public SKBitmap CaptureResting(HeadlessEngine game, double seconds)
    {
        window.Rest(game, seconds).Count();
        return window.Capture(resting: true);
    }

    public void Save(SKBitmap picture, string? variant = null) => Write(picture, NameOf(variant));

    private string NameOf(string? variant) => variant is null ? name : $"{name}.{variant}";

    private void Write(SKBitmap picture, string pictureName)
    {
        using var file = File.Create(Path.Combine(folder, $"{pictureName}.png"));
        picture.Encode(file, SKEncodedImageFormat.Png, quality: 100);
    }
}
