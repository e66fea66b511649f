using System.Runtime.InteropServices;
using SkiaSharp;

namespace Brontal.Engine;

/// <summary>The few rectangles that hold everything added to them, none of which overlap.</summary>
/// <remarks>Each area is one more pass of whoever draws them again; beyond a few, one larger area is cheaper.</remarks>
public sealed class AreaSet
{
    public const int MaxAreas = 6;

    private readonly List<SKRectI> m_Areas = [];

    /// <summary>No two of them overlap.</summary>
    public ReadOnlySpan<SKRectI> Areas => CollectionsMarshal.AsSpan(m_Areas);

    public bool IsEmpty => m_Areas.Count == 0;

    public void Clear() => m_Areas.Clear();

    public void Add(SKRectI area)
    {
        if (area.IsEmpty)
            return;

        // What a union takes in may reach another area, so it is added again until it meets none.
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

    private void Merge(int index, SKRectI area)
    {
        var union = SKRectI.Union(m_Areas[index], area);
        m_Areas.RemoveAt(index);
        Add(union);
    }

    // The area that grows least by taking the new one in.
    private int Nearest(SKRectI area)
    {
        var (nearest, leastGrowth) = (0, long.MaxValue);
        for (var i = 0; i < m_Areas.Count; i++)
        {
            var union = SKRectI.Union(m_Areas[i], area);
            var growth = ((long)union.Width * union.Height) - ((long)m_Areas[i].Width * m_Areas[i].Height);
            if (growth < leastGrowth)
                (nearest, leastGrowth) = (i, growth);
        }

        return nearest;
    }
}
