namespace Brontal.Engine;

/// <summary>
/// What the player has seen under the pointer. A control that came under a resting pointer, or whose face changed there,
/// takes no press for a moment (<see cref="ControlSight"/>). Where the pointer went, or what a list that is moving brings
/// under it, is the player's aim.
/// </summary>
internal sealed class PointerSight
{
    private readonly ControlSight m_Control = new();
    private Vector2 m_At = new(float.NaN);

    /// <inheritdoc cref="ControlSight.TakePress"/>
    public bool TakePress() => m_Control.TakePress();

    /// <summary>Takes in what is under the pointer now.</summary>
    public void Look(PointerData pointer)
    {
        var aimed = pointer.Position != m_At || EventSystem.HandlerOf<ScrollView>(pointer.Target) is { IsMoving: true };
        m_At = pointer.Position;
        m_Control.Look(EventSystem.HandlerOf<Selectable>(pointer.Target));
        if (aimed)
            m_Control.Aim();
    }

    /// <summary>Whether a press at that point now would reach what the player saw there.</summary>
    public bool WouldTake(PointerData pointer) =>
        pointer.Position != m_At || (m_Control.Shows(EventSystem.HandlerOf<Selectable>(pointer.Target)) && m_Control.IsSettled);
}
