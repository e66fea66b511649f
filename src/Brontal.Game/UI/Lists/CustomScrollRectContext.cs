namespace VodoRizi.Runtime.UI;

/// <summary>What the cells of a <see cref="CustomScrollView"/> share.</summary>
public sealed class CustomScrollRectContext
{
    public int SelectedIndex { get; set; } = -1;

    public Action<int>? OnCellClicked { get; set; }

    public Func<CustomScrollRectCell, ICustomScrollRectCell?>? InitCustomFunc { get; set; }
}
