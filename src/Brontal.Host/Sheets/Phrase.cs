namespace Brontal.Host;

/// <summary>One text in the game's three languages.</summary>
internal sealed class Phrase
{
    [Baked]
    public string English { get; init; } = "";

    [Baked]
    public string Simplified { get; init; } = "";

    [Baked]
    public string Traditional { get; init; } = "";

    /// <summary>The text in the language that the game is showing.</summary>
    public string Text => App.Language switch
    {
        App.SimplifiedChinese => Simplified,
        App.TraditionalChinese => Traditional,
        _ => English,
    };
}
