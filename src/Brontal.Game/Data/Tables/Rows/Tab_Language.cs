/*
 * Holds one text in twelve languages and picks one of them by LanguageType. The property
 * initialisers run from top to bottom and each takes its cell from the shared Columns, so the
 * order of the declarations has to match the order of the columns in the table.
 */
namespace VodoRizi.Runtime;

/// <summary>One visible text in every language.</summary>
public sealed class Tab_Language(Columns columns) : TableData(columns)
{
    /// <summary>
    /// Swapping two of these lines raises no error, since all twelve are plain text: with English
    /// and Spanish_Spain exchanged, GetLanguage would return the Spanish cell for
    /// LanguageType.English.
    /// </summary>
    public string ChineseSimplified { get; } = columns.Text();
    public string English { get; } = columns.Text();
    public string Spanish_Spain { get; } = columns.Text();
    public string Japanese { get; } = columns.Text();
    public string Korean { get; } = columns.Text();
    public string Russian { get; } = columns.Text();
    public string ChineseTraditional { get; } = columns.Text();
    public string Spanish_LatinAmerica { get; } = columns.Text();
    public string French { get; } = columns.Text();
    public string Portuguese_Brazil { get; } = columns.Text();
    public string Portuguese_Portugal { get; } = columns.Text();
    public string German { get; } = columns.Text();

    /// <summary>A language without a column reads simplified Chinese.</summary>
    public string GetLanguage(LanguageType language) => language switch
    {
        LanguageType.English => English,
        LanguageType.Spanish => Spanish_Spain,
        LanguageType.Japanese => Japanese,
        LanguageType.Korean => Korean,
        LanguageType.Russian => Russian,
        LanguageType.ChineseTraditional => ChineseTraditional,
        LanguageType.Spanish_LatinAmerica => Spanish_LatinAmerica,
        LanguageType.French => French,
        LanguageType.Portuguese_Brazil => Portuguese_Brazil,
        LanguageType.Portuguese_Portugal => Portuguese_Portugal,
        LanguageType.German => German,
        _ => ChineseSimplified,
    };
}
