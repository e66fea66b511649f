namespace Brontal.Engine;

/// <summary>Puts its children into equal cells, row by row.</summary>
public sealed class GridLayout : LayoutGroup
{
    public GridLayout() => Alignment = Align.Top;

    [Baked] public Vector2 CellSize { get; set => Set(ref field, value); } = new(100);

    [Baked] public Vector2 Spacing { get; set => Set(ref field, value); }

    /// <summary>Aligns a last row that is not full by itself, rather than under the first cells of the row above.</summary>
    [Baked] public bool AlignLastRow { get; set => Set(ref field, value); }

    private Vector2 Pitch => CellSize + Spacing;

    private int CellsInRow => Math.Max((int)((Inner.Width + Spacing.X + 0.01f) / Pitch.X), 1);

    private protected override float Measure(List<AnchoredRect> items, int axis) => BlockOf(items.Count)[axis];

    private protected override void Arrange(List<AnchoredRect> items)
    {
        var block = BlockOf(items.Count);
        var top = CornerOf(block).Y + block.Y;
        for (var i = 0; i < items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, CellsInRow);
            var left = CornerOf(AlignLastRow ? BlockOf(items.Count - row * CellsInRow) : block).X;
            Place(items[i], new Vector2(left + column * Pitch.X, top - row * Pitch.Y - CellSize.Y), CellSize);
        }
    }

    private Vector2 BlockOf(int cells) =>
        cells == 0 ? Vector2.Zero : new Vector2(Math.Min(cells, CellsInRow), (cells - 1) / CellsInRow + 1) * Pitch - Spacing;
}
