namespace Brontal.Engine;

/// <summary>Code that goes with a state of an animator. Each copy of a template has its own.</summary>
public abstract class StateBehaviour
{
    protected internal virtual void OnStateEnter(Animator animator) { }

    /// <param name="animator">The animator that is in the state.</param>
    /// <param name="normalizedTime">How many times over the state's clip has played.</param>
    protected internal virtual void OnStateUpdate(Animator animator, float normalizedTime) { }

    /// <summary>Runs when the animator is destroyed, whatever state it is in.</summary>
    protected internal virtual void OnDestroy() { }
}
