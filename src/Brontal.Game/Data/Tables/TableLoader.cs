namespace VodoRizi.Runtime;

/// <summary>Loads one tab-separated file, and keeps its rows by id in the order of the file.</summary>
public abstract class TableLoader<T> : ITableLoader where T : TableData
{
    private const string RowPrefix = "Tab_";

    private readonly OrderedDictionary<int, T> tableMap = [];
    private bool m_IsLoaded;
    private bool m_IsLoading;
    private Action? Callback;

    /// <summary>The row with that id; null, and a warning in the log, when there is none.</summary>
    public T? this[int id]
    {
        get
        {
            if (!tableMap.TryGetValue(id, out var row))
                GameEntry.Logger.Warning("{0} 不存在Id {1}", GetTableName(), id);
            return row;
        }
    }

    public OrderedDictionary<int, T>.ValueCollection Rows => tableMap.Values;

    public bool Contains(int id) => tableMap.ContainsKey(id);

    public List<T> GetAll() => [.. Rows];

    public int GetCount() => tableMap.Count;

    public string GetTableName() => $"Tables/{typeof(T).Name[RowPrefix.Length..]}.txt";

    public void LoadTable(Action? callback)
    {
        if (m_IsLoaded)
        {
            callback?.Invoke();
            return;
        }

        // A second read would add every row again.
        Callback += callback;
        if (m_IsLoading)
            return;

        m_IsLoading = true;
        var assetPath = GetTableName();
        GameEntry.Resource.LoadAsset(assetPath, typeof(TextAsset), 0, assetPath, LoadTableFinish);
    }

    public void LoadText(string tableStr, Action<string, Exception> onBadRow)
    {
        ParseString(tableStr, onBadRow);
        ParseFinish();
        m_IsLoaded = true;
    }

    public void Clear()
    {
        tableMap.Clear();
        m_IsLoaded = false;
    }

    protected abstract T ReadTable(Columns columns);

    /// <summary>Runs once all rows are in.</summary>
    protected virtual void ParseFinish()
    {
    }

    private void LoadTableFinish(object? asset, object? userData)
    {
        m_IsLoading = false;

        // Playing on with an empty table would save a game without its robots or rewards.
        if (asset is not TextAsset textAsset)
        {
            App.Fail(App.DamagedFileMessage(GetTableName()));
            return;
        }

        LoadText(textAsset.Text, LogBadRow);
        GameEntry.Resource.UnloadAsset(GetTableName());
        var callback = Callback;
        Callback = null;
        callback?.Invoke();
    }

    // A pair of line ends leaves an empty row between them, which is skipped like any other.
    private void ParseString(string tableStr, Action<string, Exception> onBadRow)
    {
        foreach (var line in tableStr.Split('\r', '\n'))
            ParseTextRow(line.Split('\t'), onBadRow);
    }

    private void ParseTextRow(string[] cells, Action<string, Exception> onBadRow)
    {
        if (cells.Length <= Columns.IdColumn || cells[Columns.IdColumn].Length == 0)
            return;

        try
        {
            ParseRow(cells);
        }
        catch (FormatException error)
        {
            onBadRow(cells[Columns.IdColumn], error);
        }
    }

    private void ParseRow(string[] cells)
    {
        var row = ReadTable(new Columns(cells));
        if (!tableMap.TryAdd(row.Id, row))
            throw new FormatException("An earlier row has the same id.");
    }

    private void LogBadRow(string id, Exception error)
    {
        GameEntry.Logger.Error("{0} {1}解析错误", GetTableName(), id);
        GameEntry.Logger.Error("{0}\n{1}", error.Message, error.StackTrace);
    }
}
