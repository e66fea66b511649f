namespace VodoRizi.Runtime.UI;

/// <summary>Shows the time skipped and the coins that it brought; OK is the only way out.</summary>
public sealed class UITimeTravelGetWindow : UIWindow<UITimeTravelGetWindow.ShowParam>
{
    [Widget(0)] internal Label m_CountText = null!;
    [Widget(1)] internal Label m_DesText = null!;
    [Widget(2)] internal Label m_OkText = null!;
    [Widget(0)] internal Picture m_IconImage = null!;
    [Widget(0)] internal Button m_MaskBtn = null!;
    [Widget(1)] internal Button m_CloseBtn = null!;
    [Widget(2)] internal Button m_OkBtn = null!;

    private Action? onOk;
    private ulong itemCount;

    public static void Show(ulong seconds, ulong coins)
    {
        var param = GetParam();
        (param.time, param.add) = (seconds, coins);
        GameEntry.UI.OpenWindow(UIInfo.UITimeTravelGetWindow, param);
    }

    protected override void OnInit() => WhenClicked(m_OkBtn, OnClickOkBtn);

    protected override void OnOpen(ShowParam param)
    {
        (onOk, itemCount) = (param.Ok_action, param.add);
        SetLanguage(m_CountText, TextIds.TimeTravelCoins, Utility.Common.FormatNumber((double)param.add));
        SetLanguage(m_DesText, TextIds.TimeTravelSkipped, param.time);
        if (GameEntry.Table.Item[ItemIds.Coin] is { } coin)
            LoadImageInAtlas(m_IconImage, coin.Icon);
    }

    protected override void OnClose()
    {
        CurrencyFlight.Start(this, ItemIds.Coin, itemCount, m_IconImage.Transform.Position);
        (onOk, itemCount) = (null, 0);
    }

    private void OnClickOkBtn() => CloseAfter(onOk);

    /// <summary>The seconds skipped, the coins gained, and what OK does.</summary>
    public sealed class ShowParam : IReference
    {
        public Action? Ok_action;
        public ulong time;
        public ulong add;

        public void Clear() => (Ok_action, time, add) = (null, 0, 0);
    }
}
