/*
 * Fills rows of equal cells from the top left of one block, which is aligned as a whole inside the
 * padding; measuring and arranging both size it with BlockOf, so the preferred height follows from
 * the current width.
 */
namespace Brontal.Engine;

/// <summary>Puts its children into equal cells, row by row.</summary>
public sealed class GridLayout : LayoutGroup
{
    public GridLayout() => Alignment = Align.Top;

    [Baked] public Vector2 CellSize { get; set => Set(ref field, value); } = new(100);

    [Baked] public Vector2 Spacing { get; set => Set(ref field, value); }

    /// <summary>Widens the last cell over what its row has left.</summary>
    [Baked] public bool WidenLast { get; set => Set(ref field, value); }

    private Vector2 Pitch => CellSize + Spacing;

    /// <summary>
    /// A row of n cells has n - 1 gaps, so one gap is added before dividing: width 320, cells 100
    /// and spacing 10 give 330 / 110 = 3.
    /// </summary>
    private int CellsInRow => Math.Max((int)((Inner.Width + Spacing.X + 0.01f) / Pitch.X), 1);

    private protected override float Measure(List<AnchoredRect> items, int axis) => BlockOf(items.Count)[axis];

    private protected override void Arrange(List<AnchoredRect> items)
    {
        var block = BlockOf(items.Count);
        var (left, top) = (CornerOf(block).X, CornerOf(block).Y + block.Y);
        for (var i = 0; i < items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, CellsInRow);
            // The last cell reaches the block's right edge, not the padding's, so it stays as it
            // is when it already ends a full row.
            var size = WidenLast && i == items.Count - 1 ? CellSize with { X = block.X - column * Pitch.X } : CellSize;
            Place(items[i], new Vector2(left + column * Pitch.X, top - row * Pitch.Y - CellSize.Y), size);
        }
    }

    private Vector2 BlockOf(int cells) =>
        cells == 0 ? Vector2.Zero : new Vector2(Math.Min(cells, CellsInRow), (cells - 1) / CellsInRow + 1) * Pitch - Spacing;
}
