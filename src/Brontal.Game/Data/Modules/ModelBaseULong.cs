namespace VodoRizi.Runtime;

/// <summary>A data module that logs what happened, under the time of each entry in ticks.</summary>
public abstract class ModelBaseULong<T> : RecordModel<ulong, T> where T : DataBase<ulong>, new()
{
    private ulong m_LastId;

    /// <summary>The current time in ticks, moved on as far as needed to be an id that was never given out.</summary>
    public ulong NewId() => m_LastId = FirstFreeId(Math.Max((ulong)Clock.Now.Ticks, m_LastId + 1));

    protected ulong FirstFreeId(ulong from)
    {
        while (Get(from) is not null)
            from++;
        return from;
    }
}
