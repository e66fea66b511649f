namespace Brontal.Host;

/// <summary>What the host ships with: its default settings, the store's products and the texts of its sheets.</summary>
internal sealed class HostContent : Asset
{
    public const string Key = "Host/Content";

    public static HostContent Shipped => field ??= Load<HostContent>(Key);

    [Baked]
    public string DefaultSettings { get; init; } = "";

    /// <summary>The products by their id, which is the id of their shop row.</summary>
    [Baked]
    public Dictionary<string, Product> Products { get; init; } = [];

    [Baked]
    public Phrase[] Tips { get; init; } = [];

    [Baked]
    public Phrase Copied { get; init; } = null!;

    /// <exception cref="StartException">The built-in content is missing or damaged.</exception>
    public static T Load<T>(string key)
        where T : Asset => BuiltIn.Load<T>(key)
        ?? throw new StartException(App.DamagedFileMessage(BuiltIn.FilePath));
}
