namespace VodoRizi.Runtime;

/// <summary>The base of every manager that <see cref="GameEntry"/> holds.</summary>
public abstract class GameModule
{
    /// <summary>For information only: managers run in the order in which they were registered.</summary>
    public virtual int Priority => 0;

    /// <summary>The manager's step of the frame; both times are in seconds.</summary>
    public virtual void Update(float deltaTime, float unscaledDeltaTime)
    {
    }

    public virtual void Shutdown()
    {
    }
}
