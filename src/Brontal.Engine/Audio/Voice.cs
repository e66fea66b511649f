namespace Brontal.Engine;

/// <summary>The half of a sound source that the device's thread renders.</summary>
internal sealed class Voice
{
    // The gain follows its target within a few milliseconds, so that stops and volume steps do not click.
    private const float GainSmoothing = 1f / 200;
    private const float Inaudible = 1e-4f;
    private const float Scale = 1f / -short.MinValue;

    private readonly Lock m_Lock = new();
    private SoundClip? m_Clip;
    private VoiceSteering m_Steering;
    private Vector2 m_Gain;
    private double m_Frame;
    private bool m_IsHalted;

    public void Start(SoundClip clip, double seconds, VoiceSteering steering)
    {
        lock (m_Lock)
        {
            (m_Clip, m_Frame, m_Steering, m_IsHalted) =
                (clip.Frames > 0 ? clip : null, seconds * clip.SampleRate, steering, false);

            // A clip's own start is silent; a loop, or the middle of a clip, has to be eased in.
            m_Gain = steering.Loop || seconds > 0 ? Vector2.Zero : steering.Gain;
        }
    }

    public void Steer(VoiceSteering steering)
    {
        lock (m_Lock)
            (m_Steering, m_IsHalted) = (steering, false);
    }

    /// <summary>Dies away, and then holds its place until it is steered again.</summary>
    public void Halt()
    {
        lock (m_Lock)
            (m_Steering, m_IsHalted) = (m_Steering with { Gain = Vector2.Zero }, true);
    }

    public void AddTo(Span<Vector2> mix)
    {
        lock (m_Lock)
        {
            if (m_Clip is not { } clip || (m_IsHalted && m_Gain == Vector2.Zero))
                return;

            var step = (double)m_Steering.Speed * clip.SampleRate / AudioOutput.SampleRate;
            if (m_Gain == Vector2.Zero && m_Steering.Gain == Vector2.Zero)
            {
                // A muted voice only keeps its place.
                m_Frame += step * mix.Length;
            }
            else
            {
                foreach (ref var frame in mix)
                {
                    if (m_Gain != m_Steering.Gain)
                        m_Gain += (m_Steering.Gain - m_Gain) * GainSmoothing;
                    frame += m_Gain * Interpolate(clip);
                    m_Frame += step;
                }
            }

            if (Vector2.Distance(m_Gain, m_Steering.Gain) < Inaudible)
                m_Gain = m_Steering.Gain;
            if (m_Steering.Loop)
                m_Frame %= clip.Frames;
            else if (m_Frame >= clip.Frames)
                m_Clip = null;
        }
    }

    /// <summary>A cubic through the four nearest frames; a straight line would add a metallic hiss to low-rate clips.</summary>
    private Vector2 Interpolate(SoundClip clip)
    {
        var index = (int)m_Frame;
        var t = (float)(m_Frame - index);
        var samples = clip.Samples;

        // The device's thread runs this for every frame of the mix, so the common cases skip the ends' care: a
        // frame that falls on a sample (every other one of a clip at half the rate) needs no curve, and one well
        // inside the clip has all four neighbours at hand.
        if (t == 0 && (uint)index < (uint)clip.Frames)
            return Scale * At(samples, index);
        var (a, b, c, d) = index >= 1 && index + 2 < clip.Frames
            ? (At(samples, index - 1), At(samples, index), At(samples, index + 1), At(samples, index + 2))
            : (Read(clip, index - 1), Read(clip, index), Read(clip, index + 1), Read(clip, index + 2));
        return Scale * (b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a))));
    }

    private Vector2 Read(SoundClip clip, int index)
    {
        if ((uint)index >= (uint)clip.Frames)
        {
            if (!m_Steering.Loop)
                return Vector2.Zero;
            index = (index % clip.Frames + clip.Frames) % clip.Frames;
        }
        return At(clip.Samples, index);
    }

    private static Vector2 At(ReadOnlySpan<short> samples, int index) => new(samples[2 * index], samples[2 * index + 1]);
}
