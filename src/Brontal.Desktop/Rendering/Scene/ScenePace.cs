using System.Runtime.InteropServices;

namespace Brontal.Desktop;

/// <summary>Decides whether what moves in the scene must be drawn again now, or can wait.</summary>
/// <remarks>
/// A processor that draws spends most of an idle frame on a robot that turns by a pixel a frame. Drawn less often, it
/// looks as smooth as long as no edge jumps further between two pictures than the eye follows as a glide. Pictures are
/// timed by the motion, not by the frames: a turn of 0.8 pixels a frame is drawn every 1.8 frames, where whole frames
/// would have to draw every one. The eye follows a glide by its angle, so the step is judged against the width of the
/// interface's column, which the camera's view spans: a column twice as wide shows the robot twice as large, allows
/// steps of twice as many pixels, and rests as often.
/// <para>
/// The scene rests, in view, from the start and whenever nobody has turned or zoomed it for <see cref="RestAfter"/>,
/// whatever is done with the widgets over it. Then slow motion is drawn at least <see cref="LeastPicturesInView"/>
/// times a second. Without the focus, all motion is drawn <see cref="PicturesUnseen"/> times a second, and no more.
/// </para>
/// </remarks>
internal sealed class ScenePace
{
    /// <summary>The most that an edge may move from one picture of a resting scene to the next, in a column this wide.</summary>
    public const float LargestStepPixels = 1.5f;

    /// <summary>The width of the interface's column in which an edge may move <see cref="LargestStepPixels"/>.</summary>
    /// <remarks>The picture spans the column, so that its content grows with the column's width.</remarks>
    public const int UsualColumnWidth = 540;

    /// <summary>How often a resting scene in view draws at least, for what moves without points to follow.</summary>
    public const int LeastPicturesInView = 6;

    /// <summary>How often a game without the focus draws what moves slowly, and its interface: as seldom as a background
    /// program.</summary>
    public const int PicturesUnseen = 4;

    /// <summary>The longest that a picture without the focus waits, <see cref="PicturesUnseen"/> times a second.</summary>
    public static readonly TimeSpan UnseenPicture = TimeSpan.FromSeconds(1.0 / PicturesUnseen);

    /// <summary>How long nobody must have turned or zoomed the scene before it rests.</summary>
    public static readonly TimeSpan RestAfter = TimeSpan.FromSeconds(3);

    // A picture is timed for a little less than the limit, since the motion may quicken meanwhile.
    private const float TimedShare = 0.95f;

    // How much faster than the fastest of late the motion is foreseen to go. A robot's stir sets in within a frame or
    // two: from 18 to 37 pixels a second between one picture and the next, at the window's usual size.
    private const float Quickening = 1.4f;

    // Sooner than this, a picture is drawn in the frame at hand.
    private static readonly TimeSpan s_ShortestWait = TimeSpan.FromMilliseconds(3);

    // How soon the fastest motion of late is forgotten: to a third in half a second, about the length of a stir.
    private static readonly TimeSpan s_PeakFades = TimeSpan.FromSeconds(0.5);

    private readonly List<Vector2> m_Drawn = [];
    private readonly List<Vector2> m_Seen = [];
    private TimeSpan m_DrawnAt;
    private TimeSpan m_CheckedAt;
    private float m_PeakSpeed;

    /// <summary>How long from now the scene must be drawn, when that falls before the next frame; else null.</summary>
    public TimeSpan? DueIn { get; private set; }

    /// <summary>The most that an edge may move from one picture of a resting scene to the next, in the window as it is.</summary>
    public static float LargestStep => LargestStepPixels * Display.Width / UsualColumnWidth;

    /// <summary>The rest of a game that has the focus or not, as long as its scene has been untouched.</summary>
    public static SceneRest RestOf(bool focused) =>
        !focused ? SceneRest.Background : Input.SceneUntouchedFor >= RestAfter ? SceneRest.Resting : SceneRest.Awake;

