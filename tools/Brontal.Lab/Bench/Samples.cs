/*
 * Boils a series of readings down to one figure by sorting it and picking a reading by rank.
 */
namespace Brontal.Lab;

/// <summary>What the benchmarks make of their readings.</summary>
internal static class Samples
{
    public const double Megabyte = 1 << 20;

    extension(IEnumerable<double> samples)
    {
        public double Median() => samples.Percentile(50);

        public double Percentile(int percent)
        {
            var sorted = samples.Order().ToArray();
            // Five samples at 50 give index 2; percent must stay below 100.
            return sorted[sorted.Length * percent / 100];
        }
    }
}
