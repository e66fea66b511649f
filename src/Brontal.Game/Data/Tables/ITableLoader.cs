namespace VodoRizi.Runtime;

/// <summary>What every table can do, whatever its rows are.</summary>
public interface ITableLoader
{
    /// <summary>The asset path of the table's file.</summary>
    string GetTableName();

    /// <summary>Calls back once the table is loaded, which is at once when it already is.</summary>
    /// <remarks>A table asked for again while it loads is read once, and calls back everybody who asked.</remarks>
    void LoadTable(Action? callback);

    /// <summary>Takes the rows from a text. A row that fails is left out and reported with its id cell.</summary>
    void LoadText(string tableStr, Action<string, Exception> onBadRow);
}
