/*
 * Builds the animation state machine of one robot model. For creates a state per value of the
 * action parameter, each pairing a clip with a behaviour, and joins them through one dictionary
 * that serves both as the state list and as the shared transition table. One-shot moves name the
 * at-ease state as their successor, while AtEase and OnWatch play the same stance clip and differ
 * only in what they pick at random.
 */
using static VodoRizi.Runtime.ActionParamBehaviour;

namespace Brontal.Content;

/// <summary>A robot mostly stands at ease, fidgets now and then, and after a spell on watch shows off.</summary>
internal static class RobotAnimator
{
    // Values of "Action" that only the animator's own states ask for.
    private const int SecondIdle = 7;
    private const int OnWatch = 8;

    /// <summary>
    /// Both picking states wait this long, at ease as well as on watch.
    /// </summary>
    private const uint WatchMilliseconds = 6000;

    /// <summary>
    /// The weights add up to 16, of which Default holds 8 and OnWatch 2.
    /// </summary>
    private static readonly RandomAction[] s_AfterEase =
        [new((int)EHumanAnim.Default, Weight: 8), new((int)EHumanAnim.Idle, 3), new(SecondIdle, 3), new(OnWatch, 2)];

    public static Animator For(RobotModel model)
    {
        var stance = model.Animate(RobotMotion.Stance);
        var atEase = State("AtEase", stance, Picks(EActionType.RandomIdle, s_AfterEase));
        // Built without a successor, unlike the Once states, so its only transition is the one
        // added below.
        var show = State(nameof(RobotMotion.Show), model.Animate(RobotMotion.Show), new ActionParamBehaviour());
        Dictionary<int, AnimatorState> byAction = new()
        {
            [(int)EHumanAnim.Default] = atEase,
            [OnWatch] = State(nameof(OnWatch), stance, Picks(EActionType.RandomAction, [new((int)EHumanAnim.Idle, 1)])),
            [(int)EHumanAnim.Idle] = Once(RobotMotion.IdleA),
            [SecondIdle] = Once(RobotMotion.IdleB),
            [(int)EHumanAnim.Jump] = Once(RobotMotion.Jump, SoundDefine.RobotAction1),
            [(int)EHumanAnim.Attack] = Once(RobotMotion.Attack, SoundDefine.RobotAction3),
            [(int)EHumanAnim.ClickBody] = Once(RobotMotion.TapBody, SoundDefine.RobotAction1),
            [(int)EHumanAnim.ClickHand] = Once(RobotMotion.TapHand, SoundDefine.RobotAction3),
            [(int)EHumanAnim.AdvanceShow] = show,
        };

        // Anything can interrupt anything but the show.
        foreach (var state in byAction.Values.Where(state => state != show))
            state.Transitions = byAction;
        // This writes to the show's own table. Had the show been given byAction too, the entry
        // would land in every state's transitions.
        show.Transitions[(int)EHumanAnim.AdvanceShowFinish] = atEase;
        return new Animator { Parameter = HumanAnimatorController.ActionParameter, States = [.. byAction.Values] };

        AnimatorState Once(RobotMotion motion, SoundDefine sound = SoundDefine.None) =>
            State(motion.ToString(), model.Animate(motion), new ActionParamBehaviour { m_SoundDefine = sound }, next: atEase);
    }

    private static AnimatorState State(string name, MotionClip clip, StateBehaviour behaviour, AnimatorState? next = null) =>
        new(name, clip) { Behaviour = behaviour, Next = next };

    private static ActionParamBehaviour Picks(EActionType type, params RandomAction[] choices)
    {
        var behaviour = new ActionParamBehaviour
        {
            m_ActionType = type,
            m_DelayTime = WatchMilliseconds,
            ArrRandomAction = choices,
        };
        behaviour.CalculationWidget();
        return behaviour;
    }
}
