using SkiaSharp;

namespace Brontal.Engine;

/// <summary>The few rectangles of the screen that hold everything that has changed.</summary>
internal sealed class Damage
{
    private readonly AreaSet m_Areas = new();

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
                Add(item.Area);
                continue;
            }

            AddAll(before[..match]);
            if (before[match] != item)
            {
                Add(before[match].Area);
                Add(item.Area);
            }

            before = before[(match + 1)..];
        }

        AddAll(before);
    }

    public void Add(SKRectI area) => m_Areas.Add(area);

    private void AddAll(ReadOnlySpan<DrawItem> items)
    {
        foreach (ref readonly var item in items)
            Add(item.Area);
    }
}
