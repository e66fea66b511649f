using System.Runtime.InteropServices;

namespace Brontal.Desktop;

/// <summary>The few areas of the kept frame that must be laid together again.</summary>
internal sealed class FrameDamage
{
    // Each area is one more pass over the layers; beyond a few, one larger area is cheaper.
    private const int MaxAreas = 6;

    private readonly List<PixelArea> m_Areas = [];

    /// <summary>No two of them overlap.</summary>
    public ReadOnlySpan<PixelArea> Areas => CollectionsMarshal.AsSpan(m_Areas);

    public bool IsEmpty => m_Areas.Count == 0;

    public void Clear() => m_Areas.Clear();

    public void Add(PixelArea area)
    {
        if (area.IsEmpty)
            return;

        // What an area takes in may reach another; so it is merged until it meets none.
        for (var i = m_Areas.Count - 1; i >= 0; i--)
        {
            if (m_Areas[i].Clip(area).IsEmpty)
                continue;

            area = area.Including(m_Areas[i]);
            m_Areas.RemoveAt(i);
            i = m_Areas.Count;
        }

        if (m_Areas.Count == MaxAreas)
        {
            var last = m_Areas[^1];
            m_Areas.RemoveAt(m_Areas.Count - 1);
            Add(area.Including(last));
            return;
        }

        m_Areas.Add(area);
    }
}
