/*
 * Reports a finished time skip: Show packs the seconds and coins into a ShowParam, OnOpen turns
 * them into texts, and OnClose starts the flight of the coins from the icon. The amount is kept in
 * itemCount between the two, because OnClose receives no parameter.
 */
namespace VodoRizi.Runtime.UI;

/// <summary>Shows the time skipped and the coins that it brought.</summary>
public sealed class UITimeTravelGetWindow : UIAnnouncementWindow<UITimeTravelGetWindow.ShowParam>
{
    private ulong itemCount;

    public static void Show(ulong seconds, ulong coins)
    {
        var param = GetParam();
        (param.time, param.add) = (seconds, coins);
        GameEntry.UI.OpenWindow(UIInfo.UITimeTravelGetWindow, param);
    }

    protected override void OnOpen(ShowParam param)
    {
        (onOk, itemCount) = (param.Ok_action, param.add);
        SetLanguage(m_CountText, TextIds.TimeTravelCoins, Utility.Common.FormatNumber((double)param.add));
        // Whole-number division: 150 coins over 60 seconds give a rate of 2, and fewer coins than
        // seconds give 0. A time of 0 skips the division, which would throw.
        var rate = param.time > 0 ? param.add / param.time : 0;
        SetText(m_DesText, ItemText.AtRate(TextIds.TimeTravelSkipped, TextIds.TimeTravelSkippedDuringBoost, param.time, rate));
        if (GameEntry.Table.Item[ItemIds.Coin] is { } coin)
            LoadImageInAtlas(m_IconImage, coin.Icon);
    }

    protected override void OnClose()
    {
        // Has to come before the reset below, which sets the amount to 0.
        CurrencyFlight.Start(this, ItemIds.Coin, itemCount, m_IconImage.Transform.Position);
        (onOk, itemCount) = (null, 0);
    }

    /// <summary>The seconds skipped, the coins gained, and what OK does.</summary>
    public sealed class ShowParam : IReference
    {
        public Action? Ok_action;
        public ulong time;
        public ulong add;

        public void Clear() => (Ok_action, time, add) = (null, 0, 0);
    }
}
