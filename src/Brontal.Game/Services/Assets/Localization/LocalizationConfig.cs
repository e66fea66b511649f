/*
 * Keeps the set of paths that have a variant per language, and puts the language into those only.
 * Other paths come back unchanged, or under the asset root for the editor.
 */
namespace VodoRizi.Runtime;

/// <summary>Names the assets that exist once per language.</summary>
internal sealed class LocalizationConfig : PathListConfig<string>
{
    /// <summary>
    /// Matched case-sensitively, so a path must be spelled as in the list.
    /// </summary>
    private HashSet<string> assetList = [];

    public bool Contains(string path) => assetList.Contains(path);

    public string GetLocalizationPath(string path, LanguageType language) =>
        Contains(path) ? Utility.TextAPI.Format(FilePath.LocalizationPath, language, path) : path;

    public string GetEditorLocalizationPath(string path, LanguageType language) =>
        Contains(path) ? Utility.TextAPI.Format(FilePath.LocalizationEditorPath, language, path) : FilePath.AssetRootPath + path;

    protected override void Replace(IEnumerable<string> entries) => assetList = [.. entries];
}
