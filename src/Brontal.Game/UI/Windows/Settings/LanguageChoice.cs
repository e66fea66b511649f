namespace VodoRizi.Runtime.UI;

/// <summary>The languages that the game offers, and the change from one to another.</summary>
public static class LanguageChoice
{
    /// <summary>In the order in which they are listed.</summary>
    public static IReadOnlyList<LanguageType> languageTypes { get; } =
        [LanguageType.ChineseSimplified, LanguageType.ChineseTraditional, LanguageType.English];

    public static void Change(object sender, LanguageType language)
    {
        GameEntry.Localization.SetLanguageType(language);
        GameEntry.Event.Fire(sender, UIEvent.ClickSettingChangeLanguage, language);
        GameEntry.Setting.SetInt(EGameConfig.Language, (int)language);
        GameEntry.Event.Fire(sender, BaseEvent.Language);
    }
}
