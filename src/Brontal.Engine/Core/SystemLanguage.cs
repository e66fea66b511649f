namespace Brontal.Engine;

/// <summary>The language of the user's system, for what has to be said before the game's own texts have loaded.</summary>
public static class SystemLanguage
{
    // The English of the latest messages said in Chinese, the latest last, so that a box that can only show English
    // still gives the reason.
    private const int KeptSayings = 32;

    private static readonly List<(string Said, string English)> s_Sayings = [];
    private static Lazy<bool> s_BoxesShowChinese = new(() => true);

    /// <summary>The nearest of the game's languages, as a value of <see cref="App.Language"/>.</summary>
    public static string Tag => Device.Culture.Name.Split('-') switch
    {
        ["zh"] or ["zh", "Hans" or "CN" or "SG", ..] => App.SimplifiedChinese,
        ["zh", ..] => App.TraditionalChinese,
        _ => App.English,
    };

    /// <summary>Whether the boxes outside the game can draw Chinese, as <see cref="AskBoxesWith"/> finds.</summary>
    public static bool BoxesShowChinese => s_BoxesShowChinese.Value;

    /// <summary>
    /// The language of a box outside the game: the player's, or the system's until the game has chosen one; English
    /// where the box has no font for that.
    /// </summary>
    public static string OfBoxes => !BoxesShowChinese ? App.English : App.IsLanguageChosen ? App.Language : Tag;

    /// <summary>Tells how to find out whether the boxes can draw Chinese; that is asked once, when a box first needs it.</summary>
    public static void AskBoxesWith(Func<bool> showChinese) => s_BoxesShowChinese = new(showChinese);

    /// <summary>A message for a system box, in its one language, so that a message within another reads once.</summary>
    public static string Say(string english, string simplified, string traditional)
    {
        var said = OfBoxes switch
        {
            App.SimplifiedChinese => simplified,
            App.TraditionalChinese => traditional,
            _ => english,
        };
        if (said != english)
        {
            lock (s_Sayings)
            {
                s_Sayings.Add((said, english));
                if (s_Sayings.Count > KeptSayings)
                    s_Sayings.RemoveAt(0);
            }
        }

        return said;
    }

    /// <summary>
    /// A text that holds messages of <see cref="Say"/>, with each in English, for a box that turns out to have no font for
    /// the player's language. A message said within a later one is put back after it.
    /// </summary>
    public static string InEnglish(string text)
    {
        lock (s_Sayings)
        {
            for (var i = s_Sayings.Count - 1; i >= 0; i--)
                text = text.Replace(s_Sayings[i].Said, s_Sayings[i].English, StringComparison.Ordinal);
        }

        return text;
    }
}
