namespace VodoRizi.Runtime;

/// <summary>A data module whose records have 32-bit ids, mostly those of table rows.</summary>
public abstract class ModelBase<T> : RecordModel<int, T> where T : DataBase<int>, new()
{
    public List<T> GetAll() => [.. Records];

    /// <summary>Saves a record and rewrites the id index with it.</summary>
    public void ForeSaveData(T? data)
    {
        SaveData(data);
        UpdateModule();
    }
}
