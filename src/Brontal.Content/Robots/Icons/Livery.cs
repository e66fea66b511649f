using System.Globalization;

namespace Brontal.Content;

/// <summary>The colours of a paint text that an icon shows, in sRGB.</summary>
public readonly record struct Livery(Vector3 Paint, Vector3 Trim, Vector3 Glow)
{
    private const int GlowField = 0, TrimField = 1, PaintField = 4;

    public static Livery Parse(string paintText)
    {
        var fields = paintText.Split('^');
        return new Livery(Colour(PaintField), Colour(TrimField), Colour(GlowField));

        Vector3 Colour(int field) => new([.. fields[field].Split(',').Select(number => float.Parse(number, CultureInfo.InvariantCulture))]);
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
