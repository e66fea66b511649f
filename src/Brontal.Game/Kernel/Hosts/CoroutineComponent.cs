namespace VodoRizi.Runtime;

/// <summary>Gives the routine hosts their place in the first scene, and shows how many there are.</summary>
public sealed class CoroutineComponent : Component
{
    public int m_MaxCount => GameEntry.Coroutine.MaxCount;

    public int m_UsedCount => GameEntry.Coroutine.UsedCount;

    public int m_FreeCount => GameEntry.Coroutine.FreeCount;

    protected override void OnCreate() => GameEntry.Coroutine.Initialize(Transform);
}
