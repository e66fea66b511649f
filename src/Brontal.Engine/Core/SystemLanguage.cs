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

    /// <summary>A message for a system box. English follows the Chinese, which some boxes have no font for.</summary>
    public static string Say(string english, string simplified, string traditional) => Tag switch
    {
        App.SimplifiedChinese => $"{simplified}\n\n{english}",
        App.TraditionalChinese => $"{traditional}\n\n{english}",
        _ => english,
    };
}
