namespace Brontal.Engine;

/// <summary>Shows a long list in the vertical scroll view of its object with only as many cells as can be seen.</summary>
/// <remarks>The content hangs from the top of the viewport, with its pivot at the middle of its upper edge.</remarks>
public abstract class RecycledList<TItem, TContext> : Component
    where TContext : new()
{
    [Baked] protected float m_PaddingHead;
    [Baked] protected float m_PaddingTail;
    [Baked] protected float m_Spacing;

    /// <summary>How many cells are kept beyond each end of the viewport.</summary>
    [Baked] protected int m_ExtraCells;

    private readonly List<RecycledCell<TItem, TContext>> m_Cells = [];

    public abstract float CellSize { get; }

    public abstract Template CellTemplate { get; }

    protected TContext Context { get; } = new();

    protected IReadOnlyList<TItem> Items { get; private set; } = [];

    /// <summary>The share of the stretch that has cells which one cell takes.</summary>
    protected float CellInterval => Pitch / (ViewportSize + Pitch * (2 * m_ExtraCells + 1));

    private ScrollView View => field ??= Get<ScrollView>() ?? throw new InvalidOperationException($"{this} needs a scroll view.");

    private float Pitch => CellSize + m_Spacing;

    private float ViewportSize => View.Viewport.Bounds.Height;

    protected override void OnCreate() => View.Scrolled += _ => Place(refill: false);

    protected void UpdateContents(IReadOnlyList<TItem> items)
    {
        Items = items;
        Relayout();
    }

    protected void Relayout()
    {
        View.Content.Size = View.Content.Size with { Y = m_PaddingHead + Items.Count * Pitch - m_Spacing + m_PaddingTail };
        RefreshCells();
    }

    protected void RefreshCells() => Place(refill: true);

    /// <summary>Scrolls so that a position, counted in cells, is at the top of the viewport.</summary>
    protected void SetPosition(float position)
    {
        StopRoutines();
        MoveTo(m_PaddingHead + position * Pitch);
    }

    /// <summary>Brings an item to a share of the viewport: 0 is the top, 1 the bottom.</summary>
    protected void ScrollTo(int index, float duration, Ease easing, float alignment)
    {
        StopRoutines();
        StartRoutine(Glide(m_PaddingHead + index * Pitch - alignment * (ViewportSize - CellSize), duration, easing));
    }

    private IEnumerator<Wait> Glide(float to, float duration, Ease easing)
    {
        var from = View.Offset;
        for (var time = 0f; time < duration; time += Clock.DeltaTime)
        {
            MoveTo(float.Lerp(from, to, easing.At(time / duration)));
            yield return Wait.NextFrame;
        }

        MoveTo(to);
    }

    private void MoveTo(float offset)
    {
        View.Offset = Math.Clamp(offset, 0, View.MaxOffset);
        Place(refill: false);
    }

    private void Place(bool refill)
    {
        while (m_Cells.Count < Math.Ceiling(1 / CellInterval))
            m_Cells.Add(CreateCell());

        var first = Math.Max((int)((View.Offset - m_PaddingHead) / Pitch) - m_ExtraCells, 0);
        for (var index = first; index < first + m_Cells.Count; index++)
        {
            var cell = m_Cells[index % m_Cells.Count];
            var isStale = refill || cell.Index != index;
            cell.Object.Active = index < Items.Count;
            cell.Index = cell.Object.Active ? index : -1;
            if (!cell.Object.Active)
                continue;

            if (isStale)
                cell.UpdateContent(Items[index]);

            var depth = m_PaddingHead + index * Pitch + CellSize / 2;
            cell.UpdatePosition((depth - View.Offset) / ViewportSize, -depth);
        }
    }

    private RecycledCell<TItem, TContext> CreateCell()
    {
        var cell = CellTemplate.Instantiate(View.Content.Object).Get<RecycledCell<TItem, TContext>>()
            ?? throw new InvalidOperationException($"The template {CellTemplate} holds no cell.");
        cell.Context = Context;
        cell.Initialize();
        return cell;
    }
}
