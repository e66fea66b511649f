namespace Brontal.Content;

/// <summary>A running phase, read as a wave; the frequency may change from sample to sample.</summary>
internal sealed class Oscillator(int sampleRate, double phase = 0)
{
    private double m_Phase = phase;

    public double Sine(double frequency) => Math.Sin(Math.Tau * Advance(frequency));

    /// <summary>A sawtooth with its edge rounded, so that high notes do not alias.</summary>
    public double Saw(double frequency)
    {
        var now = Advance(frequency);
        var step = frequency / sampleRate;
        var wave = 2 * now - 1;
        if (now < step)
            return wave + Square(1 - now / step);
        return now > 1 - step ? wave - Square(1 - (1 - now) / step) : wave;
    }

    private static double Square(double x) => x * x;

    private double Advance(double frequency) => m_Phase = (m_Phase + frequency / sampleRate) % 1;
}