    /// <summary>True when the motion since the last picture cannot wait.</summary>
    /// <param name="points">Where the points of what moves lie now, in the window's pixels.</param>
    public bool IsDue(SceneRest rest, ReadOnlySpan<Vector2> points)
    {
        var now = Clock.Elapsed;
        var (since, sinceCheck) = (now - m_DrawnAt, now - m_CheckedAt);
        m_CheckedAt = now;
        DueIn = null;
        if (rest == SceneRest.Awake || points.Length != m_Drawn.Count || points.IsEmpty)
            return true;

        // How far the picture has fallen behind, and how fast any point has moved since the last look.
        var (step, lately) = (LargestMove(CollectionsMarshal.AsSpan(m_Drawn), points), LargestMove(CollectionsMarshal.AsSpan(m_Seen), points));
        m_Seen.Clear();
        m_Seen.AddRange(points);
        var speed = MathF.Max(PerSecond(step, since), PerSecond(lately, sinceCheck));

        // A robot at rest still stirs, and a stir quickens faster than a frame shows; so the fastest of late, and well
        // more, is foreseen.
        if (float.IsFinite(speed))
            m_PeakSpeed = MathF.Max(speed * Quickening, m_PeakSpeed * MathF.Exp(-(float)(sinceCheck / s_PeakFades)));
        var frame = TimeSpan.FromSeconds(1.0 / Math.Max(App.TargetFrameRate, 1));
        var largest = LargestStep;
        // Motion faster than a resting picture could show smoothly is drawn at every frame in view. Without the focus
        // nobody follows the motion, however fast it goes.
        if (rest != SceneRest.Background && speed * frame.TotalSeconds > largest)
            return true;

        // The longest wait is kept to the moment, between frames where it falls there, and a frame that falls a little
        // short of it draws, rather than the one after it.
        var longest = rest == SceneRest.Background ? UnseenPicture : TimeSpan.FromSeconds(1.0 / LeastPicturesInView);
        var untilLongest = longest - since;
        if (untilLongest <= s_ShortestWait)
            return true;

        var timed = TimedShare * largest;
        TimeSpan? due = untilLongest < frame ? untilLongest : null;
        if (rest == SceneRest.Resting && step + (m_PeakSpeed * frame.TotalSeconds) > timed)
        {
            // The step would pass the limit before the next frame: the picture is due between the two.
            var left = TimeSpan.FromSeconds(Math.Max(timed - step, 0) / m_PeakSpeed);
            if (left < s_ShortestWait)
                return true;

            due = due < left ? due : left;
        }

        DueIn = due;
        return false;
    }

    /// <summary>The furthest that any point has moved from one place to the other, in pixels.</summary>
    /// <returns>
    /// Infinity for lists of other lengths, which hold other figures; not a number where a point lies behind the eye,
    /// and then its picture may have moved anywhere.
    /// </returns>
    public static float LargestMove(ReadOnlySpan<Vector2> from, ReadOnlySpan<Vector2> to)
    {
        if (from.Length != to.Length)
            return float.PositiveInfinity;

        var largest = 0f;
        for (var i = 0; i < to.Length; i++)
            largest = MathF.Max(largest, Vector2.Distance(from[i], to[i]));
        return largest;
    }

    // Any move at all in no time is too fast to wait for.
    private static float PerSecond(float pixels, TimeSpan time) =>
        pixels == 0 ? 0 : time > TimeSpan.Zero ? pixels / (float)time.TotalSeconds : float.PositiveInfinity;

    /// <summary>Remembers the picture that has just been drawn, which the next steps are measured from.</summary>
    public void Drawn(ReadOnlySpan<Vector2> points)
    {
        // Another figure stirs in its own way.
        if (points.Length != m_Drawn.Count)
            m_PeakSpeed = 0;
        m_Drawn.Clear();
        m_Drawn.AddRange(points);
        m_Seen.Clear();
        m_Seen.AddRange(points);
        m_DrawnAt = m_CheckedAt = Clock.Elapsed;
        DueIn = null;
    }
}
