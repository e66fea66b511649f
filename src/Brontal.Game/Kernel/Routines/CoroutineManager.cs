namespace VodoRizi.Runtime;

/// <summary>Lends out routine hosts; giving one back stops whatever still runs on it.</summary>
public sealed class CoroutineManager : GameModule
{
    private const int InitialHosts = 20;

    private readonly Queue<CoroutineBehaviour> freeQueue = new();
    private Transform? transform;
    private int m_Index;
    private int m_Used;

    public int MaxCount => m_Index;

    public int UsedCount => m_Used;

    public int FreeCount => freeQueue.Count;

    public void Initialize(Transform parent)
    {
        m_Index = 0;
        transform = parent;
        freeQueue.Clear();
        for (var i = 0; i < InitialHosts; i++)
            freeQueue.Enqueue(CreateMember());
    }

    public CoroutineBehaviour GetCoroutine(object? user)
    {
        m_Used++;
        var behaviour = freeQueue.TryDequeue(out var idle) ? idle : CreateMember();
        behaviour.SetWorker(user);
        return behaviour;
    }

    public void Release(CoroutineBehaviour? behaviour)
    {
        // Queued twice, a host would serve two users, and each would stop the other's routines.
        if (behaviour is null || freeQueue.Contains(behaviour))
            return;

        m_Used--;
        behaviour.StopRoutines();
        behaviour.SetWorker(null);
        freeQueue.Enqueue(behaviour);
    }

    private CoroutineBehaviour CreateMember() =>
        (transform?.Object ?? Stage.Current).AddChild(Utility.TextAPI.Format("work{0:000}", ++m_Index))
            .Add<CoroutineBehaviour>();
}
