/*
 * Drives the robot's animator through its "Action" parameter, which SetAction writes. Values come
 * from Init, from events and, through HumanColliderAction, from taps. Events are heard only
 * between OnEnable and OnDisable. The advance events also switch Constant.IsRoleCombineAnim, which
 * stops ActionParamBehaviour from scheduling random actions meanwhile.
 */
namespace VodoRizi.Runtime;

/// <summary>Chooses what a robot does: its first action, those that events ask for, and its answer to a tap.</summary>
public sealed class HumanAnimatorController : Component
{
    public const string ActionParameter = "Action";
    public const string ActorLayer = "Actor";

    private const double LongestTapSeconds = 0.2;
    private const float TapReach = 100;

    [Baked] internal Animator? m_Animator;

    private readonly EventSubscriptions m_Events;
    private int m_RoleId;
    private int m_InitActionId = (int)EHumanAnim.Default;
    private double downTime;

    public HumanAnimatorController() => m_Events = new EventSubscriptions()
        .On(EventID.PlayHumanAnim, OnPlayHumanAnim)
        .On(EventID.RoleAdvancedShow, RoleAdvancedShow)
        .On(EventID.RoleAdvancedShowFinish, RoleAdvanceShowFinish);

    /// <summary>
    /// The action is kept as well as set, because SetAction does nothing while the animator is
    /// null; OnStart then sets it again.
    /// </summary>
    public void Init(int roleId, int actionId)
    {
        (m_RoleId, m_InitActionId) = (roleId, actionId);
        SetAction(actionId);
    }

    public void SetAction(int actionId) => m_Animator?.SetInteger(ActionParameter, actionId);

    protected override void OnCreate() => m_Animator ??= Get<Animator>();

    protected override void OnEnable() => m_Events.Subscribe();

    protected override void OnStart() => SetAction(m_InitActionId);

    protected override void OnUpdate()
    {
        // The press is read before the release, so when both fall in one update the time is
        // measured from this press.
        if (Input.PointerWentDown)
            downTime = Clock.RealTime;
        if (Input.PointerWentUp)
            CheckClickAnim();
    }

    protected override void OnDisable() => m_Events.Unsubscribe();

    private void CheckClickAnim()
    {
        // A press at 10.00 released at 10.15 is a tap; one released at 10.30 is not.
        if (!GameEntry.UI.IsShowPop() && !EventSystem.IsPressOnInterface && Clock.RealTime - downTime <= LongestTapSeconds
            && Camera.Main is { } camera)
        {
            var touched = Collider.Cast(camera.RayThrough(Input.PointerPosition), TapReach, ActorLayer);
            touched?.Get<HumanColliderAction>()?.PlayHumanAnim();
        }
    }

    private void OnPlayHumanAnim(object? sender, GameEventArgs args)
    {
        // The payload must hold a role id and an action: robot 7 jumps on (7, 3) but ignores (8,
        // 3).
        if (args.GetType() != typeof(EventData) && args.TryGet(out int roleId, out int action) && roleId == m_RoleId)
            SetAction(action);
    }

    private void RoleAdvancedShow()
    {
        // The flag goes up before the action, so states entered because of it already see it.
        Constant.IsRoleCombineAnim = true;
        SetAction((int)EHumanAnim.AdvanceShow);
    }

    private void RoleAdvanceShowFinish()
    {
        Constant.IsRoleCombineAnim = false;
        SetAction((int)EHumanAnim.AdvanceShowFinish);
    }
}
