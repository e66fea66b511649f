using System.Globalization;
using Brontal.Host;

namespace Brontal.Content;

/// <summary>The rows of the Language table as the host keeps them: it cannot read the game's tables itself.</summary>
internal sealed class Phrases(Lazy<TableManager> tables)
{
    public Phrase this[int textId] => Compose(language => Text(textId, language));

    public static Phrase Compose(Func<LanguageType, string> text) => new()
    {
        English = text(LanguageType.English),
        Simplified = text(LanguageType.ChineseSimplified),
        Traditional = text(LanguageType.ChineseTraditional),
    };

    /// <summary>A missing row reads as empty here; the check of the tables reports it.</summary>
    public string Text(int textId, LanguageType language, params object[] args)
    {
        var text = tables.Value.Language.Rows.FirstOrDefault(row => row.Id == textId)?.GetLanguage(language) ?? "";
        return args.Length == 0 ? text : string.Format(CultureInfo.InvariantCulture, text, args);
    }
}
