namespace VodoRizi.Runtime;

/// <summary>Holds the current language, and turns a logical asset path into the path that the back-end loads.</summary>
public sealed class LocalizationManager : GameModule
{
    private readonly UpdateTipsConfig updateTips = new();
    private readonly AssetListConfig assetListConfig = new();
    private readonly LocalizationConfig localizationConfig = new();
    private ILocalizationManager? localization;

    public LanguageType Language
    {
        get;
        set => (field, App.Language) = (value, value switch
        {
            LanguageType.ChineseSimplified => App.SimplifiedChinese,
            LanguageType.ChineseTraditional => App.TraditionalChinese,
            _ => App.English,
        });
    }

    public EResourceMode ResourceMode { get; set; }

    public void Initialize(ILocalizationManager host) =>
        (localization, Language, ResourceMode) = (host, host.GetLanguage(), host.GetResourceMode());

    /// <summary>Changes what later loads resolve to; it reloads and announces nothing.</summary>
    public void SetLanguageType(LanguageType language) => Language = language;

    public void LoadAssetList(Action? callback)
    {
        if (ResourceMode == EResourceMode.Editor)
            callback?.Invoke();
        else if (callback is not null)
            assetListConfig.Load(FilePath.AssetListConfig, callback);
    }

    public void LoadLocalization(Action? callback)
    {
        if (callback is not null)
            localizationConfig.Load(FilePath.LocalizationConfig, callback);
    }

    /// <summary>In the package modes, the name of the package that holds the asset in the current language.</summary>
    public string GetAssetPath(string assetPath) => (ResourceMode switch
    {
        EResourceMode.AssetPackage or EResourceMode.StreamingPackage => Utility.TextAPI.Format(
            FilePath.BundleSuffix, assetListConfig.GetBundlePath(localizationConfig.GetLocalizationPath(assetPath, Language))),
        EResourceMode.Editor => localizationConfig.GetEditorLocalizationPath(assetPath, Language),
        _ => assetPath,
    }).ToLowerInvariant();

    /// <summary>The file of the package of that name.</summary>
    public string GetAssetFullPath(string name) => ResourceMode switch
    {
        EResourceMode.AssetPackage when File.Exists(FilePath.BundleSavePath + name) => FilePath.BundleSavePath + name,
        EResourceMode.AssetPackage or EResourceMode.StreamingPackage => FilePath.BundleStreamPath + name,
        _ => name,
    };

    public string GetTipById(TextId id) => updateTips.GetTipById(id);

    public Font? GetFont() => localization?.GetFont(Language);
}
