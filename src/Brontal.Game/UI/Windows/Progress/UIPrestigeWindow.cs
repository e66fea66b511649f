/*
 * Shows what starting over gives and takes, and begins it only after a second question. Opening
 * fills in the figures and the losses and shows the information page; the OK button swaps it for
 * the confirmation. There the left button closes the window and starts clearing the game data,
 * while the right one only closes. Events about the limited offer redraw the losses on both pages,
 * so that they agree.
 */
namespace VodoRizi.Runtime.UI;

/// <summary>Explains what starting over would bring, asks once more, and then begins it.</summary>
public sealed class UIPrestigeWindow : UIWindow
{
    [Widget(0)] internal Label m_NumText = null!;
    [Widget(1)] internal Label m_DesText = null!;
    [Widget(2)] internal Label m_PreviewText = null!;
    [Widget(3)] internal Label m_TitleText = null!;
    [Widget(4)] internal Label m_ContentText = null!;
    [Widget(5)] internal Label m_LeftText = null!;
    [Widget(6)] internal Label m_RightText = null!;
    [Widget(7)] internal Label m_OkText = null!;
    [Widget(8)] internal Label m_LosesText = null!;
    [Widget(9)] internal Label m_ConfirmLosesText = null!;
    [Widget(0)] internal Button m_MaskBtn = null!;
    [Widget(1)] internal Button m_CloseBtn = null!;
    [Widget(2)] internal Button m_LeftBtn = null!;
    [Widget(3)] internal Button m_RightBtn = null!;
    [Widget(4)] internal Button m_OkBtn = null!;
    [Widget(0)] internal SceneObject m_InfoObj = null!;
    [Widget(1)] internal SceneObject m_ConfirmObj = null!;

    private PrestigeModel prestigeModel = null!;

    protected override void OnInit()
    {
        prestigeModel = GameEntry.Model.Get<PrestigeModel>();
        WhenClicked(m_CloseBtn, OnClickCloseBtn);
        WhenClicked(m_RightBtn, OnClickRightBtn);
        WhenClicked(m_OkBtn, OnClickOkBtn);
        WhenClicked(m_LeftBtn, OnClickLeftBtn);
        // Both events lead to the same redraw, which asks the model for the offer again, so the
        // line about it comes and goes with the offer itself.
        Events.On(UIEvent.RefreshLimitGiftTime, ShowLosses).On(UIEvent.RefreshLimitGift, ShowLosses);
    }

    protected override void OnOpen(object? context)
    {
        // What this run would add. With a gain of 3 and a total of 5 so far, the gain text is
        // given 4 and the preview 8.
        var gain = prestigeModel.GetPrestigeValueThisTime();
        SetLanguage(m_NumText, TextIds.PrestigeCount, prestigeModel.GetPrestigeCountEver());
        SetLanguage(m_DesText, TextIds.PrestigeGain, gain + 1);
        SetLanguage(m_PreviewText, TextIds.PrestigeTotal, prestigeModel.GetPrestigeValueTotal() + gain);
        ShowLosses();
        // Every opening begins at the information page, even if the window was last closed at the
        // confirmation.
        ShowConfirmation(false);
    }

    // A running offer's time counts down while the player reads.
    private void ShowLosses()
    {
        var losses = Losses();
        SetText(m_LosesText, losses);
        SetText(m_ConfirmLosesText, losses);
    }

    /// <summary>
    /// What starting over takes, as the account of a new player begins: its free diamonds, the sign-in at its first day,
    /// and no limited offer. Refits are named only where the player can have them.
    /// </summary>
    private static string Losses()
    {
        var texts = GameEntry.Table.Language;
        var losses = texts.GetString(
            RefitBay.IsOpen ? TextIds.PrestigeLosesListWithRefits : TextIds.PrestigeLosesList,
            GameEntry.Table.Define.GetInt(DefineRow.StartDiamonds));
        // The pattern matches when there is at least one offer and takes the first. The finished
        // list then becomes an argument of the longer text, so its wording stays in one place.
        return GameEntry.Model.Get<GiftModel>().GetLimitTimeGift() is [var offer, ..]
            ? texts.GetString(TextIds.PrestigeLosesOffer, losses, offer.GetTimeLimitStr())
            : losses;
    }

    private void ShowConfirmation(bool shown)
    {
        // One flag drives all three, so the OK button is there only with the information page and
        // never beside the confirmation.
        SetActive(m_OkBtn, !shown);
        SetActive(m_InfoObj, !shown);
        SetActive(m_ConfirmObj, shown);
    }

    private void OnClickOkBtn() => ShowConfirmation(true);

    private void OnClickLeftBtn()
    {
        CloseSelf();
        // The only call here that starts the reset. Until this press the window has only read and
        // displayed, so leaving it earlier costs the player nothing.
        ProcedureClearGameData.Begin(EBackupType.Prestige);
    }

    private void OnClickRightBtn() => CloseSelf();
}
