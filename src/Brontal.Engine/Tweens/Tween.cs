namespace Brontal.Engine;

/// <summary>A change spread over game time. It starts by itself, and dies with the component that it belongs to.</summary>
public sealed partial class Tween
{
    private static readonly List<Tween> s_Playing = [];

    private readonly Component m_Owner;
    private readonly Action<float> m_Apply;
    private readonly float m_Duration;
    private float m_Delay;
    private float m_Time;
    private Ease m_Ease;
    private Action? m_OnComplete;
    private Action? m_OnKill;

    private Tween(Component owner, float duration, Action<float> apply) =>
        (m_Owner, m_Duration, m_Apply) = (owner, duration, apply);

    /// <summary>False once it has completed or been killed.</summary>
    public bool IsPlaying { get; private set; } = true;

    /// <summary>Calls back in every frame with the progress, which ends at exactly 1.</summary>
    public static Tween Run(Component owner, float duration, Action<float> apply)
    {
        var tween = new Tween(owner, duration, apply);
        s_Playing.Add(tween);
        return tween;
    }

    /// <summary>Kills every tween of a component.</summary>
    public static void KillAll(Component owner)
    {
        foreach (var tween in s_Playing)
        {
            if (tween.m_Owner == owner)
                tween.Kill();
        }
    }

    public Tween After(float delay) => With(ref m_Delay, delay);

    public Tween Eased(Ease ease) => With(ref m_Ease, ease);

    public Tween OnComplete(Action callback) => With(ref m_OnComplete, callback);

    /// <summary>Jumps to the end, with its callback.</summary>
    public void Complete()
    {
        if (!IsPlaying)
            return;

        IsPlaying = false;
        m_Apply(1);
        m_OnComplete?.Invoke();
    }

    /// <summary>Stops where it is, without a callback.</summary>
    public void Kill()
    {
        if (IsPlaying)
            m_OnKill?.Invoke();
        IsPlaying = false;
    }

    internal static void StepAll()
    {
        // Those that a callback starts wait for the next frame.
        for (int i = 0, count = s_Playing.Count; i < count; i++)
        {
            try
            {
                s_Playing[i].Step();
            }
            catch (Exception fault)
            {
                s_Playing[i].Kill();
                Log.Exception(fault);
            }
        }

        s_Playing.RemoveAll(static tween => !tween.IsPlaying);
    }

    private void Step()
    {
        if (m_Owner.IsDestroyed || m_Owner.Object.IsDestroyed)
            Kill();

        m_Time += Clock.DeltaTime;
        if (m_Time >= m_Delay + m_Duration)
            Complete();
        else if (IsPlaying && m_Time >= m_Delay)
            m_Apply(m_Ease.At((m_Time - m_Delay) / m_Duration));
    }

    private Tween With<T>(ref T setting, T value)
    {
        setting = value;
        return this;
    }
}
