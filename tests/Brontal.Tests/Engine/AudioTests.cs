/*
 * Tests sound mixing by its output: generated clips are played, frames are pulled from
 * AudioOutput.Mix, and the samples are compared with values worked out from the clip, pitch, pan
 * and volumes. Play puts a source on the stage before starting it. Each call of Mix moves the
 * playing voices on, so the calls made so far decide where in its clip a voice is. Samples are
 * interleaved, left then right.
 */
namespace Brontal.Tests;

public sealed class AudioTests
{
    [Theory]
    [InlineData(24000, 1f)]
    [InlineData(32000, 1.5f)]
    public void ALoopIsResampledCleanlyAcrossItsEndAndAcrossBuffers(int rate, float pitch) => Fresh.Run(() =>
    {
        using var engine = new HeadlessEngine();
        static double Wave(double seconds) => 0.5 * Math.Sin(Math.Tau * 1000 * seconds);
        // The clip has rate / 100 stereo frames, which is 10 ms or ten whole periods of 1 kHz, so
        // its end runs into its start without a jump. Halving i gives both channels the same
        // value.
        short[] samples = [.. Enumerable.Range(0, rate / 50).Select(i => (short)(Wave((double)(i / 2) / rate) * short.MaxValue))];
        Play(new SoundSource { Clip = SoundClip.FromStereo(samples, rate), Loop = true, Pitch = pitch, Pan = -1 });

        var mix = Enumerable.Range(0, 20).SelectMany(_ => Mix(333)).ToArray();
        for (var frame = 3000; frame < mix.Length / 2; frame++)
        {
            Assert.Equal(Wave((double)pitch * frame / AudioOutput.SampleRate), mix[2 * frame], 0.001);
            Assert.Equal(0, mix[2 * frame + 1]);
        }
    });

    [Fact]
    public void ManyLoudSoundsDoNotClipAndStoppingThemDoesNotClick() => Fresh.Run(() =>
    {
        using var engine = new HeadlessEngine();
        var sources = Enumerable.Range(0, 8).Select(_ => Play(new SoundSource { Clip = Steady() })).ToList();
        // Eight voices at about 0.5 add up to 4, yet the output must stay just below 1, from the
        // first sample on.
        Assert.All(Mix(100), sample => Assert.InRange(sample, 0.9f, 0.99f));

        sources.ForEach(source => source.Stop());
        var tail = Mix(4800);
        // Skipping two samples pairs a sample with the next one of its own channel. The level may
        // only fall, by at most 0.01 a frame.
        Assert.All(tail.Zip(tail.Skip(2)), pair => Assert.InRange(pair.First - pair.Second, 0, 0.01f));
        Assert.Equal(0, tail[^1], 0.0001);
    });

    [Fact]
    public void MixerGroupsAndTheDistanceToTheListenerScaleASound() => Fresh.Run(() =>
    {
        using var engine = new HeadlessEngine();
        var mixer = new SoundMixer();
        var master = mixer.AddGroup("Master");
        mixer.AddGroup("Music", master).Volume = master.Volume = 0.5f;
        Stage.Create("Ears").Add<SoundListener>().Transform.Position = new Vector3(0, 0, 75);

        Play(new SoundSource { Clip = Steady(), Output = mixer.FindGroup("Master/Music"), SpatialBlend = 1 });
        // The factors are the clip's level, the two group volumes, and 0.25 for a listener 75
        // units away.
        Assert.Equal(0.5 * 0.5 * 0.5 * 0.25, Mix(10)[^1], 0.0001);
    });

    [Fact]
    public void AMutedLoopKeepsItsPlace() => Fresh.Run(() =>
    {
        using var engine = new HeadlessEngine();

        // A ramp, so that a sample tells where in the clip its voice is.
        var ramp = SoundClip.FromStereo([.. Enumerable.Range(0, 2 * 4800).Select(i => (short)(i / 2 * 4))], 48000);
        Play(new SoundSource { Clip = ramp, Loop = true, Pan = -1 });
        var muted = Play(new SoundSource { Clip = ramp, Loop = true, Pan = 1, Mute = true });
        Mix(1000);
        muted.Mute = false;
        engine.Step();
        Mix(2000);

        // Both voices should now be 3000 frames into the 4800 of the ramp. Had the muted one
        // waited, it would be 1000 frames behind, a difference of about 0.12.
        var mix = Mix(10);
        for (var frame = 0; frame < 10; frame++)
            Assert.Equal(mix[2 * frame], mix[2 * frame + 1], 0.001);
    });

    private static SoundClip Steady() => SoundClip.FromStereo([.. Enumerable.Repeat<short>(short.MaxValue / 2, 96000)], 48000);

    private static SoundSource Play(SoundSource source)
    {
        Stage.Create("Source").Add(source).Play();
        return source;
    }

    private static float[] Mix(int frames)
    {
        var samples = new float[frames * AudioOutput.Channels];
        AudioOutput.Mix(samples);
        return samples;
    }
}
