using System.Runtime.InteropServices;

namespace Brontal.Desktop;

/// <summary>Gathers the reaches of what moves into a few boxes, so that what stands apart is drawn without the room between.</summary>
/// <remarks>
/// Every pixel of a box is cleared, copied and laid into the frame, whether anything is drawn on it or not, and for a
/// processor that draws, that costs more than the meshes themselves: a robot on its turntable made one box, mostly of
/// the room beside the robot and above the turntable. Two boxes become one only where one box holds no more pixels
/// than the two of them.
/// </remarks>
internal static class ReachGroups
{
    /// <summary>The most boxes kept: each costs a pass of its own wherever it is drawn.</summary>
    public const int Most = 4;

    /// <param name="reaches">What each mesh may touch, in clip space.</param>
    /// <param name="groups">Receives the boxes, which may overlap.</param>
    public static void Gather(ReadOnlySpan<Bounds> reaches, List<Bounds> groups)
    {
        groups.Clear();
        foreach (var reach in reaches)
        {
            if (!reach.IsEmpty)
                Add(groups, reach);
        }

        while (groups.Count > Most)
        {
            var (first, second) = CheapestPair(CollectionsMarshal.AsSpan(groups));
            var joined = groups[first].Including(groups[second]);
            groups.RemoveAt(second);
            groups.RemoveAt(first);
            Add(groups, joined);
        }
    }

    // A box joins the first that it is cheaper with, and what they make may then join another.
    private static void Add(List<Bounds> groups, Bounds reach)
    {
        for (var i = 0; i < groups.Count; i++)
        {
            var joined = groups[i].Including(reach);
            if (Area(joined) <= Area(groups[i]) + Area(reach))
            {
                groups.RemoveAt(i);
                Add(groups, joined);
                return;
            }
        }

        groups.Add(reach);
    }

    // The two whose box holds the fewest pixels beyond their own.
    private static (int First, int Second) CheapestPair(ReadOnlySpan<Bounds> groups)
    {
        var (cheapest, least) = ((0, 1), float.PositiveInfinity);
        for (var i = 0; i < groups.Length; i++)
        {
            for (var j = i + 1; j < groups.Length; j++)
            {
                var growth = Area(groups[i].Including(groups[j])) - Area(groups[i]) - Area(groups[j]);
                if (growth < least)
                    (cheapest, least) = ((i, j), growth);
            }
        }

        return cheapest;
    }

    // The screen's share of a box: clip space is stretched evenly over the window, so shares compare as pixels do.
    private static float Area(Bounds box) => box.Size.X * box.Size.Y;
}
