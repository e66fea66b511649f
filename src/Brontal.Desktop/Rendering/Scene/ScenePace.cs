namespace Brontal.Desktop;

/// <summary>Decides whether what moves in the scene must be drawn again now, or can wait for a later frame.</summary>
/// <remarks>
/// A processor that draws spends most of an idle frame on a robot that turns by a pixel a frame. Drawn less often, it
/// looks as smooth as long as no edge jumps further between two pictures than the eye follows as a glide.
/// </remarks>
internal sealed class ScenePace
{
    /// <summary>The most that an edge may move on the screen from one picture of a resting scene to the next.</summary>
    public const float LargestStepPixels = 1.5f;

    /// <summary>How long nobody must have touched the game before its scene rests.</summary>
    public static readonly TimeSpan RestAfter = TimeSpan.FromSeconds(3);

    // Background programs on a desktop draw at a few frames a second. A resting scene draws at least as often, for
    // what moves without points to follow.
    private static readonly TimeSpan s_LongestWait = TimeSpan.FromSeconds(0.15);

    private readonly List<Vector2> m_Drawn = [];
    private TimeSpan m_DrawnAt;
    private int m_Waited;
    private float m_LastStep;

    /// <summary>The rest of a game that has the focus or not, as long as it has been untouched.</summary>
    public static SceneRest RestOf(bool focused) =>
        !focused ? SceneRest.Background : Input.UntouchedFor >= RestAfter ? SceneRest.Resting : SceneRest.Awake;

    /// <summary>True when the motion since the last picture cannot wait for another frame.</summary>
    /// <param name="points">Where the points of what moves lie now, in the window's pixels.</param>
    /// <remarks>Motion faster than a resting picture could show smoothly is drawn at every frame.</remarks>
    public bool IsDue(SceneRest rest, ReadOnlySpan<Vector2> points)
    {
        if (rest == SceneRest.Awake || points.Length != m_Drawn.Count || points.IsEmpty
            || Clock.Elapsed - m_DrawnAt >= s_LongestWait)
            return true;

        var step = 0f;
        for (var i = 0; i < points.Length; i++)
            step = MathF.Max(step, Vector2.Distance(points[i], m_Drawn[i]));

        // Not a number where a point lies behind the eye, and then its picture may have moved anywhere.
        var perFrame = step / ++m_Waited;
        var growth = step - m_LastStep;
        m_LastStep = step;
        if (!(perFrame <= LargestStepPixels))
            return true;

        // Waiting for one more frame would let the step go past the limit, even as the motion quickens.
        return rest == SceneRest.Resting && step + MathF.Max(perFrame, growth) > LargestStepPixels;
    }

    /// <summary>Remembers the picture that has just been drawn, which the next steps are measured from.</summary>
    public void Drawn(ReadOnlySpan<Vector2> points)
    {
        m_Drawn.Clear();
        m_Drawn.AddRange(points);
        m_DrawnAt = Clock.Elapsed;
        (m_Waited, m_LastStep) = (0, 0);
    }
}
