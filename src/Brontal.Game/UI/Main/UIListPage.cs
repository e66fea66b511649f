namespace VodoRizi.Runtime.UI;

/// <summary>A page that is one scrolling list, whose rows are built once and filled whenever it is shown.</summary>
public abstract class UIListPage<TRow, TData> : UIMainPartBase
    where TRow : UIRow<TData>
    where TData : class
{
    private const string RowPrefix = "Part_";

    [Widget(0)] internal SceneObject m_ContentObj = null!;
    [Widget(1)] internal Template m_EmptyTemplateObj = null!;

    private int m_ShownRoleId;

    protected RowList<TRow, TData> m_PartItemList { get; private set; } = null!;

    public override void ShowUI()
    {
        base.ShowUI();
        var role = GameEntry.Model.Get<GameModel>().CurrentRole;
        m_PartItemList.Show(role is null ? [] : GetRecords(role));

        // Another robot's list begins at its top, not where the last one was left.
        if (role is not null && role.Id != m_ShownRoleId)
        {
            m_ShownRoleId = role.Id;
            ResetPosition();
        }
    }

    public override void ResetPosition()
    {
        if (m_ContentObj.Transform is AnchoredRect content)
            content.Offset = content.Offset with { Y = 0 };
    }

    /// <summary>What the page lists while that robot is in use.</summary>
    protected abstract IEnumerable<TData> GetRecords(RoleData roleData);

    protected void BuildRows(Template template, int count)
    {
        m_PartItemList = new RowList<TRow, TData>(m_ContentObj, template, count, RowPrefix);
        AddChild(m_ContentObj.Transform, m_EmptyTemplateObj)?.Name = $"{RowPrefix}{count:00}";
    }
}
