/*
 * Checks the Language table in two passes, adding faults to the audit that it is given. The first
 * pass works out which rows must exist: the ids named in TextIds, and those reached by adding an
 * error, shop, day, language or item number to a base. The second walks the rows that do exist and
 * compares each offered language with the English. A missing row is thus reported by the first
 * pass alone.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Brontal.Content;

/// <summary>Every text that the code reads exists in each offered language, with the same places to fill.</summary>
internal static partial class TextRules
{
    public static IReadOnlyList<LanguageType> Languages => LanguageChoice.languageTypes;

    public static void Check(TableAudit audit)
    {
        var tables = audit.Tables;
        // A name ending in Base marks where a range starts, so no row is required for it here; the
        // calls below require base plus offset.
        audit.RequireRows(tables.Language, TableAudit.Named(typeof(TextIds)).Where(text => !text.Name.EndsWith("Base")));
        RequireFrom(nameof(TextIds.LogicErrorBase), TextIds.LogicErrorBase,
            TableAudit.Named(typeof(LogicError)).Select(error => error.Id).Where(id => id > 0));
        RequireFrom(nameof(TextIds.GiftTitleBase), TextIds.GiftTitleBase,
            tables.Shop.Rows.Where(row => row.Type == Shop_TableLoader.GiftType).Select(row => row.Id));
        RequireFrom(nameof(TextIds.SignInDayBase), TextIds.SignInDayBase, tables.Reward.Rows.Select(row => row.Day));
        RequireFrom(nameof(TextIds.LanguageNameBase), TextIds.LanguageNameBase, Languages.Select(language => (int)language));
        RequireFrom(nameof(TextIds.ItemReceivedBase), TextIds.ItemReceivedBase, tables.Item.Rows.Select(row => row.Id));

        audit.RequireSequence(tables.Information, tables.Information.GetCount());
        foreach (var (notice, check) in audit.Each(tables.Information))
            check.Texts(notice.Name);

        foreach (var (row, check) in audit.Each(tables.Language))
        {
            foreach (var language in Languages)
            {
                var text = row.GetLanguage(language);
                // The && stops at the first fault, so an empty or malformed text is reported once
                // and its places are not compared.
                if (check.Require(text.Length > 0, $"The {language} text is empty.")
                    && check.Require(IsFormat(text), $"The {language} text has a malformed place."))
                {
                    var isAlike = Places(text).SetEquals(Places(row.English));
                    check.Require(isAlike, $"The {language} text has other places than the English.");
                }
            }
        }

        void RequireFrom(string name, int first, IEnumerable<int> offsets) =>
            audit.RequireRows(tables.Language, offsets.Select(offset => ($"{name} + {offset}", first + offset)));
    }

    private static bool IsFormat(string text)
    {
        try
        {
            CompositeFormat.Parse(text);
            return true;
        }
        catch (FormatException)
        {
            return false;
        }
    }

    // What a place holds in quotes, such as a unit, is translated.
    private static HashSet<string> Places(string text) => [.. Place().Matches(text).Select(match => match.Value.Split('\'')[0])];

    /// <summary>
    /// Matches {0}, {0:0.0} and tags such as [name]. Places cuts a match at its first quote, so
    /// {0:0.0's'} counts as {0:0.0 in any language, and as it returns a set, order and repetition
    /// do not matter.
    /// </summary>
    [GeneratedRegex(@"\{\d+(:[^}]*)?\}|\[\w+\]")]
    private static partial Regex Place();
}
