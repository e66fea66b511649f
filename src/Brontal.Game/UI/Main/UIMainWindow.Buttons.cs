/*
 * Answers the main screen's buttons, and plays the coin effects and currency flights that events
 * ask for. InitButtons runs once from OnInit and ties each button to a handler, which opens a
 * window or fires an event and changes no balance itself. The two coin effects have a timer each
 * but share m_CoinTween, so a start of either restarts that tween.
 */
using static VodoRizi.Runtime.UI.UIShopWindow;

namespace VodoRizi.Runtime.UI;

// The buttons, and the effects that answer them.
public sealed partial class UIMainWindow
{
    private const uint EffectMilliseconds = 500;
    private const int ShortageSoundPause = 60000;

    /// <summary>
    /// Pending hide of m_CoinFXObj, passed to Flash by reference so that the next start can cancel
    /// it.
    /// </summary>
    private int CoinTimer = TimerManager.NoTimer;
    private int CoinErrorTimer = TimerManager.NoTimer;

    private static void OpenShop(EShopType section) => GameEntry.UI.OpenWindow(UIInfo.UIShopWindow, GetParam(section));

    private static void OnClickStoreBtn()
    {
        GameEntry.UI.OpenWindow(UIInfo.UIShopWindow);
        PlatformManager.GetInstance().SDKQuerySkuDetails();
    }

    private static void OnClickDiamondBtn()
    {
        OpenShop(EShopType.Recharge);
        PlatformManager.GetInstance().SDKQuerySkuDetails();
    }

    private static void Fly(int itemId, int count, Vector3 from, Picture counter)
    {
        var param = UIRewardWindow.GetParam();
        (param.ItemId, param.ItemCount, param.fromPos, param.toPos) = (itemId, count, from, counter.Transform.Position);
        GameEntry.UI.OpenWindow(UIInfo.UIRewardWindow, param);
    }

    private void InitButtons()
    {
        WhenClicked(m_StoreBtn, OnClickStoreBtn);
        WhenClicked(m_VideoBtn, OnClickStoreBtn);
        WhenClicked(m_DiamondBtn, OnClickDiamondBtn);
        WhenClicked(m_CoinBtn, () => OpenShop(EShopType.Resources));
        WhenClicked(m_EngineBtn, OnClickEngineBtn);
        WhenClicked(m_DayTaskBtn, OnClickDayTaskBtn);
        WhenClicked(m_ProduceBtn, OnClickProduceBtn);
        WhenClicked(m_GrowLevelBtn, () => GameEntry.Event.Fire(this, UIEvent.ClickGrowButton));
        Opens(m_SetBtn, UIInfo.UISetWindow);
        Opens(m_ZoomBtn, UIInfo.UIZoomWindow);
        Opens(m_PrestigeBtn, UIInfo.UIPrestigeWindow);
        Opens(m_N2OBtn, UIInfo.UIDoubleWindow);
        Opens(m_SpinBtn, UIInfo.UISpinWindow);
        Opens(m_GiftBtn, UIInfo.UIGiftShowWindow);

        void Opens(Button button, UIPathData window) => WhenClicked(button, () => GameEntry.UI.OpenWindow(window));
    }

    private void OnClickEngineBtn()
    {
        // The free time travel is the gift of the one step that points here.
        if (Guide.IsGuiding(this) && Guide.GetGuideData()?.GetGuideTarget() == m_EngineBtn.Object)
            GameEntry.UI.OpenWindow(UIInfo.UITimeTravelWindow);
        else
            OpenShop(EShopType.TimeTravel);
    }

    private void OnClickDayTaskBtn()
    {
        ShowDayTaskCompleteCount();
        GameEntry.UI.OpenWindow(UIInfo.UIDayTaskWindow);
    }

    private void OnClickProduceBtn()
    {
        // The cast comes before the multiplication, so doubling happens in floating point: 150 a
        // click reads as 300 under a boost. The figure is only for show, as the event fired below
        // carries no amount.
        var amount = (double)Game.ClickCoinProduce * (Account.IsDoubleSpeed() ? 2 : 1);
        var text = Utility.TextAPI.Format("<color=#F7A523>+{0}</color>", Utility.Common.FormatNumber(amount));
        Flash(m_CoinFXObj, ref CoinTimer);
        GameEntry.UI.FleetText(m_ProduceFleetObj.Transform, text, EMoneyType.Coin);
        GameEntry.Event.Fire(this, UIEvent.ClickCoinButton);
    }

    private void OnRefreshCoinNotEnough()
    {
        Flash(m_CoinFXEObj, ref CoinErrorTimer);
        GameEntry.Sound.PlaySound(SoundDefine.EnergyNotEnough, ShortageSoundPause);
    }

    /// <summary>Plays an effect from its beginning, and hides it half a second after its last start.</summary>
    private void Flash(SceneObject effect, ref int timer)
    {
        // Without this, a second start 300 ms after the first would be hidden by the old timer
        // after only 200 ms.
        StopTimer(ref timer);
        // Off and then on, because setting an already active object active would not replay it.
        SetActive(effect, false);
        SetActive(effect, true);
        m_CoinTween.Restart();
        timer = After(EffectMilliseconds, () => SetActive(effect, false));
    }

    private void OnPlayCoinEffectEvent(object? sender, GameEventArgs e)
    {
        // The coin flight ignores the event's first value and uses FullBurst as its count, while
        // the diamond flight passes that value on.
        if (e is EventData<int, Vector3> flight)
            Fly(ItemIds.Coin, CurrencyFlight.FullBurst, flight.DataK, m_CoinImage);
    }

    private void OnPlayDiamondEffectEvent(object? sender, GameEventArgs e)
    {
        if (e is EventData<int, Vector3> flight)
            Fly(ItemIds.Diamond, flight.DataT, flight.DataK, m_DiamondImage);
    }
}
