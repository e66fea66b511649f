namespace VodoRizi.Runtime;

/// <summary>An effect that returns to its pool a set time after it was switched on.</summary>
public sealed class NormalEffect : PoolObjectBase
{
    /// <summary>In seconds; an effect without a duration stays until it is released.</summary>
    [Baked] internal float m_Duration = 1;
    private int m_TimerId = TimerManager.NoTimer;

    protected override void OnEnable()
    {
        // The timer of an earlier showing would cut this one short.
        GameEntry.Timer.Remove(ref m_TimerId);
        if (m_Duration > 0)
            m_TimerId = GameEntry.Timer.AddTimer(this, (uint)MathF.Round(m_Duration * 1000), OnFinish);
    }
}
