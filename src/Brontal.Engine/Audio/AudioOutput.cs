using System.Runtime.InteropServices;

namespace Brontal.Engine;

/// <summary>The mix of every sound source, as the audio device asks for it.</summary>
public static class AudioOutput
{
    public const int SampleRate = 48000;
    public const int Channels = 2;

    // Above this level the mix is bent towards full scale instead of being cut off at it.
    private const float Knee = 0.7f;
    private const float Ceiling = 0.98f;

    private static readonly List<Voice> s_Voices = [];

    /// <summary>False once the machine turned out to have nothing to play the mix on, so that the settings can say so.</summary>
    public static bool HasDevice { get; set; } = true;

    /// <summary>Fills the buffer with the next samples, left and right in turn. The device's thread may call this.</summary>
    public static void Mix(Span<float> samples)
    {
        samples.Clear();
        lock (s_Voices)
        {
            foreach (var voice in s_Voices)
                voice.AddTo(MemoryMarshal.Cast<float, Vector2>(samples));
        }

        foreach (ref var sample in samples)
        {
            if (Math.Abs(sample) - Knee is > 0 and var excess)
                sample = MathF.CopySign(Knee + (Ceiling - Knee) * MathF.Tanh(excess / (Ceiling - Knee)), sample);
        }
    }

    internal static void Add(Voice voice)
    {
        lock (s_Voices)
            s_Voices.Add(voice);
    }

    internal static void Remove(Voice voice)
    {
        lock (s_Voices)
            s_Voices.Remove(voice);
    }
}
