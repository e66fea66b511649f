namespace Brontal.Engine;

/// <summary>A recording, as 16-bit stereo samples.</summary>
public sealed class SoundClip : Asset
{
    [Baked] private short[] m_Samples = [];

    [Baked]
    public int SampleRate { get; private set; } = 1;

    /// <summary>Left and right in turn.</summary>
    public ReadOnlySpan<short> Samples => m_Samples;

    public int Frames => m_Samples.Length / 2;

    public double Seconds => (double)Frames / SampleRate;

    public static SoundClip FromStereo(short[] samples, int sampleRate) => new() { m_Samples = samples, SampleRate = sampleRate };
}
