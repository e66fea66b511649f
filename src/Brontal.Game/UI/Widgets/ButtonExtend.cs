/*
 * Turns a press of the button, or a call of GuideCallback from elsewhere, into a report to the
 * owner. OnCreate hooks OnClick to the button, and both ways meet in GuideCallback, which tests
 * and takes the lock before anything else happens. Lock starts a coroutine that calls Unlock after
 * ten fixed steps; enabling or destroying the component unlocks it too.
 */
namespace VodoRizi.Runtime.UI;

/// <summary>Reports a button's presses to its owner, with a click, a vibration and a guard against a double press.</summary>
public sealed class ButtonExtend : ControlExtend
{
    private const int LockSteps = 10;
    private const int VibrationMilliseconds = 100;
    private const int VibrationAmplitude = 255;

    [Baked] internal bool bVibrate = true;

    /// <summary>For a button that is meant to be hammered: it has no guard, so every press counts.</summary>
    [Baked] internal bool m_Repeats;

    private bool m_NoClick;
    private int m_DelayTime;
    private CoroutineBehaviour? coroutineBehaviour;

    private protected override string RedDotName => "RedDot";

    public static void Bind(SceneObject? bindObj, Component behaviour) =>
        bindObj?.GetOrAddComponent<ButtonExtend>()?.Target = behaviour;

    public void OnClick() => GuideCallback();

    public override bool GuideCallback()
    {
        if (m_NoClick)
            return false;

        // Locked before the owner is told, so a second press raised while the owner handles the
        // first is already refused.
        if (!m_Repeats)
            Lock();

        if (m_ClickSound != 0 && GameEntry.Table.Sound[(int)m_ClickSound] is { } sound)
            GameEntry.Sound.PlaySound(sound.AssetPath, SoundGroupName.UISound);

        (m_Target as IPointClick)?.OnClick(Object);
        if (bVibrate && GameEntry.Setting.GetBool(EGameConfig.Vibra, true))
            PlatformManager.GetInstance().VibrateOnce(VibrationMilliseconds, VibrationAmplitude);

        return true;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Get<Button>()?.Clicked += OnClick;
    }

    /// <summary>
    /// A button that was disabled while locked comes back ready to be pressed.
    /// </summary>
    protected override void OnEnable() => Unlock();

    protected override void OnDestroy() => Unlock();

    private void Lock()
    {
        m_NoClick = true;
        coroutineBehaviour = GameEntry.Coroutine.GetCoroutine(this);
        coroutineBehaviour.StartRoutine(HoldLock());
    }

    private IEnumerator<Wait> HoldLock()
    {
        for (m_DelayTime = 0; m_DelayTime < LockSteps; m_DelayTime++)
            yield return Wait.FixedStep;

        Unlock();
    }

    /// <summary>
    /// Runs at every enabling too, so it must work when no lock is held and coroutineBehaviour is
    /// null.
    /// </summary>
    private void Unlock()
    {
        m_NoClick = false;
        GameEntry.Coroutine.Release(coroutineBehaviour);
        coroutineBehaviour = null;
    }
}
