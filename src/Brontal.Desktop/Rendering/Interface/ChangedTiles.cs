using SkiaSharp;

namespace Brontal.Desktop;

/// <summary>Finds the tiles of a repainted area whose pixels differ from what they were.</summary>
/// <remarks>
/// What changes in the interface is found by the box of each graphic, but an animation changes a small part of its box:
/// a glow that pulses around a button, a hand that bobs by a few pixels. In the tutorial's hall about a third of the
/// pixels repainted differed, and each pixel that is uploaded, laid together and shown costs a processor that draws
/// more than comparing it does.
/// </remarks>
internal static class ChangedTiles
{
    /// <summary>The side of a tile in pixels: smaller tiles hold fewer unchanged pixels, but make more areas to lay in.</summary>
    public const int Side = 16;

    /// <summary>Adds the parts of the area that differ, in tiles clipped to the area, those above each other joined.</summary>
    /// <param name="before">The area's pixels before it was repainted, row by row, each as long as the area is wide.</param>
    /// <param name="after">The area's pixels now, rows <paramref name="stride"/> apart, the first at its top left.</param>
    /// <param name="area">Where the pixels lie, which the areas added are placed by.</param>
    public static void Find(ReadOnlySpan<uint> before, ReadOnlySpan<uint> after, int stride, SKRectI area, List<SKRectI> into)
    {
        var (width, height) = (area.Width, area.Height);
        if (width <= 0 || height <= 0)
            return;

        var columns = (width + Side - 1) / Side;
        Span<bool> differs = columns <= 256 ? stackalloc bool[columns] : new bool[columns];
        var first = into.Count;
        for (var top = 0; top < height; top += Side)
        {
            differs.Clear();
            var bottom = Math.Min(top + Side, height);
            for (var row = top; row < bottom; row++)
            {
                var was = before.Slice(row * width, width);
                var now = after.Slice(row * stride, width);
                for (var column = 0; column < columns; column++)
                {
                    var (left, right) = (column * Side, Math.Min((column + 1) * Side, width));
                    if (!differs[column])
                        differs[column] = !was[left..right].SequenceEqual(now[left..right]);
                }
            }

            for (var column = 0; column < columns; column++)
            {
                if (!differs[column])
                    continue;

                var start = column;
                while (column + 1 < columns && differs[column + 1])
                    column++;
                var part = new SKRectI(
                    area.Left + (start * Side), area.Top + top, area.Left + Math.Min((column + 1) * Side, width), area.Top + bottom);
                JoinOrAdd(into, first, part);
            }
        }
    }

    // A part that ends just above this one, as wide and in the same place, takes it in.
    private static void JoinOrAdd(List<SKRectI> into, int first, SKRectI part)
    {
        for (var i = first; i < into.Count; i++)
        {
            if (into[i].Left == part.Left && into[i].Right == part.Right && into[i].Bottom == part.Top)
            {
                into[i] = into[i] with { Bottom = part.Bottom };
                return;
            }
        }

        into.Add(part);
    }
}
