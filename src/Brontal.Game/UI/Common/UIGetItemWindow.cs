/*
 * Shows one item's icon, amount and sentence, and flies its coins or diamonds from the icon when
 * the window closes. OnOpen stores the item and the OK action, which OnClose uses and then clears.
 */
namespace VodoRizi.Runtime.UI;

/// <summary>Announces one granted item.</summary>
public sealed class UIGetItemWindow : UIAnnouncementWindow<UIGetItemWindow.ShowParam>
{
    private ItemInfo? itemInfo;

    protected override void OnOpen(ShowParam param)
    {
        // Even an item that cannot be shown keeps its OK, for which the caller may be waiting.
        (onOk, itemInfo) = (param.Ok_action, param.info);
        // Blanked first, so that the early return below leaves no earlier item on display.
        SetImage(m_IconImage, null);
        SetText(m_DesText, string.Empty);
        SetText(m_CountText, string.Empty);
        if (itemInfo is null || GameEntry.Table.Item[itemInfo.ItemId] is not { } item)
            return;

        var amount = Utility.Common.FormatNumber((decimal)itemInfo.ItemCount);
        // The sentence is found by adding the item's id to a base id, so a new item needs its text
        // at that offset.
        SetText(m_DesText, GameEntry.Table.Language.GetString(TextIds.ItemReceivedBase + itemInfo.ItemId, amount));
        SetText(m_CountText, ItemText.Amount(itemInfo.ItemId, itemInfo.ItemCount));
        LoadImageInAtlas(m_IconImage, item.Icon);
    }

    protected override void OnClose()
    {
        if (itemInfo is not null)
            CurrencyFlight.Start(this, itemInfo.ItemId, itemInfo.ItemCount, m_IconImage.Transform.Position);

        (onOk, itemInfo) = (null, null);
    }

    protected override void OnClickOkBtn()
    {
        // The event follows the base call and is tied to the OK click, not to closing as such.
        base.OnClickOkBtn();
        GameEntry.Event.Fire(this, UIEvent.CloseUIGetItemWindow);
    }

    /// <summary>The item to announce, and what OK does.</summary>
    public sealed class ShowParam : IReference
    {
        public Action? Ok_action;
        public ItemInfo? info;

        public void Clear() => (Ok_action, info) = (null, null);
    }
}
