using System.Globalization;

namespace Brontal.Content;

/// <summary>The colours of a paint text that an icon shows, in sRGB.</summary>
public readonly record struct Livery(Vector3 Paint, Vector3 Trim, Vector3 Glow)
{
    private const int GlowField = 0, TrimField = 1, PaintField = 4;

    /// <summary>What a malformed text lacks is black, so that the bake lives to reach the check that names the row.</summary>
    public static Livery Parse(string paintText)
    {
        var fields = paintText.Split('^');
        return new Livery(Colour(PaintField), Colour(TrimField), Colour(GlowField));

        Vector3 Colour(int field) => fields.ElementAtOrDefault(field)?.Split(',') is [var red, var green, var blue, ..]
            ? new Vector3(Channel(red), Channel(green), Channel(blue))
            : Vector3.Zero;

        static float Channel(string number) => float.TryParse(number, CultureInfo.InvariantCulture, out var value) ? value : 0;
    }

    /// <summary>The frame is lighter than in the hall, as an icon lies on a dark panel.</summary>
    public Vector3 Of(Finish finish) => finish switch
    {
        Finish.Paint => Paint,
        Finish.Trim => Trim,
        Finish.Frame => new Vector3(.27f, .31f, .39f),
        Finish.Steel => new Vector3(.66f, .71f, .79f),
        _ => Glow,
    };
}
