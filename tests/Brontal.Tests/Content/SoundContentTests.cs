/*
 * Checks the levels of the shipped sounds and the seam of the music's loop. Left loads a clip and
 * scales one channel to about -1 to 1, and Loudness gives the root mean square of such samples.
 */
using Brontal.Content;

namespace Brontal.Tests;

public sealed class SoundContentTests
{
    [Fact]
    public void EveryEffectIsShippedWithAnEnvelopeAndHeadroomAndStandsAboveTheMusic() => Fresh.Run(() =>
    {
        using var host = new ServiceHost().Prepared();
        var music = Loudness(Left(host, SoundDefine.GameBG).Select(sample => sample * FirstSceneRecipe.MusicVolume));
        Assert.All(Enum.GetValues<SoundDefine>().Except([SoundDefine.None, SoundDefine.GameBG]), sound =>
        {
            var samples = Left(host, sound);
            Assert.InRange(samples.Max(Math.Abs), 0.15, 0.75);
            Assert.InRange(Math.Abs(samples[0]) + Math.Abs(samples[^1]), 0, 0.001);
            // Takes the loudest stretch of 640 samples, so that a long quiet tail does not pull an
            // effect's level down.
            Assert.InRange(samples.Chunk(640).Max(Loudness), 2 * music, 0.4);
        });
    });

    [Fact]
    public void TheMusicNeverFallsSilentAndItsLoopHasNoSeam() => Fresh.Run(() =>
    {
        using var host = new ServiceHost().Prepared();
        var samples = Left(host, SoundDefine.GameBG);
        Assert.All(samples.Chunk(6000), moment => Assert.InRange(Loudness(moment), 0.015, 0.15));

        // A cut would bend the wave more sharply than the music before it does.
        double[] joined = [.. samples[^500..], .. samples[..2]];
        // The second difference at i: 0 on a straight line, 6 for the samples 0, 3, 0.
        double Bend(int i) => Math.Abs(joined[i - 1] - 2 * joined[i] + joined[i + 1]);
        // The clip's end fills places 0 to 499 and its start 500 and 501, so only these two bends
        // span the seam.
        Assert.InRange(Math.Max(Bend(499), Bend(500)), 0, Enumerable.Range(1, 498).Max(Bend));
    });

    /// <summary>
    /// The channels alternate, with the left one at even places.
    /// </summary>
    private static double[] Left(ServiceHost host, SoundDefine sound) =>
    [
        .. Assert.IsType<SoundClip>(host.Load(SoundRecipe.PathOf(sound))).Samples.ToArray()
            .Where((_, i) => i % 2 == 0).Select(sample => (double)sample / short.MaxValue),
    ];

    private static double Loudness(IEnumerable<double> samples) => Math.Sqrt(samples.Average(sample => sample * sample));
}
