/*
 * Loads a module's saved records in the order of its id index. Each text is read and checked
 * before its record is bound to table rows and added. A failure that counts as damage leaves as a
 * DamagedSaveException with the key at fault, on which ModelManager unloads the modules.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace VodoRizi.Runtime;

public abstract partial class RecordModel<TId, T>
{
    /// <exception cref="DamagedSaveException">The index or a record does not decode.</exception>
    protected override void OnInitData(string? jsonStr)
    {
        foreach (var id in ReadIndex())
        {
            // An indexed id without a text is skipped, and the next index rewrite drops it.
            if (ReadRecord(id) is not { } data)
                continue;

            // Outside ReadRecord's catch, so a failing table lookup is not reported as damage.
            data.Bind();
            Add(data);
        }
    }

    private static JsonObject ParseRecord(string json) =>
        JsonNode.Parse(json) as JsonObject ?? throw new JsonException("A record must be a JSON object.");

    private TId[] ReadIndex()
    {
        try
        {
            var json = GameEntry.Setting.GetModule(ModuleType);
            return json.Length == 0 ? [] : JsonSerializer.Deserialize<TId[]>(json) ?? [];
        }
        catch (Exception error) when (DamagedSaveException.IsCausedBy(error))
        {
            throw new DamagedSaveException(ModuleType, GameEntry.Setting.GetModulePath(ModuleType), error.Message);
        }
    }

    private T? ReadRecord(TId id)
    {
        try
        {
            var json = GameEntry.Setting.GetModuleData(ModuleType, id);
            if (json.Length == 0)
                return null;

            // An id already held refills its record, which Add then leaves in place.
            var data = Get(id) ?? ReferencePool.Acquire<T>();
            data.Read(ParseRecord(json));
            data.CheckPossible();
            // Add goes by the record's own Id: a text under 5 that says 7 would be filed as 7.
            return data.Id == id ? data : throw new JsonException($"It holds record {data.Id}.");
        }
        catch (Exception error) when (DamagedSaveException.IsCausedBy(error))
        {
            throw new DamagedSaveException(ModuleType, GameEntry.Setting.GetModuleDataPath(ModuleType, id), error.Message);
        }
    }
}
