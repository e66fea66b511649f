namespace VodoRizi.Runtime.UI;

/// <summary>The prize wheel. It asks for a spin, and turns to the prize that was drawn.</summary>
public sealed partial class UISpinWindow : UIWindow
{
    public const int SlotCount = 16;

    private readonly UISpineItemBehaviour[] items = new UISpineItemBehaviour[SlotCount];
    private SpinModel spinModel = null!;

    /// <summary>The way to pay that the buttons offer first, and that the hub therefore stands for.</summary>
    private SpinPayment m_FirstChoice;

    protected override void OnInit()
    {
        spinModel = GameEntry.Model.Get<SpinModel>();
        coroutineBehaviour = GameEntry.Coroutine.GetCoroutine(this);
        for (var i = 0; i < SlotCount; i++)
            items[i] = AddBehaviour<UISpineItemBehaviour>(m_CircleLayoutObj, m_SpinItemObj, $"Slot_{i:00}");
        m_CircleLayoutObj.Get<CircleLayoutGroup>()?.ResetChildPosition();

        WhenClicked(m_CloseBtn, OnClickCloseBtn);
        WhenClicked(m_LeftBtn, () => AskForSpin(SpinPayment.Advert));
        WhenClicked(m_RightBtn, () => AskForSpin(SpinPayment.Diamond));
        WhenClicked(m_DiamondBtn, () => AskForSpin(SpinPayment.Diamond));
        WhenClicked(m_OpenBtn, () => AskForSpin(SpinPayment.Free));
        WhenClicked(m_CenterImageBtn, () => AskForSpin(m_FirstChoice));
        Events.On(UIEvent.PlaySpin, OnPlay).On(UIEvent.RefreshSpinCount, OnRefreshCount)
            .On(UIEvent.DoubleValidTime, ShowSkipRate);
    }

    protected override void OnOpen(object? context)
    {
        foreach (var row in GameEntry.Table.Turntable.Rows)
            SlotOf(row.Id)?.Show(row);

        var price = GameEntry.Table.Define.GetInt(DefineRow.SpinPrice);
        SetText(m_RightText, price);
        SetText(m_DiamondText, $" {price}");
        OnRefreshCount();
        ShowSkipRate();
    }

    /// <summary>A prize of time pays the rate without a boost, which the wheel may itself have started.</summary>
    private void ShowSkipRate() => SetText(m_SkipRateText, ItemText.AtRate(
        TextIds.SkipMeaning,
        TextIds.SkipMeaningDuringBoost,
        GameEntry.Table.Language.GetString(TextIds.GoodsPitchBase + ItemIds.TimeTravel),
        GameEntry.Model.Get<GameModel>().CoinProduceSpeed));

    protected override void OnDestroy() => GameEntry.Coroutine.Release(coroutineBehaviour);

    private UISpineItemBehaviour? SlotOf(int rowId)
    {
        var slot = items.ElementAtOrDefault(rowId - 1);
        if (slot is null)
            GameEntry.Logger.Error("The wheel has no slot for prize {0}.", rowId);
        return slot;
    }

    private void AskForSpin(SpinPayment payment) => GameEntry.Event.Fire(this, EventID.Spin, (int)payment);

    private void OnRefreshCount()
    {
        // Once adverts are removed, a spin for an advert would cost nothing, time after time.
        var spins = spinModel.GetSpinCount();
        m_FirstChoice = spins > 0 ? SpinPayment.Free
            : GameEntry.Model.Get<ShopModel>().IsCanPlayAdvert() ? SpinPayment.Advert
            : SpinPayment.Diamond;

        SetActive(m_OpenBtn, m_FirstChoice == SpinPayment.Free);
        SetActive(m_LeftBtn, m_FirstChoice == SpinPayment.Advert);
        SetActive(m_RightBtn, m_FirstChoice == SpinPayment.Advert);
        SetActive(m_DiamondBtn, m_FirstChoice == SpinPayment.Diamond);
        if (spins > 0)
            SetLanguage(m_TimeText, spins == 1 ? TextIds.OneSpinLeft : TextIds.SpinsLeft, spins);
    }
}
