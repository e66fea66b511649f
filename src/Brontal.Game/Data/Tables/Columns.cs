namespace VodoRizi.Runtime;

/// <summary>Reads the cells of one table row from left to right; a missing or malformed cell throws.</summary>
public sealed class Columns(IReadOnlyList<string> cells)
{
    public const int IdColumn = 1;

    // The columns on either side of the id are free for the designers' notes.
    private const int FirstProperty = 3;

    private int m_Next = FirstProperty;

    public int Id => Read(IdColumn, ExtendsString.ToInt32);

    public int Int() => Read(m_Next++, ExtendsString.ToInt32);

    public long Long() => Read(m_Next++, ExtendsString.ToInt64);

    public float Float() => Read(m_Next++, ExtendsString.ToSingle);

    public bool Bool() => Read(m_Next++, ExtendsString.ToBoolean);

    public string Text() => Read(m_Next++, cell => cell);

    private T Read<T>(int column, Func<string, T> parse)
    {
        if (column >= cells.Count)
            throw new FormatException($"Column {column} is missing.");

        try
        {
            return parse(cells[column]);
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            throw new FormatException($"Column {column} holds \"{cells[column]}\", which is no {typeof(T).Name}.", error);
        }
    }
}
