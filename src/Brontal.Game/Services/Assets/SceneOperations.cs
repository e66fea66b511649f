namespace VodoRizi.Runtime;

/// <summary>Scene loads and unloads that wait for the engine, each with what to do when it is through.</summary>
internal sealed class SceneOperations
{
    private readonly List<(Operation Operation, Action Finish)> m_Pending = [];

    /// <summary>Without an operation the engine has refused, and nobody is called.</summary>
    public void Add(Operation? operation, Action finish)
    {
        if (operation is not null)
            m_Pending.Add((operation, finish));
    }

    public void Update()
    {
        while (m_Pending.FindIndex(static pending => pending.Operation.IsDone) is >= 0 and var index)
        {
            var finish = m_Pending[index].Finish;
            m_Pending.RemoveAt(index);
            finish();
        }
    }

    public void Clear() => m_Pending.Clear();
}
