using System.Runtime.InteropServices;
using SkiaSharp;

namespace Brontal.Engine;

/// <summary>The few rectangles that hold everything added to them, none of which overlap.</summary>
/// <remarks>Each area is one more pass of whoever draws them again; beyond a few, one larger area is cheaper.</remarks>
/// <param name="joinsOnlyWhereCheaper">
/// Makes two areas that meet one only where it holds no more pixels than the two; elsewhere what is added is cut around
/// what is there. For pictures in which each pixel costs more than a pass, and what changes may lie across a corner of
/// what changed before, as a robot does on its turntable.
/// </param>
public sealed class AreaSet(bool joinsOnlyWhereCheaper = false)
{
    public const int MaxAreas = 6;

    private readonly List<SKRectI> m_Areas = [];

    /// <summary>No two of them overlap.</summary>
    public ReadOnlySpan<SKRectI> Areas => CollectionsMarshal.AsSpan(m_Areas);

    public bool IsEmpty => m_Areas.Count == 0;

    public void Clear() => m_Areas.Clear();

    public void Add(SKRectI area) => Add(area, joinsOnlyWhereCheaper ? Cuts : 0);

    // How many times over an area may be cut again. A part may join another, and what they make may be cut again;
    // beyond that, areas only join, which leaves fewer each time.
    private const int Cuts = 8;

    private void Add(SKRectI area, int cuts)
    {
        if (!area.HoldsPixels)
            return;

        // What a union takes in may reach another area, so it is added again until it meets none.
        for (var i = m_Areas.Count - 1; i >= 0; i--)
        {
            if (!m_Areas[i].IntersectsWith(area))
                continue;

            var there = m_Areas[i];
            if (cuts == 0 || m_Areas.Count == MaxAreas || Pixels(SKRectI.Union(there, area)) <= Pixels(there) + Pixels(area))
            {
                Merge(i, area, cuts);
                return;
            }

            var shared = SKRectI.Intersect(there, area);
            Add(area with { Bottom = shared.Top }, cuts - 1);
            Add(area with { Top = shared.Bottom }, cuts - 1);
            Add(shared with { Left = area.Left, Right = shared.Left }, cuts - 1);
            Add(shared with { Left = shared.Right, Right = area.Right }, cuts - 1);
            return;
        }

        if (m_Areas.Count < MaxAreas)
            m_Areas.Add(area);
        else
            Merge(Nearest(area), area, cuts: 0);
    }

    private void Merge(int index, SKRectI area, int cuts)
    {
        var union = SKRectI.Union(m_Areas[index], area);
        m_Areas.RemoveAt(index);
        Add(union, cuts);
    }

    private static long Pixels(SKRectI area) => (long)area.Width * area.Height;

    // The area that grows least by taking the new one in.
    private int Nearest(SKRectI area)
    {
        var (nearest, leastGrowth) = (0, long.MaxValue);
        for (var i = 0; i < m_Areas.Count; i++)
        {
            var union = SKRectI.Union(m_Areas[i], area);
            var growth = Pixels(union) - Pixels(m_Areas[i]);
            if (growth < leastGrowth)
                (nearest, leastGrowth) = (i, growth);
        }

        return nearest;
    }
}
