namespace VodoRizi.Runtime.UI;

// A press that was under way when a step came up ends as the player meant it, and is not lost to the cover.
public sealed partial class UIGuideWindow
{
    private const uint EveryFrame = 0;

    private Selectable? m_Underway;
    private int m_ReleaseTimer = TimerManager.NoTimer;

    /// <summary>The control that the pointer holds down, looked up before anything covers it.</summary>
    private static Selectable? PressUnderway() =>
        Input.PointerIsHeld && EventSystem.HandlerOf<Selectable>(HitTest.At(Input.PointerOnCanvas)) is { IsPressed: true } control
            ? control
            : null;

    /// <summary>Watches a press that is under way for its release.</summary>
    /// <returns>Whether the step must wait for that release before it covers the screen.</returns>
    private bool AwaitsRelease(GuideData step)
    {
        if (m_Underway is null && PressUnderway() is { } control)
        {
            m_Underway = control;
            m_ReleaseTimer = Every(EveryFrame, () => OnPressEnded(step));
        }

        // A press on the step's own target is the step's press, so the cover may come; any other goes through first.
        return m_Underway is { } pressed && !IsTargetOf(step, pressed);
    }

    /// <summary>Whether the player holds down the step's own target, whose release is then the step's tap.</summary>
    private static bool IsPressingTarget(GuideData step) => PressUnderway() is { } control && IsTargetOf(step, control);

    private void OnPressEnded(GuideData step)
    {
        if (Input.PointerIsHeld || m_Underway is not { } control)
            return;

        ForgetPress();
        if (!IsTargetOf(step, control))
            Cover(step);
        else if (control.Object.Rect.WorldBounds.Contains(Input.PointerOnCanvas))
            PressAtOnce();
    }

    /// <summary>Shows the step without its pause and presses its target, as a tap on the guide button would.</summary>
    private void PressAtOnce()
    {
        StopTimer(ref m_DelayTimer);
        if (m_GuideCallback is null)
            ExecuteGuide();
        if (m_GuideCallback is not null)
            OnClickGuideBtn();
    }

    private void ForgetPress()
    {
        m_Underway = null;
        StopTimer(ref m_ReleaseTimer);
    }

    private static bool IsTargetOf(GuideData step, Selectable control)
    {
        var target = step.GetUINormal() == EGuideUINormal.Behaviour
            ? GetBehaviour<UIBehaviour>(step.GetGuideTarget())?.GetGuideButton()
            : step.GetGuideTarget();
        return target is not null && control.Object.IsWithin(target);
    }
}
