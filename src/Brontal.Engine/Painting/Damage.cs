using System.Runtime.InteropServices;
using SkiaSharp;

namespace Brontal.Engine;

/// <summary>The few rectangles of the screen that hold everything that has changed.</summary>
internal sealed class Damage
{
    private const int MaxAreas = 6;

    private readonly List<SKRectI> m_Areas = [];

    /// <summary>No two of them overlap.</summary>
    public ReadOnlySpan<SKRectI> Areas => CollectionsMarshal.AsSpan(m_Areas);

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

    public void Add(SKRectI area)
    {
        for (var i = m_Areas.Count - 1; i >= 0; i--)
        {
            if (m_Areas[i].IntersectsWith(area))
            {
                Merge(i, area);
                return;
            }
        }

        if (m_Areas.Count < MaxAreas)
            m_Areas.Add(area);
        else
            Merge(Nearest(area), area);
    }

    private void AddAll(ReadOnlySpan<DrawItem> items)
    {
        foreach (ref readonly var item in items)
            Add(item.Area);
    }

    private void Merge(int index, SKRectI area)
    {
        var union = SKRectI.Union(m_Areas[index], area);
        m_Areas.RemoveAt(index);
        Add(union);
    }

    private int Nearest(SKRectI area)
    {
        var (nearest, leastGrowth) = (0, int.MaxValue);
        for (var i = 0; i < m_Areas.Count; i++)
        {
            var union = SKRectI.Union(m_Areas[i], area);
            var growth = union.Width * union.Height - m_Areas[i].Width * m_Areas[i].Height;
            if (growth < leastGrowth)
                (nearest, leastGrowth) = (i, growth);
        }

        return nearest;
    }
}
