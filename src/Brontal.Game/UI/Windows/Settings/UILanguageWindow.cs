/*
 * Builds a toggle for each language in OnInit and ticks the current one on opening. A tick set by
 * code can raise the same callback as a tap, so ChangeLanTo passes a choice on to LanguageChoice
 * only while bOpened is true.
 */
namespace VodoRizi.Runtime.UI;

/// <summary>A list of the languages; choosing one changes every text at once.</summary>
public sealed class UILanguageWindow : UIWindow
{
    [Widget(0)] internal Button m_MaskBtn = null!;
    [Widget(1)] internal Button m_CloseBtn = null!;
    [Widget(0)] internal ScrollView m_SvScrollRect = null!;
    [Widget(0)] internal SceneObject m_Lan00Obj = null!;
    [Widget(0)] internal ToggleGroup m_ContentToggleGroup = null!;
    [Widget(0)] internal GridLayout m_ContentGrid = null!;

    private readonly Dictionary<LanguageType, Toggle> dic_toggles = [];
    private bool bOpened;

    protected override void OnInit()
    {
        WhenClicked(m_CloseBtn, OnClickCloseBtn);
        foreach (var language in LanguageChoice.languageTypes)
            AddRow(language);
        SetActive(m_Lan00Obj, false);
    }

    protected override void OnOpen(object? context)
    {
        // Must come before bOpened is set, or opening the window could itself fire a language
        // change. A language without a row is passed over.
        dic_toggles.GetValueOrDefault(GameEntry.Localization.Language)?.IsOn = true;
        bOpened = true;
    }

    protected override void OnClose() => bOpened = false;

    private void AddRow(LanguageType language)
    {
        var row = AddChild(m_ContentToggleGroup.Transform, m_Lan00Obj);
        if (row?.Get<Toggle>() is not { } toggle || row.GetInChildren<Label>() is not { } name)
            return;

        (row.Name, toggle.IsOn, toggle.Group) = ($"{language}", false, m_ContentToggleGroup);
        WhenChosen(toggle, () => ChangeLanTo(language));
        // The text id is the base plus the language's number, so the names must lie in the table
        // in step with the enum's values.
        SetLanguage(name, TextIds.LanguageNameBase + (int)language);
        dic_toggles[language] = toggle;
    }

    private void ChangeLanTo(LanguageType language)
    {
        if (bOpened)
            LanguageChoice.Change(this, language);
    }
}
