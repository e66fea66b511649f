namespace VodoRizi.Runtime;

/// <summary>Reads drags and pinches that begin on the open upper half of the screen. The mouse wheel is a pinch too.</summary>
public sealed class FingerTouch : Component
{
    private const float ScaleEachNotch = 0.92f;

    private Touch oldTouch1;
    private Touch oldTouch2;
    private TouchEvent? m_TouchEvent;
    private bool m_IsTouch;
    private bool m_IsZoomScale;
    private Vector2 m_LastPosition;

    // The window can be resized, so its middle is looked up each time.
    private static float halfHeight => Display.Height / 2f;

    public void InitTouchEvent(TouchEvent touchEvent) => m_TouchEvent = touchEvent;

    internal void Read(params ReadOnlySpan<Touch> touches)
    {
        if (touches is [var first, var second, ..])
        {
            Pinch(first, second);
            return;
        }

        if (m_IsZoomScale)
        {
            m_IsZoomScale = false;
            m_TouchEvent?.OnZoomFinish?.Invoke();
        }

        if (touches is [var only])
        {
            Drag(only);
        }
        else if (m_IsTouch)
        {
            m_IsTouch = false;
            m_TouchEvent?.OnFingerFinish?.Invoke();
        }
    }

    protected override void OnUpdate()
    {
        Span<Touch> touches = stackalloc Touch[Input.TouchCount];
        for (var i = 0; i < touches.Length; i++)
            touches[i] = Input.GetTouch(i);
        Read(touches);
        if (m_IsTouch || m_IsZoomScale)
            Input.NoteSceneTouch();
        EventSystem.SceneShape = m_IsTouch ? PointerShape.Grabbing
            : Input.PointerIsInside && TurnsAt(Input.PointerPosition) ? PointerShape.Grab
            : PointerShape.Arrow;

        if (Input.Wheel != 0 && !Utility.CanvasAPI.IsPointerOverObject())
        {
            Input.NoteSceneTouch();
            m_TouchEvent?.OnZoomFinger?.Invoke(MathF.Pow(ScaleEachNotch, Input.Wheel));
        }
    }

    protected override void OnDisable() => EventSystem.SceneShape = PointerShape.Arrow;

    // In the close-up the robot fills both halves.
    private static bool TurnsAt(Vector2 position) => position.Y >= halfHeight || !Constant.IsVerticalScreen;

    private static bool IsOnRobot(Touch touch) =>
        TurnsAt(touch.Position) && !Utility.CanvasAPI.IsPointerOverObject(touch.FingerId);

    private void Pinch(Touch first, Touch second)
    {
        var dOld = Vector2.Distance(oldTouch1.Position, oldTouch2.Position);
        var dNew = Vector2.Distance(first.Position, second.Position);
        (oldTouch1, oldTouch2) = (first, second);
        if (m_IsZoomScale)
        {
            m_TouchEvent?.OnZoomFinger?.Invoke(dOld > dNew ? 2 - (dNew / dOld) : dOld < dNew ? dOld / dNew : 1);
        }
        else if (IsOnRobot(first) && IsOnRobot(second))
        {
            m_IsZoomScale = true;
            m_TouchEvent?.OnZoomStart?.Invoke();
        }
    }

    private void Drag(Touch touch)
    {
        // Only a touch that begins on the robot holds it: a press meant for a window over it, which closes that window,
        // finds the robot behind it when it ends, and is no touch of the robot.
        if (!m_IsTouch)
        {
            (m_IsTouch, m_LastPosition) = (touch.Phase == TouchPhase.Began && IsOnRobot(touch), touch.Position);
            if (m_IsTouch)
                m_TouchEvent?.OnFingerStart?.Invoke();
            return;
        }

        // A step that has been reported is used up, or it would turn the robot again under a resting pointer. A phone
        // turns its screen for the close-up and reads the other axis there; a desktop window stays upright, so a sideways
        // drag turns the robot everywhere.
        var delta = touch.Position - m_LastPosition;
        if (delta.X != 0)
            m_LastPosition = touch.Position;
        if (Math.Abs(delta.X) > Math.Abs(delta.Y))
            m_TouchEvent?.OnFinger?.Invoke(delta.X);
    }
}
