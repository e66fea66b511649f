/*
 * Filters a signal one sample per call, carrying its state in two fields, so each voice needs its
 * own instance and must feed it in order.
 */
namespace Brontal.Content;

/// <summary>A two-pole filter that stays stable while its cutoff sweeps.</summary>
internal sealed class Filter(int sampleRate, double resonance = 0.707)
{
    private double m_Band;
    private double m_Low;

    public double LowPass(double input, double cutoff) => Step(input, cutoff).Low;

    /// <summary>
    /// Dividing by the resonance brings the gain at the centre to 1.
    /// </summary>
    public double BandPass(double input, double centre) => Step(input, centre).Band / resonance;

    private (double Low, double Band) Step(double input, double cutoff)
    {
        // The cap keeps the tangent finite: at 24000 samples per second, any cutoff above 10800
        // acts as 10800.
        var gain = Math.Tan(Math.PI * Math.Min(cutoff / sampleRate, 0.45));
        var band = (m_Band + gain * (input - m_Low)) / (1 + gain * (gain + 1 / resonance));
        var low = m_Low + gain * band;
        m_Band = 2 * band - m_Band;
        m_Low = 2 * low - m_Low;
        return (low, band);
    }
}
