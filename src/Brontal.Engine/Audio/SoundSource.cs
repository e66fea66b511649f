namespace Brontal.Engine;

/// <summary>Plays one clip at a time. It keeps the engine's time, so it runs and ends the same without a device.</summary>
public sealed class SoundSource : Component
{
    private const float SpeedOfSound = 343;

    private readonly Voice m_Voice = new();
    private bool m_IsStarted;
    private double m_Position;
    private double m_PositionReadAt;
    private float m_Distance;

    public SoundClip? Clip { get; set; }

    public MixerGroup? Output { get; set; }

    public float Volume { get; set; } = 1;

    public bool Mute { get; set; }

    public bool Loop { get; set; }

    /// <summary>The speed of playback; 2 is an octave up.</summary>
    public float Pitch { get; set => field = Math.Max(value, 0); } = 1;

    /// <summary>From -1 (left) to 1 (right).</summary>
    public float Pan { get; set; }

    /// <summary>How far the distance to the listener counts, from 0 (not at all) to 1.</summary>
    public float SpatialBlend { get; set; }

    /// <summary>The distance at which a sound in space has faded to nothing.</summary>
    public float MaxDistance { get; set; } = 100;

    public float DopplerLevel { get; set; } = 1;

    /// <summary>Where in the clip <see cref="Play"/> begins, in seconds.</summary>
    public float StartTime { get; set; }

    public bool IsPaused { get; private set; }

    public bool IsPlaying => m_IsStarted && !IsPaused;

    public void Play()
    {
        if (Clip is null || !IsRunning)
            return;

        (m_IsStarted, IsPaused, m_Position, m_PositionReadAt) = (true, false, StartTime, Clock.RealTime);
        m_Distance = DistanceToListener();
        m_Voice.Start(Clip, StartTime, Steering(Pitch));
    }

    public void Stop()
    {
        // A sound that has run out is left alone: the device may still be a moment behind the clock.
        if (m_IsStarted)
            m_Voice.Halt();
        (m_IsStarted, IsPaused) = (false, false);
    }

    public void Pause()
    {
        IsPaused = m_IsStarted;
        if (IsPaused)
            m_Voice.Halt();
    }

    public void Resume()
    {
        if (!IsPaused)
            return;

        (IsPaused, m_PositionReadAt) = (false, Clock.RealTime);
        m_Voice.Steer(Steering(Pitch));
    }

    protected override void OnEnable() => AudioOutput.Add(m_Voice);

    protected override void OnDisable()
    {
        Stop();
        AudioOutput.Remove(m_Voice);
    }

    protected override void OnUpdate()
    {
        if (!IsPlaying)
            return;

        var now = Clock.RealTime;
        var speed = Pitch * DopplerShift((float)(now - m_PositionReadAt));
        m_Position += (now - m_PositionReadAt) * speed;
        m_PositionReadAt = now;
        m_Voice.Steer(Steering(speed));
        m_IsStarted = Loop || m_Position < Clip?.Seconds;
    }

    private float DistanceToListener() =>
        SpatialBlend > 0 && SoundListener.Latest is { } listener
            ? Vector3.Distance(listener.Transform.Position, Transform.Position)
            : 0;

    private float DopplerShift(float seconds)
    {
        var before = m_Distance;
        m_Distance = DistanceToListener();
        var receding = seconds > 0 ? (m_Distance - before) / seconds * DopplerLevel * SpatialBlend : 0;
        return SpeedOfSound / (SpeedOfSound + Math.Max(receding, -SpeedOfSound / 2));
    }

    private VoiceSteering Steering(float speed)
    {
        var rollOff = m_Distance > 0 ? SpatialBlend * Math.Min(m_Distance / MaxDistance, 1) : 0;
        var gain = Mute ? 0 : Volume * (Output?.Gain ?? 1) * (1 - rollOff);
        return new VoiceSteering(gain * Vector2.Clamp(new Vector2(1 - Pan, 1 + Pan), Vector2.Zero, Vector2.One), speed, Loop);
    }
}
