/*
 * Offers the reward of one package in return for watching an advert. The package row arrives as
 * the context, and the window closes at once if the row, its reward or the item is missing. The
 * open button requests the advert; once it has been watched, the reward is granted, the box is
 * marked as opened and its tween plays. Closing shows the prize of an opened box and brings the
 * floating box back.
 */
namespace VodoRizi.Runtime.UI;

/// <summary>The box that was caught: it names its reward, and opens for an advert.</summary>
public sealed class UIBoxWindow : UIWindow
{
    /// <summary>The id of the tweens that open the box.</summary>
    public const string Str_Box_Tween = "Box_Open";

    [Widget(0)] internal Label m_NameUpText = null!;
    [Widget(1)] internal Label m_NameDownText = null!;
    [Widget(2)] internal Label m_AddText = null!;
    [Widget(0)] internal Picture m_BodyImage = null!;
    [Widget(1)] internal Picture m_FlashImage = null!;
    [Widget(2)] internal Picture m_IconImage = null!;
    [Widget(3)] internal Picture m_CoverImage = null!;
    [Widget(0)] internal Button m_MaskBtn = null!;
    [Widget(1)] internal Button m_CloseBtn = null!;
    [Widget(2)] internal Button m_OkBtn = null!;
    [Widget(3)] internal Button m_OpenBtn = null!;
    [Widget(0)] internal TweenAnimation m_PanelTween = null!;

    private Tab_Package? table;
    private ItemInfo? reward;
    private bool opened;
    /// <summary>
    /// Coin production at the moment of the grant, so that the coins shown on closing match that
    /// moment and not a later speed.
    /// </summary>
    private ulong m_SpeedWhenOpened;

    protected override void OnInit()
    {
        WhenClicked(m_CloseBtn, OnClickCloseBtn);
        WhenClicked(m_OkBtn, OnClickOkBtn);
        WhenClicked(m_OpenBtn, OnClickOpenBtn);
        Events.OnAdvertWatched(OnPlayAdFinish);
    }

    protected override void OnOpen(object? context)
    {
        table = context as Tab_Package;
        reward = table is null ? null : GameEntry.Table.Package.GetReward(table.Id);
        if (table is null || reward is null || GameEntry.Table.Item[reward.ItemId] is not { } item)
        {
            CloseSelf();
            return;
        }

        SetOpened(false);
        // Puts the panel back to its shut pose, which an earlier opening of the box may have
        // changed.
        m_PanelTween.RewindById(Str_Box_Tween);
        SetLanguage(m_NameUpText, table.NameKeyUp);
        SetLanguage(m_NameDownText, table.NameKeyDown);
        LoadImageInAtlas(m_IconImage, item.Icon, nativeSize: true);

        var texts = GameEntry.Table.Language;
        var amount = ItemText.IsTime(reward.ItemId) ? texts.GetDuration(reward.ItemCount) : $"{reward.ItemCount}";
        SetText(m_AddText, $"{texts.GetString(item.Name)}<color=#00D8FF>+{amount}</color>");
    }

    protected override void OnClose()
    {
        // An opening that failed also comes through here. The box does not count as opened then,
        // so only the floating box returns.
        GetPrize();
        GameEntry.UI.OpenUnlessShown(UIInfo.UIBoxFloatWindow);
    }

    private void OnClickOkBtn() => CloseSelf();

    private void OnClickOpenBtn()
    {
        if (table is not null)
            GameEntry.Event.Fire(this, EventID.PlayAdvertStart, table.Id);
    }

    private void OnPlayAdFinish(object? requester, int dataId)
    {
        // An answer counts only if this window asked for the advert, and the opened flag lets only
        // the first one through, so a repeated report grants nothing more.
        if (requester != this || reward is null || opened)
            return;

        // Granted now and shown on closing, so that it is saved even if the game ends with the box still open.
        m_SpeedWhenOpened = GameEntry.Model.Get<GameModel>().CoinProduceSpeed;
        GameEntry.Event.FireNow(this, EventID.AddItem, reward, EItemSource.Box, false);
        SetOpened(true);
        m_PanelTween.RestartById(Str_Box_Tween);
        GameEntry.Sound.PlaySound(SoundDefine.Get);
    }

    private void SetOpened(bool value)
    {
        opened = value;
        SetActive(m_OpenBtn, !opened);
        SetActive(m_OkBtn, opened);
    }

    private void GetPrize()
    {
        if (!opened || reward is null)
            return;

        // Cleared before the show starts, so that another close cannot show the same prize again.
        // At a speed of 50 and a skip of 3600 seconds, the time-travel window is given 180000
        // coins.
        opened = false;
        if (reward.ItemId == ItemIds.TimeTravel)
            UITimeTravelGetWindow.Show(reward.ItemCount, Saturating.Multiply(m_SpeedWhenOpened, reward.ItemCount));
        else
            CurrencyFlight.Start(this, reward.ItemId, reward.ItemCount, m_IconImage.Transform.Position);
    }
}
