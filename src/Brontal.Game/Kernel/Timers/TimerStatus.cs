namespace VodoRizi.Runtime;

/// <summary>Whether a timer is in the pool, armed, or removed.</summary>
public enum TimerStatus
{
    Free = 0,
    Work = 1,
    Close = 2,
}
