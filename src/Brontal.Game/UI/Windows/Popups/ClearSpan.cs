namespace VodoRizi.Runtime.UI;

/// <summary>Finds the height at which a strip across the screen covers none of the spans that are taken.</summary>
public static class ClearSpan
{
    /// <summary>
    /// The bottom of the strip: its home when that is clear, else the clear place nearest to it within the area, each
    /// taken span kept a gap away. Where nothing is clear, the strip stays at home.
    /// </summary>
    public static float Nearest(
        float home, float height, (float Bottom, float Top) area, IReadOnlyCollection<(float Bottom, float Top)> taken, float gap)
    {
        var candidates = taken.SelectMany(span => (float[])[span.Bottom - gap - height, span.Top + gap]).Prepend(home);
        var clear = candidates.Where(bottom => bottom >= area.Bottom && bottom + height <= area.Top
            && taken.All(span => bottom + height + gap <= span.Bottom || bottom >= span.Top + gap));
        return clear.Select(bottom => (float?)bottom).MinBy(bottom => Math.Abs(bottom!.Value - home)) ?? home;
    }
}
