/*
 * Lets the real program play into a file through SDL's disk audio driver and reads that file back
 * as floats, to judge the level of the music and the join where it repeats. A headless engine goes
 * first on the same data folder: it turns the effects down to 0 there and gives the length of the
 * loop.
 */
using System.Runtime.InteropServices;

namespace Brontal.Tests;

/// <summary>What the real program sends to its audio device, recorded by the driver that writes to a file.</summary>
public sealed class SpeakerTests(VirtualDesktop desktop) : IClassFixture<VirtualDesktop>
{
    /// <summary>
    /// Counted in single samples of all channels, so an index moved by this much stays in the same
    /// channel.
    /// </summary>
    private const int Second = AudioOutput.SampleRate * AudioOutput.Channels;

    [Fact]
    public void TheMusicComesRoundWithoutSilenceClippingOrASeam()
    {
        using var folder = new TempFolder();
        var loop = MuteEffectsAndMeasureLoop(folder.Path);
        using var game = new RunningGame(
            desktop, folder.Path, null,
            ("SDL_AUDIO_DRIVER", "disk"), ("SDL_AUDIO_DISK_OUTPUT_FILE", folder["mix"]), ("SDL_AUDIO_DISK_TIMESCALE", "0.1"));

        float[] music = [];
        // The comparison below reads up to two seconds past one whole loop, so the recording has
        // to be longer than that.
        game.WaitUntil(() => (music = AfterSilence(folder["mix"])).Length > loop + 2 * Second);

        // Each quarter of a second needs a peak of at least 0.02, or it counts as silence, and of
        // at most 0.5.
        Assert.All(music[..(loop + Second)].Chunk(Second / 4), moment => Assert.InRange(moment.Max(Math.Abs), 0.02f, 0.5f));
        Assert.InRange(Enumerable.Range(Second, Second).Max(i => Math.Abs(music[i] - music[i + loop])), 0, 0.001f);

        // A click would bend the wave more sharply than the second of music before it does.
        float SharpestBend(int start, int count) =>
            Enumerable.Range(start, count).Max(i => Math.Abs(music[i - 2] - 2 * music[i] + music[i + 2]));
        Assert.InRange(SharpestBend(loop - 200, 400), 0, SharpestBend(loop - 200 - Second, Second));
    }

    private static int MuteEffectsAndMeasureLoop(string dataFolder) => Fresh.Run(() =>
    {
        using var engine = new HeadlessEngine(new() { DataFolder = dataFolder });
        GameEntry.Setting.SetFloat(EGameConfig.Sfx, 0);
        return (int)Math.Round(Content.HangarMusic.Compose().Seconds * Second);
    });

    private static float[] AfterSilence(string file)
    {
        // The file may not be there yet while the game starts, which reads as no samples and keeps
        // the wait going.
        var samples = MemoryMarshal.Cast<byte, float>(File.Exists(file) ? File.ReadAllBytes(file).AsSpan() : []);
        return samples.IndexOfAnyExcept(0f) is >= 0 and var first ? samples[first..].ToArray() : [];
    }
}
