/*
 * Carries the paths of one language's variant as a poolable record. Init sets the four values
 * together, and Clear goes through it, which leaves empty paths and the enum's zero value,
 * English.
 */
namespace VodoRizi.Runtime;

/// <summary>Where one language's variant of an asset lies.</summary>
public sealed class LocalizationInfo : IReference
{
    public LanguageType Language { get; private set; }

    public string AssetPath { get; private set; } = "";

    public string EditorPath { get; private set; } = "";

    public string BundlePath { get; private set; } = "";

    public void Init(LanguageType language, string assetPath, string editorPath, string bundlePath) =>
        (Language, AssetPath, EditorPath, BundlePath) = (language, assetPath, editorPath, bundlePath);

    public void Clear() => Init(default, "", "", "");
}
