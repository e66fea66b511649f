namespace Brontal.Engine;

/// <summary>One press of the pointer, which ends as a click, as a drag or as nothing.</summary>
internal sealed class PointerGesture
{
    /// <summary>How far a click may wander, in canvas units.</summary>
    private const float DragThreshold = 20;

    private IPressHandler? m_Pressed;
    private IDragHandler? m_Grabbed;
    private Vector2 m_Start;

    public bool IsDragging { get; private set; }

    /// <param name="mayPress">False when the control under the pointer is not what the player saw there; a list still drags.</param>
    public void Begin(PointerData pointer, bool mayPress)
    {
        // The release of the press before may have been lost outside the window.
        End(pointer, mayClick: false);

        m_Start = pointer.Position;
        m_Grabbed = EventSystem.HandlerOf<IDragHandler>(pointer.Target);
        if (!mayPress && m_Grabbed is Selectable)
            m_Grabbed = null;

        var stopsIt = m_Grabbed is { IsRacing: true };
        while (m_Grabbed is Component offered && !m_Grabbed.OnGrab(pointer))
            m_Grabbed = EventSystem.HandlerOf<IDragHandler>(offered.Object.Parent);

        m_Pressed = stopsIt || !mayPress ? null : EventSystem.HandlerOf<IPressHandler>(pointer.Target);
        m_Pressed?.OnPointerDown(pointer);
    }

    public void Move(PointerData pointer)
    {
        if (m_Grabbed is not Component { IsRunning: true })
            return;

        if (!IsDragging)
        {
            var draggedItself = ReferenceEquals(m_Grabbed, m_Pressed);
            if (!draggedItself && Vector2.Distance(m_Start, pointer.Position) < DragThreshold)
                return;

            IsDragging = true;
            if (!draggedItself)
                Lift(pointer);
            m_Grabbed.OnBeginDrag(pointer with { Position = m_Start });
        }

        m_Grabbed.OnDrag(pointer);
    }

    public void End(PointerData pointer, bool mayClick)
    {
        var dragged = IsDragging ? m_Grabbed : null;
        (m_Grabbed, IsDragging) = (null, false);

        var pressed = Lift(pointer);
        dragged?.OnEndDrag(pointer);
        if (mayClick && pressed is Selectable control && control == EventSystem.HandlerOf<IPressHandler>(pointer.Target))
            control.Click();
    }

    private IPressHandler? Lift(PointerData pointer)
    {
        var pressed = m_Pressed;
        m_Pressed = null;
        pressed?.OnPointerUp(pointer);
        return pressed;
    }
}
