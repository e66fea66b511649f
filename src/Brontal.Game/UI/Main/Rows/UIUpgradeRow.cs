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
        live.Object.Active = greyed.Object.Active = value;

    protected override AtlasIcon CreateIcon() => new(m_ItemImage);

    /// <summary>Answers a press of the greyed button as the rules answer a purchase that the coins do not cover.</summary>
    protected void RefuseForCoins()
    {
        GameEntry.Event.Fire(this, UIEvent.CoinNotEnoughEvent);
        GameEntry.Event.Fire(this, UIEvent.LogicError, LogicError.CoinNotEnough);
    }
}
