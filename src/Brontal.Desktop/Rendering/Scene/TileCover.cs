namespace Brontal.Desktop;

/// <summary>The tiles of the window that a picture of what moves may have changed, found from the boxes of its parts.</summary>
/// <remarks>
/// A box around a robot on its turntable holds two or three times the pixels that the robot covers, and each pixel of
/// the frame that is laid together again costs a processor that draws more than finding the tiles does. A tile counts
/// where one of the boxes meets it, a little grown, so that every pixel that the picture drew lies in one, and every
/// pixel that its smoothed edges reach.
/// </remarks>
internal sealed class TileCover
{
    /// <summary>The side of a tile in pixels: smaller tiles hold fewer untouched pixels, but make more parts.</summary>
    public const int Side = 16;

    // A pixel that a triangle's samples touch lies within a pixel of its corners' box, and a smoothed edge reaches a pixel
    // further.
    private const float Margin = 2;

    private bool[] m_Tiles = [];
    private int m_Columns;
    private int m_Rows;

    /// <summary>True when the cover is not known, and anything of the window may have changed.</summary>
    public bool IsWhole { get; private set; } = true;

    /// <summary>The size of the window that the tiles stand for.</summary>
    public (int Width, int Height) Window { get; private set; }

    /// <summary>Begins anew with no tile, for a window of the given size.</summary>
    public void Reset(int width, int height)
    {
        (Window, m_Columns, m_Rows) = ((width, height), Tiles(width), Tiles(height));
        if (m_Tiles.Length < m_Columns * m_Rows)
            m_Tiles = new bool[m_Columns * m_Rows];
        Array.Clear(m_Tiles);
        IsWhole = false;
    }

    /// <summary>Takes in all of the window, as for a picture whose reach is not known.</summary>
    public void MarkAll() => IsWhole = true;

    /// <summary>Takes in the tiles that a box in the window's pixels, counted from its bottom left, meets.</summary>
    public void Mark(float left, float bottom, float right, float top)
    {
        // A corner that is not a number, as one behind the eye is, may stand for anywhere.
        if (!(left <= right && bottom <= top))
        {
            IsWhole = true;
            return;
        }

        if (right + Margin < 0 || top + Margin < 0 || left - Margin >= Window.Width || bottom - Margin >= Window.Height)
            return;

        var (first, last) = (Tile(left - Margin, m_Columns), Tile(right + Margin, m_Columns));
        var (lowest, highest) = (Tile(bottom - Margin, m_Rows), Tile(top + Margin, m_Rows));
        for (var row = lowest; row <= highest; row++)
        {
            var start = row * m_Columns;
            for (var column = first; column <= last; column++)
                m_Tiles[start + column] = true;
        }
    }

    public void CopyTo(TileCover other)
    {
        if (IsWhole)
        {
            other.MarkAll();
            return;
        }

        other.Reset(Window.Width, Window.Height);
        Array.Copy(m_Tiles, other.m_Tiles, m_Columns * m_Rows);
    }

    /// <summary>Adds the tiles taken in here or in <paramref name="other"/>, clipped to an area: a run of them in a row
    /// makes one part, and a part joins one just below that is as wide.</summary>
    /// <param name="other">A cover of the same window, or null.</param>
    public void AddParts(PixelArea within, TileCover? other, List<PixelArea> into)
    {
        within = within.Clip(new PixelArea(0, 0, Window.Width, Window.Height));
        if (within.IsEmpty)
            return;

        var (first, last) = (within.Left / Side, (within.Right - 1) / Side);
        var firstPart = into.Count;
        for (var row = within.Bottom / Side; row <= (within.Top - 1) / Side; row++)
        {
            var (bottom, top) = (Math.Max(row * Side, within.Bottom), Math.Min((row + 1) * Side, within.Top));
            for (var column = first; column <= last; column++)
            {
                if (!IsTaken(column, row, other))
                    continue;

                var start = column;
                while (column < last && IsTaken(column + 1, row, other))
                    column++;
                var (left, right) = (Math.Max(start * Side, within.Left), Math.Min((column + 1) * Side, within.Right));
                JoinOrAdd(into, firstPart, new PixelArea(left, bottom, right - left, top - bottom));
            }
        }
    }

    private bool IsTaken(int column, int row, TileCover? other) =>
        m_Tiles[(row * m_Columns) + column] || other?.m_Tiles[(row * m_Columns) + column] == true;

    private static int Tiles(int pixels) => Math.Max(1, (pixels + Side - 1) / Side);

    private static int Tile(float pixel, int count) =>
        pixel <= 0 ? 0 : pixel >= count * Side ? count - 1 : (int)(pixel * (1f / Side));

    /// <summary>Adds a part, or joins it to the one from <paramref name="first"/> on that lies just below it and is as wide.</summary>
    public static void JoinOrAdd(List<PixelArea> into, int first, PixelArea part)
    {
        for (var i = first; i < into.Count; i++)
        {
            if (into[i].Left == part.Left && into[i].Width == part.Width && into[i].Top == part.Bottom)
            {
                into[i] = into[i] with { Height = into[i].Height + part.Height };
                return;
            }
        }

        into.Add(part);
    }
}
