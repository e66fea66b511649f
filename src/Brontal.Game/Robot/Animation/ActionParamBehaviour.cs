/*
 * Chooses the next action on entering an animator state and writes it to the "Action" parameter
 * later. OnStateEnter picks into m_NextActionId; m_AnimationFinsih then tells OnStateUpdate that
 * the pick may be applied once the clip has played through. An idle sets that flag at once, an
 * action only when its timer fires.
 */
namespace VodoRizi.Runtime;

/// <summary>Goes with a state of a robot's animator: plays its sound, and picks by chance what follows it and when.</summary>
public sealed class ActionParamBehaviour : StateBehaviour
{
    private const uint FinishedRobotDelay = 60_000;
    private const int CoinTossRange = 3999;

    [Baked] internal int MaxWidget;
    [Baked] internal SoundDefine m_SoundDefine;
    [Baked] internal EActionType m_ActionType;
    [Baked] internal uint m_DelayTime;
    [Baked] internal RandomAction[] ArrRandomAction = [];

    private int m_NextActionId;
    private bool m_AnimationFinsih;
    private int lateTimer = TimerManager.NoTimer;

    /// <summary>An idle follows after one play of the clip; an action only after the delay as well.</summary>
    public enum EActionType
    {
        None,
        RandomIdle,
        RandomAction,
    }

    /// <summary>
    /// PickByWeight draws up to this sum, so it must be recalculated whenever the weights change.
    /// </summary>
    public void CalculationWidget() => MaxWidget = ArrRandomAction.Sum(choice => choice.Weight);

    protected override void OnStateEnter(Animator animator)
    {
        m_NextActionId = 0;
        if (m_ActionType == EActionType.RandomAction)
            OnRandomAction();
        else if (m_ActionType == EActionType.RandomIdle)
            OnRandomIdle();

        // Clears the request that was standing, so that it does not count again while this state
        // plays.
        animator.SetInteger(HumanAnimatorController.ActionParameter, (int)EHumanAnim.None);
        if (m_SoundDefine > 0)
            GameEntry.Sound.PlaySound(m_SoundDefine);
    }

    protected override void OnStateUpdate(Animator animator, float normalizedTime)
    {
        if (!m_AnimationFinsih || normalizedTime < 1)
            return;

        // Lowering the flag applies each pick once; otherwise every later update would overwrite
        // actions set from elsewhere.
        m_AnimationFinsih = false;
        animator.SetInteger(HumanAnimatorController.ActionParameter, m_NextActionId);
    }

    protected override void OnDestroy() => CloseTimer();

    private void OnRandomIdle()
    {
        m_AnimationFinsih = true;
        PickByWeight();
    }

    private void OnRandomAction()
    {
        if (Constant.IsRoleCombineAnim || m_DelayTime == 0 || ArrRandomAction.Length == 0)
            return;

        var isFinished = GameEntry.Model.Get<RoleModel>().IsFinish();
        // A finished robot ignores the weights and m_DelayTime: an odd draw gives Jump, an even
        // one Attack, after the fixed delay.
        if (isFinished)
            m_NextActionId = (int)(int.IsOddInteger(Chance.Range(0, CoinTossRange)) ? EHumanAnim.Jump : EHumanAnim.Attack);
        else
            PickByWeight();

        // An older timer left running could raise the flag before the new delay is over.
        CloseTimer();
        m_AnimationFinsih = false;
        lateTimer = GameEntry.Timer.AddTimer(this, isFinished ? FinishedRobotDelay : m_DelayTime, () => m_AnimationFinsih = true);
    }

    private void PickByWeight()
    {
        // Walks the weights, taking each off the draw until it fits. With weights 30, 50 and 20, a
        // draw of 65 fails the first, becomes 35 and picks the second. An empty list leaves the
        // action at 0, None.
        var left = Chance.Range(0, MaxWidget);
        foreach (var (actionId, weight) in ArrRandomAction)
        {
            if (left < weight)
            {
                m_NextActionId = actionId;
                return;
            }

            left -= weight;
        }
    }

    private void CloseTimer() => GameEntry.Timer.Remove(ref lateTimer);

    /// <summary>An action that may follow, and its chance among the others.</summary>
    public readonly record struct RandomAction(int ActionId, int Weight);
}
