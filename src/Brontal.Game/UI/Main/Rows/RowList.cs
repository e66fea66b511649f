namespace VodoRizi.Runtime.UI;

/// <summary>A fixed number of rows in a list's content, of which the first show the records.</summary>
public sealed class RowList<TRow, TData>
    where TRow : UIRow<TData>
    where TData : class
{
    private readonly TRow[] m_Rows;

    /// <param name="prefix">The rows are named with it and their index: "Part_" gives Part_00, Part_01 and so on.</param>
    public RowList(SceneObject content, Template template, int count, string prefix)
    {
        m_Rows = [.. Enumerable.Range(0, count).Select(index => AddBehaviour<TRow>(content, template, $"{prefix}{index:00}"))];
        Hide();
    }

    public int Count => m_Rows.Length;

    public TRow this[int index] => m_Rows[index];

    /// <summary>Shows as many of the records as there are rows.</summary>
    public void Show(IEnumerable<TData> records)
    {
        Hide();
        foreach (var (row, record) in m_Rows.Zip(records))
            row.ShowUI(record);
    }

    public void Hide()
    {
        foreach (var row in m_Rows)
            row.HideUI();
    }
}
