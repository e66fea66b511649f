/*
 * Tests the sound manager by what reaches the mixed output rather than by its internal state.
 * Start builds a host with a constant tone, a damaged clip and two sound groups, Play requests the
 * tone in a group, and Level advances a frame and measures the mix. LiveIds shows which sounds the
 * manager still holds, and HasAsset whether the clip has been let go. Since Level itself steps the
 * host, each measurement also moves time on.
 */
using Brontal.Content;

namespace Brontal.Tests;

public sealed class SoundTests
{
    private const string Tone = "Tone.clip";
    private const string Music = SoundGroupName.Music;
    private const string Effects = SoundGroupName.Sound;

    private static SoundManager Sound => GameEntry.Sound;

    private static int[] LiveIds => [.. Sound.Sounds.Select(sound => sound.SoundId).Order()];

    [Fact]
    public void ASoundPlaysAtTheProductOfItsVolumesAndIsReleasedAtItsEnd() => Fresh.Run(() =>
    {
        using var host = Start();
        GameEntry.Table.Sound.With($"19|{Tone}|{Effects}|0|0|0.5");
        var agents = new List<object>();
        Assert.Equal((1, -1), (Sound.PlaySound(SoundDefine.Get, agents.Add), Sound.PlaySound(SoundDefine.None)));
        host.Step(3);
        Assert.Equal("Sound 0", Assert.IsType<SoundAgentHelper>(Assert.Single(agents)).Object.Name);
        Assert.Equal(0.5 * 0.8, Level(host), 0.001);

        // Music volume must not touch this group, so only the second setting counts: 0.5 from the
        // table row, 0.8 from the group and 0.5 from the setting give 0.2.
        Sound.SetMusicVolume(0);
        Sound.SetSoundVolume(0.5f);
        Assert.Equal(0.5 * 0.8 * 0.5, Level(host), 0.001);

        // The tone lasts one second, so the sound is still held after this wait and gone after 0.2
        // s more.
        host.Wait(0.9);
        Assert.Equal([1], LiveIds);
        host.Wait(0.2);
        Assert.Empty(LiveIds);
        Assert.False(GameEntry.Resource.HasAsset(Tone));
    });

    [Fact]
    public void PausedMusicLivesOnAndComesBackAtTheVolumeOfTheMoment() => Fresh.Run(() =>
    {
        using var host = Start(storedMusic: 0.25f);
        Play(Music, loop: true);
        host.Step(3);
        // Resuming music that isn't paused must change nothing.
        Sound.ResumeSound(Music);
        Assert.Equal(0.25, Level(host), 0.001);

        Sound.PauseSound(Music);
        Sound.PauseSound(Music);
        // Far longer than the one-second clip and any fade, to show that paused music isn't
        // released as finished.
        host.Wait(30);
        Assert.Equal(0, Level(host), 0.001);

        Sound.SetMusicVolume(1);
        Sound.ResumeSound(Music);
        host.Wait(3);
        Assert.Equal(1, Level(host), 0.001);
    });

    [Fact]
    public void NewMusicFadesInWhileTheOldFadesOutAndStaysOut() => Fresh.Run(() =>
    {
        using var host = Start();
        Play(Music, loop: true, fade: 1);
        host.Wait(0.55);
        Assert.Equal(0.5, Level(host), 0.05);
        host.Wait(1);

        // The old music fades out over its own one second while the new one fades in over two:
        // after 0.5 s they stand at 0.5 and 0.25, and after 1.1 s only the new one is left. The
        // resume in between must not revive the old one.
        var next = Play(Music, loop: true, fade: 2);
        Sound.ResumeSound(Music);
        host.Wait(0.5);
        Assert.Equal(0.5 + 0.25, Level(host), 0.05);
        host.Wait(0.6);
        Assert.Equal([next], LiveIds);
    });

    [Fact]
    public void WhatIsAskedWhileTheClipLoadsActsWhenItArrives() => Fresh.Run(() =>
    {
        using var host = Start();
        // No frame has run yet, so the three calls below reach sounds that still have no clip.
        var (stopped, released, paused) = (Play(Effects), Play(Effects), Play(Effects));
        Sound.StopSound(stopped);
        Sound.Release(released);
        Sound.PauseSound(paused);
        host.Wait(2);
        Assert.Equal([paused], LiveIds);
        Assert.Equal(0, Level(host), 0.001);

        Sound.ResumeSound(paused);
        Assert.Equal(0.8, Level(host), 0.001);
        Sound.StopSound(paused);
        Assert.Equal(0, Level(host), 0.001);
        host.Step();
        Assert.False(GameEntry.Resource.HasAsset(Tone));
    });

    [Fact]
    public void ASoundThatCannotPlayIsReleasedAndADamagedClipDoesNotEndTheGame() => Fresh.Run(() =>
    {
        using var host = Start();
        File.WriteAllText(FilePath.BundleStreamPath + "damaged.pak", "junk");
        // These take all three agents of the group, so the fourth sound fails for want of an agent
        // and "Choir" for want of a group; the damaged clip adds no error to the two expected.
        int[] playing = [Play(Effects), Play(Effects), Play(Effects)];
        Play(Effects);
        Play("Choir");
        Sound.PlaySound("Damaged.clip", Music);
        host.Step(4);

        Assert.Equal(playing, LiveIds);
        Assert.Equal(["声音代理为空", "声音组:Choir 无效"], host.TakeErrors());
        Assert.False(GameEntry.Resource.HasAsset("Damaged.clip") || App.QuitRequested);
    });

    [Fact]
    public void AListenerOfAnotherSceneTakesOverWhileThatSceneIsOpen() => Fresh.Run(() =>
    {
        using var host = Start();
        var own = Assert.Single(Stage.FindAll<SoundListener>());
        var scene = Stage.Load(new SceneAsset(new SceneObject("Yard").Add<SoundListener>().Object));
        Assert.False(own.Enabled);
        Stage.Unload(scene);
        Assert.True(own.Enabled);
    });

    private static ServiceHost Start(float storedMusic = 1)
    {
        var host = new ServiceHost(bake =>
        {
            // 2000 samples are 1000 stereo frames, which at 1000 Hz last one second.
            bake.Add(Tone, () => SoundClip.FromStereo([.. Enumerable.Repeat<short>(short.MaxValue / 4, 2000)], 1000));
            bake.Add("Damaged.clip", () => new SoundClip());
        }).Prepared();
        // Stored before the component is added, so that the music starts at this volume.
        GameEntry.Setting.SetFloat(EGameConfig.Music, storedMusic);
        host.Root.Add(new SoundComponent
        {
            m_SoundGroups =
            [
                new() { m_Name = Music, m_AgentHelperCount = 2 },
                new() { m_Name = Effects, m_AgentHelperCount = 3, m_Volume = 0.8f },
            ],
        });
        return host;
    }

    private static int Play(string group, bool loop = false, float fade = 0) =>
        Sound.PlaySound(Tone, group, new PlaySoundParams { Loop = loop, FadeInSeconds = fade, FadeOutSeconds = fade }, null);

    /// <summary>What the device hears after one more frame, as a share of the tone's own level.</summary>
    private static double Level(HeadlessEngine engine)
    {
        engine.Step();
        var samples = new float[4000];
        AudioOutput.Mix(samples);
        // The tone is constant at about a quarter of full scale, so any sample will do, and times
        // 4 turns full volume into about 1.
        return samples[^1] * 4;
    }
}
