namespace VodoRizi.Runtime;

/// <summary>What the first scene tells the localization manager.</summary>
public interface ILocalizationManager
{
    LanguageType GetLanguage();

    EResourceMode GetResourceMode();

    /// <summary>The update tips of a language, one to a line.</summary>
    string? GetText(LanguageType language);

    Font? GetFont(LanguageType language);
}
