namespace VodoRizi.Runtime.UI;

/// <summary>The parts of one system in a window of their own, scrolled to one of them.</summary>
public sealed class UIMainPartListWindow : UIListWindow
{
    /// <summary>From the top of one row to the top of the next.</summary>
    public const float RowPitch = 280;

    public const int RowsInView = 4;

    private const int RowCount = 20;
    private const uint TipMilliseconds = 500;

    [Widget(0)] internal ScrollView m_ScrollScrollRect = null!;
    [Widget(0)] internal SceneObject m_ContentObj = null!;
    [Widget(0)] internal Template m_PartItemObj = null!;

    private RowList<UIPartItemBehaviour, PartsData> m_PartItemList = null!;
    private bool m_IsCloseTip;

    /// <summary>Asks for the unlock tip over the part to which the list is scrolled next.</summary>
    internal bool m_IsShowTip { get; set; }

    protected override void OnInit()
    {
        m_PartItemList = new(m_ContentObj, m_PartItemObj, RowCount, "RolePart_");
        GameEntry.Model.Get<GuideModel>().RegisterGuide(this, m_PartItemList[0].gameObject);
        Events.On<int, int>(UIEvent.ShowSystemParts, ShowParts);
        HoldStillUnderMask(m_ScrollScrollRect, m_ContentObj);
    }

    protected override void OnOpen(object? context)
    {
        if (context is not ParamData param)
            return;

        m_ScrollScrollRect.Scrolled += OnScrolled;
        ShowParts(param.SystemId, param.PartIndex);
        ReferencePool.Release(param);
        GameEntry.Event.Fire(this, UIEvent.GuideStart);
    }

    protected override void OnClose()
    {
        m_IsCloseTip = false;
        m_ScrollScrollRect.Scrolled -= OnScrolled;
        m_PartItemList.Hide();
    }

    private void ShowParts(int systemId, int partIndex)
    {
        var parts = GameEntry.Model.Get<SystemModel>().GetParts(systemId);
        var shown = Math.Min(parts.Count, RowCount);
        m_PartItemList.Show(parts);
        m_ContentObj.Rect.Offset = new Vector2(0, Math.Max(Math.Min(partIndex, shown - RowsInView), 0) * RowPitch);
        if (m_IsShowTip && partIndex >= 0 && partIndex < shown)
        {
            Layouts.Run();
            m_PartItemList[partIndex].ShowPartTip();
            After(TipMilliseconds, () => m_IsCloseTip = true);
        }

        m_IsShowTip = false;
    }

    private void OnScrolled(float progress)
    {
        if (m_IsCloseTip)
            UIPartUnlockTipWindow.CloseIfShown();
        m_IsCloseTip = false;
    }

    /// <summary>The system to list, and the part to scroll to.</summary>
    public sealed class ParamData : IReference
    {
        public int SystemId { get; private set; }

        public int PartIndex { get; private set; }

        public ParamData Init(int systemId, int partIdx)
        {
            (SystemId, PartIndex) = (systemId, partIdx);
            return this;
        }

        public void Clear() => Init(0, 0);
    }
}
