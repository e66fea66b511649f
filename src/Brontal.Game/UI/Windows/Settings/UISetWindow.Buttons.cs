/*
 * Wires the window's buttons and carries out their clicks. OnInit calls InitButtons; after that
 * the close and OK buttons share one path, which stores the turntable's speed before the window
 * goes, and the link buttons hand over to Outreach. The reset goes its own way, through a question
 * to the player.
 */
namespace VodoRizi.Runtime.UI;

// The ways out: closing, the links, the list of languages and the reset.
public sealed partial class UISetWindow
{
    protected override void OnClickCloseBtn()
    {
        SaveOnClose();
        CloseSelf();
    }

    private static void OnClickLanguageBtn() => GameEntry.UI.OpenWindow(UIInfo.UILanguageWindow);

    private void InitButtons()
    {
        WhenClicked(m_CloseBtn, OnClickCloseBtn);
        WhenClicked(m_OkBtn, OnClickOkBtn);
        WhenClicked(m_ShareBtn, OnClickShareBtn);
        WhenClicked(m_ScoreBtn, OnClickScoreBtn);
        WhenClicked(m_PrivateBtn, OnClickPrivateBtn);
        WhenClicked(m_HelpBtn, OnClickHelpBtn);
        WhenClicked(m_SupportBtn, OnClickSupportBtn);
        WhenClicked(m_ResetBtn, OnClickResetBtn);
        WhenClicked(m_LanguageBtn, OnClickLanguageBtn);
    }

    /// <summary>
    /// The slider only announces its value while it moves, so this is where the speed reaches the
    /// settings.
    /// </summary>
    private void SaveOnClose() => GameEntry.Setting.SetFloat(EGameConfig.AutoRotationSpeed, m_RotateSpeedSlider.Value);

    private void OnClickOkBtn() => OnClickCloseBtn();

    private void OnClickShareBtn() => Outreach.Share(this);

    private void OnClickScoreBtn() => Outreach.OpenPage(this, UIEvent.ClickSettingScore, TextIds.RatingLink);

    private void OnClickPrivateBtn() => Outreach.OpenPage(this, UIEvent.ClickSettingPrivate, TextIds.PrivacyLink);

    private void OnClickHelpBtn() => Outreach.OpenPage(this, UIEvent.ClickSettingHelp, TextIds.HelpLink);

    private void OnClickSupportBtn() => Outreach.WriteToSupport(this);

    private void OnClickResetBtn()
    {
        GameEntry.Event.Fire(this, UIEvent.ClickSettingReset);
        // Nothing is cleared until the player confirms. The window then goes by CloseSelf, so
        // SaveOnClose does not run.
        GameEntry.UI.WarnWithOkAndCancel(TextIds.ResetTitle, TextIds.ResetQuestion, () =>
        {
            CloseSelf();
            ProcedureClearGameData.Begin(EBackupType.Reset);
        });
    }
}
