namespace Brontal.Content;

/// <summary>A stereo recording being mixed. In a loop, whatever rings past the end rings on into the start.</summary>
internal sealed class Track(int sampleRate, double seconds, bool isLoop = false)
{
    private readonly Vector2[] m_Frames = new Vector2[(int)Math.Round(seconds * sampleRate)];

    public Instruments Play { get; } = new(sampleRate);

    /// <summary>Mixes a voice in at a time; <paramref name="pan"/> runs from -1 (left) to 1 (right).</summary>
    public Track Add(double time, float[] voice, double gain = 1, double pan = 0)
    {
        var angle = (pan + 1) * Math.PI / 4;
        var balance = new Vector2((float)(gain * Math.Cos(angle)), (float)(gain * Math.Sin(angle)));
        var start = (int)(time * sampleRate);
        var count = isLoop ? voice.Length : Math.Min(voice.Length, m_Frames.Length - start);
        for (var i = 0; i < count; i++)
            m_Frames[(start + i) % m_Frames.Length] += balance * voice[i];
        return this;
    }

    /// <summary>Plays notes one after another, fanned out from left to right.</summary>
    public Track Run(double time, double step, int[] notes, Func<int, float[]> voice, double gain = 1)
    {
        for (var i = 0; i < notes.Length; i++)
            Add(time + i * step, voice(notes[i]), gain, 0.8 * (i + 0.5) / notes.Length - 0.4);
        return this;
    }

    public Track Reverberate(double tailSeconds, float amount)
    {
        var reverb = new Reverb(sampleRate, tailSeconds);
        if (isLoop)
        {
            // The hall is already ringing with the end of the loop when its start is heard.
            foreach (var frame in m_Frames.AsSpan(m_Frames.Length - (int)(2 * tailSeconds * sampleRate)))
                reverb.Next((frame.X + frame.Y) / 2);
        }

        foreach (ref var frame in m_Frames.AsSpan())
            frame += amount * reverb.Next((frame.X + frame.Y) / 2);
        return this;
    }

    /// <summary>The finished clip, with its loudest sample at <paramref name="peak"/> of full scale.</summary>
    public SoundClip Master(float peak)
    {
        if (!isLoop)
            FadeOut(m_Frames.Length / 6);

        var scale = peak * short.MaxValue / m_Frames.Max(frame => Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y)));
        var samples = new short[m_Frames.Length * 2];
        for (var i = 0; i < m_Frames.Length; i++)
        {
            samples[2 * i] = (short)MathF.Round(m_Frames[i].X * scale);
            samples[2 * i + 1] = (short)MathF.Round(m_Frames[i].Y * scale);
        }
        return SoundClip.FromStereo(samples, sampleRate);
    }

    private void FadeOut(int frames)
    {
        for (var i = 0; i < frames; i++)
            m_Frames[^(i + 1)] *= (float)i / frames;
    }
}
