namespace VodoRizi.Runtime;

/// <summary>Gives the routine hosts their place in the first scene.</summary>
public sealed class CoroutineComponent : Component
{
    protected override void OnCreate() => GameEntry.Coroutine.Initialize(Transform);
}
