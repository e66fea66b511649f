namespace VodoRizi.Runtime.UI;

/// <summary>A page with a row at which the tutorial points, once the rows are filled and scrolled to the top.</summary>
public abstract class UIGuidedListPage<TRow, TData> : UIListPage<TRow, TData>
    where TRow : UIRow<TData>
    where TData : class
{
    protected UIGuidedListPage() => Events.On(UIEvent.GuideMaskStart, OnGuideMaskStart);

    public override void ShowUI()
    {
        base.ShowUI();
        GameEntry.Event.FireNow(this, UIEvent.GuideStart);
    }

    private void OnGuideMaskStart() => ResetPosition();
}
