namespace VodoRizi.Runtime;

/// <summary>A host that an object which is not a component borrows to run its routines on.</summary>
public sealed class CoroutineBehaviour : Component
{
    private object? worker;

    /// <summary>The class of the user that holds the host; empty when there is none.</summary>
    public string m_Worker => worker?.GetType().FullName ?? "";

    public void SetWorker(object? user) => worker = user;
}
