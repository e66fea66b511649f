/*
 * Steps an iterator of waits, and stands in its owner's Routines until it stops. The scheduler
 * asks IsDue for a phase and then calls Step, which stops the routine when the steps run out or
 * throw.
 */
namespace Brontal.Engine;

/// <summary>Work that is spread over several frames, on behalf of a component.</summary>
public sealed class Routine : Operation
{
    private readonly Component m_Owner;
    private readonly IEnumerator<Wait> m_Steps;
    private long m_SteppedInFrame;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        m_Owner = owner;
        m_Steps = steps;
        (owner.Routines ??= []).Add(this);
    }

    public void Stop()
    {
        IsDone = true;
        m_Owner.Routines?.Remove(this);
    }

    internal bool IsDue(RoutinePhase phase) =>
        !IsDone && m_Steps.Current.Phase == phase && m_Steps.Current.IsOver
        && (phase != RoutinePhase.Frame || m_SteppedInFrame < Clock.FrameCount);

    internal void Step()
    {
        // Noted before the step, so the Frame phase cannot step the routine again until the frame
        // count rises.
        m_SteppedInFrame = Clock.FrameCount;
        try
        {
            if (!m_Steps.MoveNext())
                Stop();
        }
        catch (Exception fault)
        {
            Stop();
            Log.Exception(fault);
        }
    }
}
