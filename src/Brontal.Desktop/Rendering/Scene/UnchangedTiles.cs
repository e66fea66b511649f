using Silk.NET.OpenGL;

namespace Brontal.Desktop;

/// <summary>Keeps what the picture of what moves held in the tiles last laid into the frame, so that a new picture lays in
/// only the tiles that it changed.</summary>
/// <remarks>
/// Between two resting pictures of a new game's robot that turns on its stand, a fifth to a third of the tiles around it
/// come out the same, most of them on the deck of the turntable, which only its marks change. Laying a pixel together
/// with the picture's edges smoothed costs a processor that draws 27 to 53 ns; reading it back and comparing it, much
/// less. A tile keeps its own copy of the pixel around it, which its smoothed edges read.
/// </remarks>
internal sealed class UnchangedTiles
{
    private const int Side = TileCover.Side;

    // What is kept of a tile: its pixels and the pixel around them, row by row.
    private const int Kept = (Side + 2) * (Side + 2);

    private readonly List<PixelArea> m_Read = [];
    private readonly List<PixelArea> m_Changed = [];
    private uint[] m_Pixels = [];
    private (int[] Slots, uint[] Pixels, int Count) m_Shown = ([], [], 0);
    private (int[] Slots, uint[] Pixels, int Count) m_Next = ([], [], 0);
    private PixelArea m_Window;
    private int m_Columns;

    /// <summary>Lets go of what is kept, as when a picture is laid in otherwise.</summary>
    public void Forget() => m_Window = default;

    /// <summary>Takes out of the parts that are to be laid in the tiles whose pixels, and the pixel around them that
    /// smoothing reads, are what they were when the frame last showed them.</summary>
    /// <param name="picture">Holds the new picture, which stands for the window's pixels from <paramref name="place"/> on.</param>
    /// <param name="parts">Whole tiles, or tiles cut at the window's edge, in the window's pixels.</param>
    /// <param name="areas">Where the picture is laid in now; a tile is taken out only where they cut it as before.</param>
    public void Narrow(
        GL gl, RenderTarget picture, PixelArea place, PixelArea window, List<PixelArea> parts,
        ReadOnlySpan<PixelArea> areas, ReadOnlySpan<PixelArea> areasBefore)
    {
        if (m_Window != window)
            Begin(window);

        // All that is laid in is read at once, and each part with the pixel around it.
        var held = picture.Area with { Left = place.Left, Bottom = place.Bottom };
        m_Read.Clear();
        var length = 0;
        foreach (var part in parts)
        {
            var read = part.Grown(1).Clip(held).Clip(window);
            m_Read.Add(read);
            length += read.Width * read.Height;
        }

        if (m_Pixels.Length < length)
            m_Pixels = new uint[length * 2];
        ReadBack(gl, picture, place);

        m_Changed.Clear();
        Array.Fill(m_Next.Slots, -1);
        m_Next.Count = 0;
        var at = 0;
        for (var i = 0; i < parts.Count; i++)
        {
            var (part, read) = (parts[i], m_Read[i]);
            var pixels = m_Pixels.AsSpan(at, read.Width * read.Height);
            for (var bottom = part.Bottom; bottom < part.Top; bottom += Side)
            {
                for (var left = part.Left; left < part.Right; left += Side)
                {
                    var tile = new PixelArea(left, bottom, Math.Min(Side, part.Right - left), Math.Min(Side, part.Top - bottom));
                    if (!Compare(tile, read, pixels, LiesAlike(tile, areas, areasBefore)))
                        TileCover.JoinOrAdd(m_Changed, first: 0, tile);
                }
            }

            at += pixels.Length;
        }

        (m_Shown, m_Next) = (m_Next, m_Shown);
        parts.Clear();
        parts.AddRange(m_Changed);
    }

    private void Begin(PixelArea window)
    {
        m_Window = window;
        m_Columns = (window.Width + Side - 1) / Side;
        var tiles = m_Columns * ((window.Height + Side - 1) / Side);
        if (m_Shown.Slots.Length != tiles)
            (m_Shown.Slots, m_Next.Slots) = (new int[tiles], new int[tiles]);
        Array.Fill(m_Shown.Slots, -1);
    }

    private unsafe void ReadBack(GL gl, RenderTarget picture, PixelArea place)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, picture.Framebuffer);
        fixed (uint* first = m_Pixels)
        {
            var at = first;
            foreach (var read in m_Read)
            {
                if (read.IsEmpty)
                    continue;

                gl.ReadPixels(
                    read.Left - place.Left, read.Bottom - place.Bottom, (uint)read.Width, (uint)read.Height,
                    PixelFormat.Rgba, PixelType.UnsignedByte, at);
                at += read.Width * read.Height;
            }
        }
    }

    // Keeps the tile's pixels, and the pixel around them, for the next picture; true when they are those kept from the
    // last, which the frame shows.
    private bool Compare(PixelArea tile, PixelArea read, ReadOnlySpan<uint> pixels, bool liesAlike)
    {
        // Smoothing takes a pixel at the window's edge for its missing neighbour.
        var block = tile.Grown(1).Clip(m_Window);
        if (block.Clip(read) != block)
            return false;

        var index = ((tile.Bottom / Side) * m_Columns) + (tile.Left / Side);
        var slot = m_Next.Count++;
        m_Next.Slots[index] = slot;
        if (m_Next.Pixels.Length < m_Next.Count * Kept)
            Array.Resize(ref m_Next.Pixels, m_Next.Count * Kept * 2);
        var kept = m_Next.Pixels.AsSpan(slot * Kept, Kept);
        for (var row = 0; row < block.Height; row++)
        {
            pixels.Slice(((block.Bottom + row - read.Bottom) * read.Width) + (block.Left - read.Left), block.Width)
                .CopyTo(kept[(row * block.Width)..]);
        }

        var before = m_Shown.Slots[index];
        return liesAlike && before >= 0
            && kept[..(block.Width * block.Height)].SequenceEqual(m_Shown.Pixels.AsSpan(before * Kept, block.Width * block.Height));
    }

    // A pixel is laid in with the picture where it lies within an area, and without it elsewhere: a tile comes out the
    // same where the areas cut it as before.
    private static bool LiesAlike(PixelArea tile, ReadOnlySpan<PixelArea> areas, ReadOnlySpan<PixelArea> before)
    {
        var pieces = 0;
        foreach (var area in areas)
        {
            var piece = tile.Clip(area);
            if (piece.IsEmpty)
                continue;

            pieces++;
            if (!Cuts(before, tile, piece))
                return false;
        }

        foreach (var area in before)
            pieces -= tile.Clip(area).IsEmpty ? 0 : 1;
        return pieces == 0;

        static bool Cuts(ReadOnlySpan<PixelArea> areas, PixelArea tile, PixelArea piece)
        {
            foreach (var area in areas)
            {
                if (tile.Clip(area) == piece)
                    return true;
            }

            return false;
        }
    }
}
