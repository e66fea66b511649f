namespace Brontal.Engine;

/// <summary>The language of the user's system, for what has to be said before the game's own texts have loaded.</summary>
public static class SystemLanguage
{
    /// <summary>The nearest of the game's languages, as a value of <see cref="App.Language"/>.</summary>
    public static string Tag => Device.Culture.Name.Split('-') switch
    {
        ["zh"] or ["zh", "Hans" or "CN" or "SG", ..] => App.SimplifiedChinese,
        ["zh", ..] => App.TraditionalChinese,
        _ => App.English,
    };

    /// <summary>Whether the system's boxes have a font for Chinese. Where SDL draws a box of its own, it has none.</summary>
    public static bool BoxesShowChinese { get; set; } = true;

    /// <summary>
    /// The language of a box outside the game: the player's, or the system's until the game has chosen one; English
    /// where the box has no font for that.
    /// </summary>
    public static string OfBoxes => !BoxesShowChinese ? App.English : App.IsLanguageChosen ? App.Language : Tag;

    /// <summary>A message for a system box, in its one language, so that a message within another reads once.</summary>
    public static string Say(string english, string simplified, string traditional) => OfBoxes switch
    {
        App.SimplifiedChinese => simplified,
        App.TraditionalChinese => traditional,
        _ => english,
    };
}
