/*
 * Turns grabs, pulls, releases and glides into the offset of a list. Those calls only record
 * state; Step, called once a frame with the current offset, computes the next one, which the
 * caller has to apply. It follows the pointer while held, coasts after a release, and otherwise
 * works off the remaining glide. A pending glide takes precedence over coasting.
 */
namespace Brontal.Engine;

/// <summary>How the offset of a list moves from frame to frame, between 0 and its maximum.</summary>
public sealed class ScrollMotion
{
    // Rates of exponential decay, per second.
    private const float Friction = 2.6f;
    private const float EdgeBrake = 32;
    private const float SpringBack = 14;
    private const float WheelEase = 20;
    private const float SpeedSmoothing = 22;

    private const float Stiffness = 0.5f;
    private const float MaxSpeed = 9000;
    private const float RacingSpeed = 400;
    private const float RestSpeed = 12;
    private const float RestDistance = 0.5f;

    /// <summary>
    /// The pull is kept whole, apart from its start, so that the resistance past an end applies to
    /// the full distance and not to an already damped offset.
    /// </summary>
    private float m_HeldFrom;
    private float m_Pulled;
    private float m_Speed;
    private float m_GlideLeft;
    private bool m_Coasting;
    private bool m_JustReleased;

    public bool IsHeld { get; private set; }

    public bool IsMoving => IsHeld || m_Coasting || m_GlideLeft != 0;

    public bool IsRacing => Math.Abs(m_Speed) > RacingSpeed;

    public void Grab(float offset) => (IsHeld, m_HeldFrom, m_Pulled) = (true, offset, 0);

    /// <summary>The pointer is this far from where it grabbed.</summary>
    public void Pull(float distance) => m_Pulled = distance;

    /// <summary>
    /// The right side is read before IsHeld is cleared, so a release without a hold starts no
    /// coasting.
    /// </summary>
    public void Release() => (m_Coasting, m_JustReleased, IsHeld) = (IsHeld, IsHeld, false);

    /// <summary>Moves smoothly by a distance, and stops at the ends.</summary>
    public void Glide(float distance) => (m_GlideLeft, m_Speed) = (m_GlideLeft + distance, 0);

    public void Stop() => (IsHeld, m_Coasting, m_JustReleased, m_Speed, m_GlideLeft) = (false, false, false, 0, 0);

    /// <summary>The offset after a frame.</summary>
    public float Step(float offset, float max, float viewLength, float seconds)
    {
        // One more step follows the pointer after a release, so the last pull still counts towards
        // position and speed.
        if (IsHeld || m_JustReleased)
            return Follow(offset, max, viewLength, seconds);
        if (m_Coasting && m_GlideLeft == 0)
            return Coast(offset, max, seconds);

        offset = Math.Clamp(offset, 0, max);
        var left = Math.Clamp(offset + m_GlideLeft, 0, max) - offset;
        // With 174 left and a frame of 1/60 s, about 125 remains and 49 is moved now; a remainder
        // under RestDistance is moved whole.
        m_GlideLeft = Math.Abs(left) < RestDistance ? 0 : left * Decay(WheelEase, seconds);
        return offset + left - m_GlideLeft;
    }

    private float Follow(float offset, float max, float viewLength, float seconds)
    {
        m_JustReleased = false;
        var wanted = m_HeldFrom + m_Pulled;
        var inside = Math.Clamp(wanted, 0, max);
        var beyond = (wanted - inside) * Stiffness;
        // Past an end the list lags more and more and never gets a whole view away: 300 too far in
        // a view of 600 is halved to 150, then shown as 120.
        var next = inside + beyond / (1 + Math.Abs(beyond) / Math.Max(viewLength, 1));
        // A frame of no length keeps the old speed instead of dividing by zero.
        var speed = seconds > 0 ? Math.Clamp((next - offset) / seconds, -MaxSpeed, MaxSpeed) : m_Speed;
        m_Speed = float.Lerp(speed, m_Speed, Decay(SpeedSmoothing, seconds));
        return next;
    }

    private float Coast(float offset, float max, float seconds)
    {
        var inside = Math.Clamp(offset, 0, max);
        var beyond = (offset - inside) * Decay(SpringBack, seconds);
        m_Speed *= Decay(beyond == 0 ? Friction : EdgeBrake, seconds);
        if (Math.Abs(m_Speed) > RestSpeed || Math.Abs(beyond) > RestDistance)
            return inside + beyond + m_Speed * seconds;

        // Clears the coasting flag and the leftover speed, so that IsMoving turns false.
        Stop();
        return inside;
    }

    /// <summary>
    /// Exponential, so two half frames shrink a value exactly as much as one whole frame.
    /// </summary>
    private static float Decay(float rate, float seconds) => MathF.Exp(-rate * seconds);
}
