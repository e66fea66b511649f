namespace Brontal.Engine;

/// <summary>
/// What the player has seen under the pointer: the control there and its face. A control that came under a resting
/// pointer, or whose face changed there, takes no press for a moment, and a little longer while quick presses go on
/// meeting it, so that a click meant for what was there does nothing rather than something else. Where the pointer went, or what a
/// list that is moving brings under it, is the player's aim.
/// </summary>
internal sealed class PointerSight
{
    /// <summary>About the time in which a quick second click follows the first.</summary>
    public const double SettleSeconds = 0.4;

    /// <summary>The longest that quick presses keep the moment going: a hand that hammers on is answered in the end.</summary>
    private const double LongestHoldSeconds = 1;

    private Selectable? m_Seen;
    private int m_Face;
    private Vector2 m_At = new(float.NaN);
    private double m_SettlesAt;
    private double m_ChangedAt;

    /// <summary>Whether a press at the pointer would reach what the player saw there.</summary>
    public bool IsSettled => Clock.RealTime >= m_SettlesAt;

    /// <summary>
    /// Whether a press reaches what is under the pointer. One that does not keeps the moment going, as a hand that goes on
    /// clicking has not yet looked at what came under it.
    /// </summary>
    public bool TakePress()
    {
        if (IsSettled)
            return true;

        m_SettlesAt = Math.Min(Clock.RealTime + SettleSeconds, m_ChangedAt + LongestHoldSeconds);
        return false;
    }

    /// <summary>Takes in what is under the pointer now.</summary>
    public void Look(PointerData pointer)
    {
        var aimed = pointer.Position != m_At || EventSystem.HandlerOf<ScrollView>(pointer.Target) is { IsMoving: true };
        m_At = pointer.Position;
        var control = EventSystem.HandlerOf<Selectable>(pointer.Target);
        var face = FaceOf(control);
        if (aimed)
            m_SettlesAt = 0;
        else if (control != m_Seen || face != m_Face)
            (m_ChangedAt, m_SettlesAt) = (Clock.RealTime, Clock.RealTime + SettleSeconds);
        (m_Seen, m_Face) = (control, face);
    }

    /// <summary>Whether a press at that point now would reach what the player saw there.</summary>
    public bool WouldTake(PointerData pointer)
    {
        if (pointer.Position != m_At)
            return true;

        var control = EventSystem.HandlerOf<Selectable>(pointer.Target);
        return control == m_Seen && FaceOf(control) == m_Face && IsSettled;
    }

    /// <summary>
    /// What tells the player what a click on the control does: which of its parts show, whether it is available and its
    /// colour. Its texts are left out, as a price that changes with every purchase does not change the deed, and so are
    /// the controls within it, which are faces of their own.
    /// </summary>
    private static int FaceOf(Selectable? control)
    {
        if (control is null)
            return 0;

        var face = new HashCode();
        face.Add(control.Interactable);
        face.Add(control.Colors.Normal);
        AddShown(ref face, control.Object);
        return face.ToHashCode();
    }

    private static void AddShown(ref HashCode face, SceneObject node)
    {
        // By index, as an enumerator of the list would be garbage in every frame.
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (child.Get<Selectable>() is not null)
                continue;

            face.Add(child.Active);
            if (child.Active)
                AddShown(ref face, child);
        }
    }
}
