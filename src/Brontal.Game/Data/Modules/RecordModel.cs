using System.Text.Json;
using System.Text.Json.Nodes;

namespace VodoRizi.Runtime;

/// <summary>A data module of records, each saved under a key of its own and listed in the module's id index.</summary>
public abstract partial class RecordModel<TId, T> : ModelBase
    where TId : struct, IBinaryInteger<TId>
    where T : DataBase<TId>, new()
{
    private readonly OrderedDictionary<TId, T> m_data = [];

    public int Count => m_data.Count;

    /// <summary>A live view of the records, oldest first, that is walked without allocating.</summary>
    public OrderedDictionary<TId, T>.ValueCollection Records => m_data.Values;

    /// <summary>The record of a module that holds only one.</summary>
    protected T? First => Count > 0 ? m_data.GetAt(0).Value : null;

    public T? Get(TId id) => m_data.TryGetValue(id, out var data) ? data : null;

    /// <summary>Takes a record in without saving it, unless its id is taken.</summary>
    public void Add(T? data)
    {
        if (data is not null)
            m_data.TryAdd(data.Id, data);
    }

    /// <summary>Creates or replaces a saved record from a pooled draft, which goes back to the pool.</summary>
    /// <returns>The module's own record; none before the module has loaded.</returns>
    public T? Store(T draft)
    {
        var id = draft.Id;
        var json = Utility.JsonUtils.ToJson(draft);
        ReferencePool.Release(draft);
        UpdateData(json);
        return Get(id);
    }

    public T ParseData(JsonObject jsonData)
    {
        var data = Get(DataBase<TId>.ReadId(jsonData)) ?? ReferencePool.Acquire<T>();
        data.Update(jsonData);
        Add(data);
        SaveData(data);
        UpdateModule();
        return data;
    }

    public void SaveData(T? data)
    {
        if (data is null || !IsPossible(data))
            return;

        // Straight to bytes, because the account comes through here several times a second.
        var json = JsonSerializer.SerializeToUtf8Bytes(data, Utility.JsonUtils.Options);
        GameEntry.Setting.SetScrambled(GameEntry.Setting.GetModuleDataPath(ModuleType, data.Id), json);
    }

    public void Remove(TId id)
    {
        if (!m_data.Remove(id, out var data))
            return;

        ReferencePool.Release(data);
        UpdateModule();
        GameEntry.Setting.RemoveModuleData(ModuleType, id);
    }

    public override void Clear()
    {
        base.Clear();
        if (Count == 0)
            return;

        // Not Remove for each: that would rewrite an index of thousands of ids thousands of times.
        foreach (var id in m_data.Keys)
            GameEntry.Setting.RemoveModuleData(ModuleType, id);
        ReleaseRecords();
        UpdateModule();
    }

    protected override void OnDeInit() => ReleaseRecords();

    protected override void OnUpdateData(string? jsonStr)
    {
        if (!string.IsNullOrEmpty(jsonStr))
            ParseData(ParseRecord(jsonStr));
    }

    /// <summary>The backup text of some records: a JSON array of their JSON texts.</summary>
    protected static string BackUpRecords(IEnumerable<T> records) =>
        Utility.JsonUtils.ToJson(records.Select(data => Utility.JsonUtils.ToJson(data)).ToList());

    protected void RestoreRecords(string backup)
    {
        if (string.IsNullOrEmpty(backup))
            return;

        foreach (var json in JsonSerializer.Deserialize<string[]>(backup) ?? [])
            UpdateData(json);
    }

    private protected void UpdateModule()
    {
        var ids = Records.Where(data => data.IsUpdate).Select(data => data.Id).ToArray();
        GameEntry.Setting.SetModule(ModuleType, Utility.JsonUtils.ToJson(ids));
    }

    private void ReleaseRecords()
    {
        foreach (var data in Records)
            ReferencePool.Release(data);
        m_data.Clear();
    }
}
