/*
 * Turns a mono signal into a stereo reverb tail, one frame per call to Next. A sample passes both
 * diffusers in turn, then enters all four delay lines along with their damped and mixed feedback.
 * The tail lives in these buffers and in m_Damped, so an instance serves one signal, fed in order.
 */
namespace Brontal.Content;

/// <summary>A small hall: four damped delay lines that feed each other, behind two diffusers.</summary>
internal sealed class Reverb
{
    private const float Diffusion = 0.6f;
    private const double BrightestEcho = 4500;

    private readonly DelayLine[] m_Diffusers;
    private readonly DelayLine[] m_Lines;
    private readonly float[] m_Feedback;
    private readonly float m_Damping;
    private Vector4 m_Damped;

    /// <param name="sampleRate">Frames per second.</param>
    /// <param name="seconds">The time in which the tail falls by 60 dB.</param>
    public Reverb(int sampleRate, double seconds)
    {
        double[] delays = [0.0313, 0.0419, 0.0523, 0.0677];
        m_Diffusers = [new((int)(0.0047 * sampleRate)), new((int)(0.0127 * sampleRate))];
        m_Lines = [.. delays.Select(delay => new DelayLine((int)(delay * sampleRate)))];
        // A factor of 0.001 is 60 dB, spread over the passes that fit into the tail. For 3 seconds
        // the shortest line keeps about 0.93 per pass and the longest 0.86.
        m_Feedback = [.. delays.Select(delay => (float)Math.Pow(0.001, delay / seconds))];
        m_Damping = (float)(1 - Math.Exp(-Math.Tau * BrightestEcho / sampleRate));
    }

    /// <summary>The next frame of the tail, left and right.</summary>
    public Vector2 Next(float input)
    {
        foreach (var diffuser in m_Diffusers)
        {
            var stored = input + Diffusion * diffuser.Oldest;
            input = diffuser.Oldest - Diffusion * stored;
            diffuser.Push(stored);
        }

        var echoes = new Vector4(m_Lines[0].Oldest, m_Lines[1].Oldest, m_Lines[2].Oldest, m_Lines[3].Oldest);
        m_Damped += (echoes - m_Damped) * m_Damping;
        // Subtracting half the sum mixes the lines without changing their energy: (1, 0, 0, 0)
        // becomes (0.5, -0.5, -0.5, -0.5), whose squares still add up to 1.
        var shared = Vector4.Sum(m_Damped) / 2;
        for (var i = 0; i < m_Lines.Length; i++)
            m_Lines[i].Push(input + (m_Damped[i] - shared) * m_Feedback[i]);
        return new Vector2(echoes.X - echoes.Z, echoes.Y - echoes.W) / 2;
    }

    private sealed class DelayLine(int length)
    {
        private readonly float[] m_Samples = new float[length];
        private int m_Index;

        public float Oldest => m_Samples[m_Index];

        /// <summary>
        /// Overwrites the oldest sample, so Oldest must be read first.
        /// </summary>
        public void Push(float sample)
        {
            m_Samples[m_Index] = sample;
            m_Index = m_Index + 1 == m_Samples.Length ? 0 : m_Index + 1;
        }
    }
}
