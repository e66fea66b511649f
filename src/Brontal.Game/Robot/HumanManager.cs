/*
 * Keeps the turntable scene in step with game events. The constructor builds the list of handlers,
 * OnEnable and OnDisable switch it on and off, and OnCreate finds the turntable and the background
 * that the handlers use. Loading events lead to LoadHumanMesh, the advance show hides the
 * background until its finish event, and the screen event moves the camera. Parts reach the growth
 * curve through the static Instance.
 */
namespace VodoRizi.Runtime;

/// <summary>Shows the robot in use on the turntable, and places the camera. It is driven by events alone.</summary>
public sealed partial class HumanManager : Component
{
    public const int NormalScreen = 1;
    public const int FullScreen = 2;

    [Baked] internal SceneObject? m_Background;
    [Baked] internal SceneObject? m_Camera;
    [Baked] internal Curve m_AnimationCurve = Curve.Line(0, 1);
    [Baked] internal Transform? Camera_FullScreen;
    [Baked] internal Transform? Camera_NormalScreen;

    private readonly EventSubscriptions m_Events;
    private RotationAnimation m_RotationAnimation = null!;

    public HumanManager() => m_Events = new EventSubscriptions()
        .On(EventID.LoadHumanMesh, LoadHumanMesh)
        .On(UIEvent.RefreshRole, LoadHumanMesh)
        .On(UIEvent.ShowRoleUnlockAnim, OnShowRoleUnlockAnim)
        .On(EventID.RoleAdvancedShow, RoleAdvancedShow)
        .On(EventID.RoleAdvancedShowFinish, RoleAdvanceShowFinish)
        .On(UIEvent.CameraScreen, OnCameraScreen);

    /// <summary>
    /// Set in OnCreate and cleared in OnDestroy; while it is null, GetAnimCurve gives the progress
    /// back unchanged, so 0.4 stays 0.4.
    /// </summary>
    public static HumanManager? Instance { get; private set; }

    /// <summary>How far a part's meshes have grown at that share of its levels.</summary>
    public static float GetAnimCurve(float progress) => Instance?.m_AnimationCurve.Evaluate(progress) ?? progress;

    protected override void OnCreate()
    {
        Instance = this;
        m_RotationAnimation = Get<RotationAnimation>() ?? Object.Add<RotationAnimation>();
        // The turntable rests until Present or RoleAdvanceShowFinish sets it going.
        m_RotationAnimation.SetIsPlay(false);
        // The search through the stage runs only when no background was baked in.
        m_Background ??= Stage.FindAll<Transform>().FirstOrDefault(each => each.Object.Name == "Background")?.Object;
    }

    protected override void OnEnable() => m_Events.Subscribe();

    protected override void OnStart() =>
        GameEntry.Event.Fire(this, ApplicationEvent.CameraBloom, GameEntry.Config.IsOpen(EQualityParam.Bloom));

    protected override void OnDisable() => m_Events.Unsubscribe();

    private void RoleAdvancedShow()
    {
        m_RotationAnimation.ResetRotation();
        Utility.EngineAPI.SetActive(m_Background, false);
        GameEntry.Effect.PlayEffect(Transform, AssetDefine.RoleComposeFX);
    }

    private void RoleAdvanceShowFinish()
    {
        m_RotationAnimation.SetIsPlay(true);
        Utility.EngineAPI.SetActive(m_Background, true);
    }

    private void OnCameraScreen(object? sender, GameEventArgs args)
    {
        var marker = args switch
        {
            EventData<int> { Data: NormalScreen } => Camera_NormalScreen,
            EventData<int> { Data: FullScreen } => Camera_FullScreen,
            _ => null,
        };
        // An unknown screen number, another argument type or a missing marker leaves the camera
        // where it is.
        if (marker is not null && m_Camera?.Transform is { } camera)
        {
            // Local values are copied, so the camera meets the marker only where both have
            // equivalent parents.
            camera.LocalPosition = marker.LocalPosition;
            camera.LocalScale = marker.LocalScale;
            camera.LocalRotation = marker.LocalRotation;
        }
    }
}
