/*
 * Moves a value that a subclass describes in Settings and displays in Show. A tap sets a goal one
 * step nearer the limit; OnUpdate goes there at push speed, then back to rest at return speed.
 */
namespace VodoRizi.Runtime.UI;

/// <summary>A value that each tap pushes from its rest towards a limit, and that then creeps back.</summary>
public abstract class TapGauge : Component
{
    private float m_Current;
    private float m_Target;
    private bool m_IsPushed;

    private protected abstract Motion Settings { get; }

    public void OnClick()
    {
        // Counts from the value reached so far: with a step of 0.2, a tap at 0.05 aims at 0.25,
        // even if 0.2 was still pending.
        m_Target = Towards(m_Current, Settings.Limit, Settings.Step);
        m_IsPushed = true;
    }

    protected override void OnCreate()
    {
        Show(m_Current = Settings.Rest);
        Object.GetInParents<Button>()?.Clicked += OnClick;
    }

    protected override void OnUpdate()
    {
        var (goal, speed) = m_IsPushed ? (m_Target, Settings.PushSpeed) : (Settings.Rest, Settings.ReturnSpeed);
        if (m_Current != goal)
            Show(m_Current = Towards(m_Current, goal, speed * Clock.DeltaTime));

        m_IsPushed &= m_Current != goal;
    }

    private protected abstract void Show(float value);

    private static float Towards(float from, float to, float step) =>
        Math.Abs(to - from) <= step ? to : from + MathF.CopySign(step, to - from);

    private protected readonly record struct Motion(float Rest, float Limit, float Step, float PushSpeed, float ReturnSpeed);
}
