namespace VodoRizi.Runtime;

/// <summary>What the manager needs of a state machine, whatever its owner.</summary>
public abstract class FsmBase(Type owner, string? name)
{
    public virtual string Name { get; } = string.IsNullOrEmpty(name) ? owner.Name : name;

    public abstract int FsmStateCount { get; }

    public abstract bool IsRunning { get; }

    public abstract bool IsDestroyed { get; }

    public abstract int CurrentStateId { get; }

    public abstract string CurrentStateName { get; }

    /// <summary>Seconds of scaled time spent in the current state.</summary>
    public abstract float CurrentStateTime { get; }

    public abstract void Update(float elapseSeconds, float realElapseSeconds);

    public abstract void Shutdown();
}
