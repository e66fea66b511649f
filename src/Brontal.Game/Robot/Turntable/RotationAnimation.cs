namespace VodoRizi.Runtime;

/// <summary>The turntable: it turns by itself, follows a drag and coasts after it, and zooms the camera on a pinch.</summary>
public sealed class RotationAnimation : Component
{
    private const float StoredSpeed = -1;
    private const float DefaultSpeedSetting = 0.5f;
    private const float NoInertia = 2;

    /// <summary>How much of the inertia has faded, over its time from 0 to 1.</summary>
    [Baked] internal Curve m_AnimationCurve = Curve.Line(0, 1);
    [Baked] internal float m_ZoomSpeed = 1;

    private readonly EventSubscriptions m_Events;
    private float m_AutoRotationSpeed = 5;
    private float m_HandRotationSpeed = 200;
    private float m_MaxInertiaTime = 1;
    private float m_MaxIneratiaRatio = 0.5f;

    // Named by the zoom: the least of it is the widest view.
    private float m_MinFOV = 70;
    private float m_MaxFOV = 25;
    private bool m_IsHand;
    private bool m_IsPlay;
    private int m_DefaultRotationSpeed;
    private float m_RotationDir = 1;
    private float m_InertiaSize;
    private float m_InertiaTime = NoInertia;

    public RotationAnimation() => m_Events = new EventSubscriptions().On(UIEvent.RefreshRotationSpeed, RefreshRotationSpeed);

    public void SetIsPlay(bool isPlay) => m_IsPlay = isPlay;

    public void ResetRotation() => (Transform.LocalRotation, m_IsPlay) = (Quaternion.Identity, false);

    /// <param name="speed">A share of the full speed; a negative one stands for the player's setting.</param>
    public void RefreshRotation(float speed) => m_AutoRotationSpeed =
        m_DefaultRotationSpeed
        * (speed >= 0 ? speed : GameEntry.Setting.GetFloat(EGameConfig.AutoRotationSpeed, DefaultSpeedSetting));

    protected override void OnEnable() => m_Events.Subscribe();

    protected override void OnStart()
    {
        var define = GameEntry.Table.Define;
        m_DefaultRotationSpeed = define.GetInt(DefineRow.AutoRotationSpeed);
        m_HandRotationSpeed = define.GetInt(DefineRow.HandRotationSpeed);
        m_MaxInertiaTime = define.GetFloat(DefineRow.InertiaSeconds);
        m_MaxIneratiaRatio = define.GetFloat(DefineRow.InertiaRatio);
        m_MinFOV = define.GetFloat(DefineRow.ZoomedOutFieldOfView);
        m_MaxFOV = define.GetFloat(DefineRow.ZoomedInFieldOfView);
        RefreshRotation(StoredSpeed);
        this.GetOrAddComponent<FingerTouch>()?.InitTouchEvent(new TouchEvent
        {
            OnFinger = OnFinger,
            OnFingerStart = OnFingerStart,
            OnFingerFinish = OnFingerFinish,
            OnZoomFinger = OnZoomFinger,
        });
    }

    protected override void OnUpdate()
    {
        if (m_IsPlay && !m_IsHand)
            AutoRotation();
    }

    protected override void OnDisable() => m_Events.Unsubscribe();

    private void RefreshRotationSpeed(object? sender, GameEventArgs args)
    {
        if (args.GetType() != typeof(EventData))
            RefreshRotation(args is EventData<float> speed ? speed.Data : StoredSpeed);
    }

    private void AutoRotation()
    {
        var step = m_AutoRotationSpeed * Clock.DeltaTime;
        if (m_InertiaTime < 1)
        {
            var time = m_InertiaTime + (Clock.DeltaTime / m_MaxInertiaTime);
            m_InertiaTime = time <= 1 ? time : NoInertia;
            step += m_MaxIneratiaRatio * m_InertiaSize * (1 - m_AnimationCurve.Evaluate(m_InertiaTime));
        }

        Turn(m_RotationDir * step);
    }

    private void OnFingerStart() => m_IsHand = true;

    private void OnFingerFinish() => m_IsHand = false;

    private void OnFinger(float deltaX)
    {
        // Not cut to whole degrees: a slow drag moves a pixel or two a frame, and would never turn at all.
        var angle = m_HandRotationSpeed * (deltaX / Display.Width);
        Turn(angle);
        if (angle != 0)
            m_RotationDir = Math.Sign(angle);
        (m_InertiaTime, m_InertiaSize) = (0, Math.Abs(angle));
    }

    private void OnZoomFinger(float scale)
    {
        if (Camera.Main is { FieldOfView: var fov } camera)
            camera.FieldOfView = Math.Max(Math.Min(fov + ((scale - 1) * fov * m_ZoomSpeed), m_MinFOV), m_MaxFOV);
    }

    private void Turn(float degrees)
    {
        if (degrees != 0)
            Transform.LocalEulerAngles -= new Vector3(0, degrees, 0);
    }
}
