using SkiaSharp;

namespace Brontal.Engine;

/// <summary>The few rectangles of the screen that hold everything that has changed.</summary>
/// <remarks>
/// Where one change lies across another, what is added is cut around what is there rather than boxed with it: a hand
/// that bobs over the corner of a pulsing outline would otherwise have all that the outline holds painted with it.
/// </remarks>
internal sealed class Damage
{
    private readonly AreaSet m_Areas = new(joinsOnlyWhereCheaper: true);

    /// <summary>No two of them overlap.</summary>
    public ReadOnlySpan<SKRectI> Areas => m_Areas.Areas;

    public void Clear() => m_Areas.Clear();

    /// <summary>Adds what differs between two frames.</summary>
    public void AddDifference(ReadOnlySpan<DrawItem> before, ReadOnlySpan<DrawItem> after)
    {
        // Items that keep their order are matched up; every other one has come, gone or changed places.
        foreach (ref readonly var item in after)
        {
            var match = 0;
            while (match < before.Length && before[match].Graphic != item.Graphic)
                match++;
            if (match == before.Length)
            {
                Add(item.Area, item.Hollow);
                continue;
            }

            AddAll(before[..match]);
            if (before[match] != item)
                AddChange(before[match], item);

            before = before[(match + 1)..];
        }

        AddAll(before);
    }

    public void Add(SKRectI area) => m_Areas.Add(area);

    // Where the item reaches, before or now; but not where it left the pixels alone both times.
    private void AddChange(in DrawItem before, in DrawItem after)
    {
        var hollow = SKRectI.Intersect(before.Hollow, after.Hollow);
        if (!hollow.HoldsPixels)
        {
            Add(before.Area);
            Add(after.Area);
        }
        else
        {
            Add(SKRectI.Union(before.Area, after.Area), hollow);
        }
    }

    // The area but for what lies within the hollow, in bands above, below and to either side of it.
    private void Add(SKRectI area, SKRectI hollow)
    {
        hollow = SKRectI.Intersect(hollow, area);
        if (!hollow.HoldsPixels)
        {
            Add(area);
            return;
        }

        Add(area with { Bottom = hollow.Top });
        Add(area with { Top = hollow.Bottom });
        Add(new SKRectI(area.Left, hollow.Top, hollow.Left, hollow.Bottom));
        Add(new SKRectI(hollow.Right, hollow.Top, area.Right, hollow.Bottom));
    }

    private void AddAll(ReadOnlySpan<DrawItem> items)
    {
        foreach (ref readonly var item in items)
            Add(item.Area, item.Hollow);
    }
}
