/*
 * Declares two JSON text assets worked out from the bake's own entries, so a new asset needs no
 * line here.
 */
namespace Brontal.Content;

/// <summary>The two lists by which the game finds an asset's package: the shared packages, and the per-language assets.</summary>
public sealed class AssetListRecipe : IRecipe
{
    public void Declare(Bake bake)
    {
        // Lists only entries whose package differs from their own path, extensions and case
        // ignored: "ui/a.prefab" in "UI/A.pkg" is left out.
        bake.Add(FilePath.AssetListConfig, () => AsJson(
            from entry in bake.Entries
            let package = Path.ChangeExtension(entry.Address.Package, null)
            where !entry.IsBuiltIn && !package.Equals(Path.ChangeExtension(entry.Path, null), StringComparison.OrdinalIgnoreCase)
            select new AssetData { AssetPath = entry.Path, BundlePath = package }));

        // "Localization/English/Fonts/a.ttf" gives "Fonts/a.ttf"; Distinct keeps one entry when
        // several languages share it.
        bake.Add(FilePath.LocalizationConfig, () => AsJson(bake.Entries
            .Select(entry => entry.Path.Split('/', 3) is ["Localization", _, var path] ? path : null)
            .OfType<string>()
            .Distinct()));
    }

    private static TextAsset AsJson<T>(IEnumerable<T> entries) => new() { Text = Utility.JsonUtils.ToJson(entries.ToList()) };
}
