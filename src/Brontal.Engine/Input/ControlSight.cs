namespace Brontal.Engine;

/// <summary>
/// What the player has seen of the control that a press would reach: which it is and its face. One that has just come, or
/// whose face has just changed, takes no press for a moment, and a little longer while quick presses go on meeting it, so
/// that a press meant for what was there does nothing rather than something else.
/// </summary>
internal sealed class ControlSight
{
    /// <summary>About the time in which a quick second click follows the first.</summary>
    public const double SettleSeconds = 0.4;

    /// <summary>The longest that quick presses keep the moment going: a hand that hammers on is answered in the end.</summary>
    private const double LongestHoldSeconds = 1;

    private Selectable? m_Seen;
    private int m_Face;
    private double m_SettlesAt;
    private double m_ChangedAt;

    /// <summary>Whether a press would reach what the player saw.</summary>
    public bool IsSettled => Clock.RealTime >= m_SettlesAt;

    /// <summary>
    /// Whether a press reaches the control. One that does not keeps the moment going, as a hand that goes on pressing has
    /// not yet looked at what came.
    /// </summary>
    public bool TakePress()
    {
        if (IsSettled)
            return true;

        m_SettlesAt = Math.Min(Clock.RealTime + SettleSeconds, m_ChangedAt + LongestHoldSeconds);
        return false;
    }

    /// <summary>Takes in the control that a press would reach now.</summary>
    public void Look(Selectable? control)
    {
        var face = FaceOf(control);
        if (control != m_Seen || face != m_Face)
            (m_ChangedAt, m_SettlesAt) = (Clock.RealTime, Clock.RealTime + SettleSeconds);
        (m_Seen, m_Face) = (control, face);
    }

    /// <summary>The player has just aimed, and so has seen what is there now.</summary>
    public void Aim() => m_SettlesAt = 0;

    /// <summary>Whether the control is the one seen last, with the face that it showed then.</summary>
    public bool Shows(Selectable? control) => control == m_Seen && FaceOf(control) == m_Face;

    /// <summary>
    /// What tells the player what a click on the control does: which of its parts show, whether it is available, its
    /// colour, and what it was last given to act on (<see cref="Selectable.Renew"/>). Its texts are left out, as a price
    /// that changes with every purchase does not change the deed, and so are its marks that say that something waits
    /// there, and the controls within it, which are faces of their own.
    /// </summary>
    private static int FaceOf(Selectable? control)
    {
        if (control is null)
            return 0;

        var face = new HashCode();
        face.Add(control.Interactable);
        face.Add(control.Colors.Normal);
        face.Add(control.Renewals);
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
            if (child.Get<Selectable>() is not null || child.Get<WaitingMark>() is not null)
                continue;

            face.Add(child.Active);
            if (child.Active)
                AddShown(ref face, child);
        }
    }
}
