/*
 * Keeps the language, the resource mode and a tip text and font per language, and serves them
 * through ILocalizationManager. OnCreate indexes the baked list by language before it passes this
 * component to the localization manager, so the manager finds the map filled.
 */
namespace VodoRizi.Runtime;

/// <summary>Hands the first scene's language, resource mode and update tips to the localization manager.</summary>
public sealed class LocalizationComponent : Component, ILocalizationManager
{
    [Baked] internal EResourceMode m_ResourceMode;
    [Baked] internal LanguageType m_Language = LanguageType.ChineseSimplified;
    [Baked] internal List<UpdateTipText> m_UpdateTips = [];
    private readonly Dictionary<LanguageType, UpdateTipText> tipMap = [];

    public LanguageType GetLanguage() => m_Language;

    public void SetLanguage(LanguageType language) => m_Language = language;

    public EResourceMode GetResourceMode() => m_ResourceMode;

    public void SetResourceMode(EResourceMode mode) => m_ResourceMode = mode;

    /// <summary>
    /// Null when the language has no entry, or its entry no asset.
    /// </summary>
    public string? GetText(LanguageType language) => tipMap.GetValueOrDefault(language)?.Asset?.Text;

    public Font? GetFont(LanguageType language) => tipMap.GetValueOrDefault(language)?.mFont;

    protected override void OnCreate()
    {
        // TryAdd keeps the first entry when a language is listed twice.
        foreach (var tips in m_UpdateTips)
            tipMap.TryAdd(tips.Language, tips);
        GameEntry.Localization.Initialize(this);
    }
}
