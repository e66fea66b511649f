namespace Brontal.Engine;

/// <summary>The endings of asset paths, by kind.</summary>
public static class AssetExtension
{
    public const string Package = ".pak";
    public const string Scene = ".scene";
    public const string Template = ".template";
    public const string Atlas = ".atlas";
    public const string Clip = ".clip";
}
