using System.Globalization;

namespace Brontal.Content;

/// <summary>What the cells of one row must satisfy; stricter than the game's parsers, which skip a bad entry.</summary>
internal sealed class RowAudit(TableManager tables, Action<string> report)
{
    public bool Require(bool holds, string reason)
    {
        if (!holds)
            report(reason);
        return holds;
    }

    public bool Names<T>(TableLoader<T> table, int id) where T : TableData =>
        Require(table.Contains(id), $"{Path.GetFileName(table.GetTableName())} has no row {id}.");

    /// <summary>Requires texts that are shown as they stand.</summary>
    public void Texts(params ReadOnlySpan<int> ids)
    {
        foreach (var id in ids)
        {
            if (Names(tables.Language, id))
                Require(tables.Language[id]?.English.Contains('{') is false, $"Nothing fills the places of text {id}.");
        }
    }

    /// <summary>Requires a list of at least one item, and returns the ids of those that exist.</summary>
    public int[] Items(string cell, string form = "id*count") =>
        [.. Entries(cell, form).Select(entry => (int)entry[0]).Where(id => Names(tables.Item, id))];

    /// <summary>Requires a list of a robot's parts with levels that they can reach, and returns the parts' ids.</summary>
    public int[] PartLevels(string cell, int roleId)
    {
        List<int> parts = [];
        foreach (var entry in cell.IsNone() ? [] : Entries(cell, "system_part*level"))
        {
            if (Part(roleId, entry[0], entry[1]) is not { } part)
                continue;

            Require(entry[2] <= (ulong)part.MaxLevel, $"Part {part.Id} never reaches level {entry[2]}.");
            parts.Add(part.Id);
        }

        return [.. parts];
    }

    public Tab_Culture? Part(int roleId, ulong system, ulong number)
    {
        var id = tables.Culture.GetPartIdByRSP(roleId, (int)system, (int)number);
        return Require(id != 0, $"Robot {roleId} has no part {system}_{number}.") ? tables.Culture[id] : null;
    }

    /// <summary>Requires entries, joined by ";", of whole numbers with the separators of a form such as "id*count".</summary>
    public List<ulong[]> Entries(string cell, string form)
    {
        List<ulong[]> entries = [];
        foreach (var entry in cell.Split(';'))
        {
            var fields = entry.Split('_', '*');
            var isValid = entry.Where(IsSeparator).SequenceEqual(form.Where(IsSeparator))
                && fields.All(field => ulong.TryParse(field, NumberStyles.None, CultureInfo.InvariantCulture, out _));
            if (Require(isValid, $"\"{entry}\" is not of the form {form}."))
                entries.Add([.. fields.Select(ExtendsString.ToUInt64)]);
        }

        return entries;

        static bool IsSeparator(char character) => character is '_' or '*';
    }
}
