using System.Text.Json.Nodes;

namespace VodoRizi.Runtime;

/// <summary>A pooled record of a data module, saved as a JSON object of its public properties.</summary>
/// <remarks>Every public property is written to the save, so a record answers computed values through methods.</remarks>
public abstract class DataBase<T> : IReference where T : struct
{
    private bool m_IsUpdate;

    public T Id { get; protected set; }

    /// <summary>Whether the record holds saved data, which is what gets it listed in its module's index.</summary>
    public bool IsUpdate => m_IsUpdate;

    public void SetId(T id) => Id = id;

    public void Update(JsonObject? jsonData)
    {
        if (jsonData is not null)
        {
            Read(jsonData);
            InitTableData();
        }

        m_IsUpdate = true;
    }

    public virtual void Clear()
    {
        m_IsUpdate = false;
        ClearData();
    }

    internal static T ReadId(JsonObject jsonData) => jsonData["Id"]?.GetValue<T>() ?? default;

    /// <summary>The half of <see cref="Update"/> that fails on a damaged text, and touches nothing but this record.</summary>
    internal void Read(JsonObject jsonData)
    {
        Id = ReadId(jsonData);
        UpdateData(jsonData);
    }

    /// <summary>The other half, whose failure says nothing about the save.</summary>
    internal void Bind()
    {
        InitTableData();
        m_IsUpdate = true;
    }

    /// <summary>Throws when the record holds what the game never writes, which makes a saved record damaged.</summary>
    /// <remarks>Each record names its own bounds here, with <see cref="Possible"/>.</remarks>
    /// <exception cref="FormatException">A value lies outside its bounds.</exception>
    protected internal virtual void CheckPossible()
    {
    }

    /// <summary>Reads the record's own keys; the id has been read already.</summary>
    protected virtual void UpdateData(JsonObject jsonData)
    {
    }

    /// <summary>Binds the table rows that the id names.</summary>
    protected virtual void InitTableData()
    {
    }

    /// <summary>Resets the record's own fields before it goes back to the pool.</summary>
    protected virtual void ClearData()
    {
    }
}
