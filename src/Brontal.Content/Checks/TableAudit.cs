using System.Reflection;

namespace Brontal.Content;

/// <summary>The tables, read by the game's own loaders, and the faults found in them so far.</summary>
internal sealed class TableAudit
{
    private readonly Func<string, string> m_ReadText;
    private readonly Func<string, string> m_FileOf;

    /// <summary>Both functions take a table's asset path.</summary>
    public TableAudit(Func<string, string> readText, Func<string, string> fileOf)
    {
        (m_ReadText, m_FileOf) = (readText, fileOf);
        foreach (var table in Tables.Loaders)
            table.LoadText(readText(table.GetTableName()), (id, error) => Report(table, id, error.Message));
    }

    public TableManager Tables { get; } = new();

    public List<ContentFault> Faults { get; } = [];

    public static TableAudit Of(Bake bake) =>
        new(path => bake.Get<TextAsset>(path).Text, path => TablesRecipe.SourceOf(bake, path));

    /// <summary>The numbers that a class of constants or an enumeration names.</summary>
    public static IEnumerable<(string Name, int Id)> Named(Type type) => type.GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (field.Name, (int)field.GetRawConstantValue()!));

    public IEnumerable<(T Row, RowAudit Check)> Each<T>(TableLoader<T> table) where T : TableData =>
        table.Rows.Select(row => (row, Row(table, row.Id)));

    public RowAudit Row(ITableLoader table, int id) => new(Tables, reason => Report(table, $"{id}", reason));

    /// <summary>Requires the rows that the code reads.</summary>
    public void RequireRows<T>(TableLoader<T> table, IEnumerable<(string Name, int Id)> rows) where T : TableData
    {
        foreach (var (name, id) in rows)
            Row(table, id).Require(table.Contains(id), $"It is missing, and the game reads it as {name}.");
    }

    /// <summary>Requires the ids 1 to <paramref name="count"/>, and no others.</summary>
    public void RequireSequence<T>(TableLoader<T> table, int count) where T : TableData
    {
        var last = Math.Max(count, 1);
        foreach (var id in Enumerable.Range(1, last).Union(table.Rows.Select(row => row.Id)))
            Row(table, id).Require(table.Contains(id) && id >= 1 && id <= last, $"The ids must run from 1 to {last}.");
    }

    private void Report(ITableLoader table, string id, string reason)
    {
        var path = table.GetTableName();
        var line = Array.FindLastIndex(m_ReadText(path).Split('\n'), text => text.Split('\t') is [_, var cell, ..] && cell == id);
        Faults.Add(new ContentFault(m_FileOf(path), line + 1, $"Row {id}: {reason}"));
    }
}
