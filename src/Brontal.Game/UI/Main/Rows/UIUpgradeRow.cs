namespace VodoRizi.Runtime.UI;

/// <summary>A row that sells something: an icon, and a price on a live button and on a greyed one.</summary>
public abstract class UIUpgradeRow<TData> : UIIconRow<TData>
    where TData : class
{
    [Widget(0)] internal Label m_CostText = null!;
    [Widget(0)] internal Picture m_ItemImage = null!;

    protected static AccountModel Account => GameEntry.Model.Get<AccountModel>();

    protected override string NoDataLine => "部件数据无效";

    /// <summary>Shows or hides a widget of the live button together with its twin on the greyed one.</summary>
    protected static void SetPairActive(Component live, Component greyed, bool value) =>
        SetPairActive(live.Object, greyed.Object, value);

    protected static void SetPairActive(SceneObject live, SceneObject greyed, bool value) => live.Active = greyed.Active = value;

    /// <summary>Shows the live button or the greyed one, or neither when nothing is for sale.</summary>
    protected static void ShowBuyButton(Button live, Button greyed, bool isForSale, bool isAffordable)
    {
        SetActive(live, isForSale && isAffordable);
        SetActive(greyed, isForSale && !isAffordable);
    }

    protected override AtlasIcon CreateIcon() => new(m_ItemImage);
}
