namespace Brontal.Engine;

/// <summary>A native drawing object that is made again only when what it was made from changes.</summary>
internal struct Cached<TKey, TValue>
    where TKey : IEquatable<TKey>
    where TValue : class, IDisposable
{
    private TKey m_Key;
    private TValue? m_Value;

    public TValue For(TKey key, Func<TKey, TValue> make)
    {
        if (m_Value is not null && m_Key.Equals(key))
            return m_Value;

        m_Value?.Dispose();
        m_Key = key;
        return m_Value = make(key);
    }
}
