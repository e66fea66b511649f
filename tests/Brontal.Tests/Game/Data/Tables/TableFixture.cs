using Brontal.Content;

namespace Brontal.Tests;

/// <summary>Tables for tests: a few rows written in place, or the shipped files.</summary>
public static class TableFixture
{
    public static string SourceFolder { get; } = FindSourceFolder();

    /// <summary>Fills a table from rows of the form "id|property|property".</summary>
    public static T With<T>(this T table, params string[] rows) where T : ITableLoader
    {
        var lines = rows.Select(row => row.Split('|')).Select(cells => string.Join('\t', ["", cells[0], "", .. cells[1..]]));
        table.LoadText(string.Join('\n', lines), (_, error) => throw error);
        return table;
    }

    public static string ShippedText(string assetPath) =>
        File.ReadAllText(TablesRecipe.SourceOf(new Bake(SourceFolder), assetPath));

    /// <summary>Gives the game its real tables without running its launch.</summary>
    public static void LoadShipped()
    {
        foreach (var table in GameEntry.Table.Loaders)
            table.LoadText(ShippedText(table.GetTableName()), (_, error) => throw error);
    }

    private static string FindSourceFolder()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Brontal.slnx")))
            folder = folder.Parent ?? throw new DirectoryNotFoundException("The tests run outside the repository.");
        return Path.Combine(folder.FullName, "content");
    }
}
