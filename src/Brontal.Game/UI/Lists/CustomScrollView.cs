/*
 * Shows records through recycled cells and lets the window plug in its own cell logic. OnCellInit
 * and OnCellClicked store the window's functions in the Context shared with the cells;
 * CustomScrollRectCell calls the first from its Initialize, so it must be set before the cells are
 * initialized. Moves update the selection first, then scroll over time or set the position
 * directly.
 */
namespace VodoRizi.Runtime.UI;

/// <summary>A list of pooled records whose cells are used again as it scrolls.</summary>
public sealed class CustomScrollView : RecycledList<IReference, CustomScrollRectContext>
{
    /// <summary>
    /// Keeps the division in ForceJumpTo finite when CellInterval is zero.
    /// </summary>
    private const float SmallestInterval = 0.01f;

    [Baked] internal float cellSize = 100;
    [Baked] internal Template cellTemplate = null!;

    public override float CellSize => cellSize;

    public override Template CellTemplate => cellTemplate;

    public int DataCount => Items.Count;

    public float PaddingTop { get => m_PaddingHead; set => Change(ref m_PaddingHead, value); }

    public float PaddingBottom { get => m_PaddingTail; set => Change(ref m_PaddingTail, value); }

    public float Spacing { get => m_Spacing; set => Change(ref m_Spacing, value); }

    /// <summary>
    /// A value outside the enum counts as the middle.
    /// </summary>
    public static float GetAlignment(Alignment alignment) => alignment switch
    {
        Alignment.Upper => 0,
        Alignment.Lower => 1,
        _ => 0.5f,
    };

    public void OnCellInit(Func<CustomScrollRectCell, ICustomScrollRectCell?>? function) => Context.InitCustomFunc = function;

    public void OnCellClicked(Action<int>? action) => Context.OnCellClicked = action;

    public void UpdateData(IReadOnlyList<IReference> items) => UpdateContents(items);

    public void UpdateSelection(int index)
    {
        if (Context.SelectedIndex == index)
            return;

        Context.SelectedIndex = index;
        RefreshCells();
    }

    public void ScrollTo(int index, float duration, Ease easing, Alignment alignment = Alignment.Middle)
    {
        UpdateSelection(index);
        ScrollTo(index, duration, easing, GetAlignment(alignment));
    }

    public void JumpTo(int index, Alignment alignment = Alignment.Middle) => ScrollTo(index, 0, Ease.Linear, alignment);

    public void ForceJumpTo(int index, Alignment al = Alignment.Middle)
    {
        UpdateSelection(index);
        var share = GetAlignment(al);
        // With an interval of 0.1 and no extra cells this is 10 - 1 - 1 = 8; without spacing,
        // index 20 then gives position 20 for Upper, 16 for Middle and 12 for Lower.
        var cellsBeyondOne = 1 / Math.Max(CellInterval, SmallestInterval) - 1 - (2 * m_ExtraCells + 1);
        SetPosition(index - (share * cellsBeyondOne + (0.5f - share) * m_Spacing / (cellSize + m_Spacing)));
    }

    private void Change(ref float measure, float value)
    {
        measure = value;
        Relayout();
    }
}
