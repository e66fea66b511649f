namespace Brontal.Content;

/// <summary>The short sounds of the interface and the robot. The tuned ones keep to the music's scale.</summary>
internal static class SoundEffects
{
    private const int SampleRate = 32000;

    public static SoundClip Click() => NewTrack(0.12, out var play)
        .Add(0, play.Knock(81, 0.06)).Add(0, play.Brush(0.02), 0.35)
        .Reverberate(0.15, 0.1f).Master(0.36f);

    public static SoundClip Toggle() => NewTrack(0.2, out var play)
        .Add(0, play.Knock(72, 0.06), 0.8).Add(0.045, play.Knock(79, 0.09)).Add(0, play.Brush(0.03), 0.3)
        .Reverberate(0.2, 0.12f).Master(0.36f);

    public static SoundClip Coin() => NewTrack(0.4, out var play)
        .Add(0, play.Bell(88, 0.14), 0.7).Add(0.05, play.Bell(93, 0.32))
        .Reverberate(0.4, 0.15f).Master(0.3f);

    public static SoundClip Reward() => NewTrack(1.2, out var play)
        .Run(0, 0.06, [76, 79, 84, 88, 91], note => play.Bell(note, 0.8)).Add(0, play.Pluck(60, 0.6), 0.7)
        .Reverberate(0.9, 0.3f).Master(0.5f);

    public static SoundClip GiftBox() => NewTrack(0.9, out var play)
        .Add(0, play.Chirp(60, 79, 0.09), 0.6).Run(0.08, 0.045, [91, 88, 93, 96], note => play.Bell(note, 0.5), 0.7)
        .Reverberate(0.7, 0.3f).Master(0.42f);

    /// <summary>One peg of the prize wheel; it sounds at every slot that the selection passes.</summary>
    public static SoundClip Wheel() => NewTrack(0.09, out var play)
        .Add(0, play.Knock(84, 0.05), 0.8).Add(0, play.Clank(88, 0.04), 0.25)
        .Reverberate(0.15, 0.1f).Master(0.3f);

    /// <summary>The hangar powering up.</summary>
    public static SoundClip PowerUp() => NewTrack(2.4, out var play)
        .Add(0, play.Servo(33, 52, 0.8), 0.3).Add(0, play.Pad([45, 57, 64, 71], 1.8), 0.8)
        .Run(0.6, 0.11, [69, 76, 81], note => play.Bell(note, 1.3), 0.4)
        .Reverberate(1.5, 0.35f).Master(0.36f);

    /// <summary>A part being bolted on: a ratchet, the clank of the fit, and a chime.</summary>
    public static SoundClip Fitting() => NewTrack(1.2, out var play)
        .Run(0, 0.045, [80, 82, 84, 86], note => play.Clank(note, 0.05), 0.4).Add(0, play.Servo(50, 60, 0.22), 0.35)
        .Add(0.22, play.Clank(62, 0.4)).Add(0.22, play.Knock(43, 0.2), 0.8)
        .Run(0.32, 0.08, [79, 84], note => play.Bell(note, 0.7), 0.5)
        .Reverberate(0.7, 0.25f).Master(0.55f);

    /// <summary>A limb that moves out, moves back and locks.</summary>
    public static SoundClip Servo() => NewTrack(0.9, out var play)
        .Add(0, play.Servo(50, 59, 0.24), 0.6, -0.2).Add(0.24, play.Servo(57, 48, 0.22), 0.5, 0.2)
        .Add(0.44, play.Clank(64, 0.25), 0.6)
        .Reverberate(0.5, 0.2f).Master(0.42f);

    /// <summary>A plate settling; heard at every upgrade, so it is short and dull.</summary>
    public static SoundClip Rivet() => NewTrack(0.45, out var play)
        .Add(0, play.Servo(55, 64, 0.09), 0.4).Add(0.07, play.Clank(69, 0.22), 0.7).Add(0.07, play.Knock(48, 0.14), 0.8)
        .Reverberate(0.35, 0.18f).Master(0.38f);

    /// <summary>A swing and a heavy landing.</summary>
    public static SoundClip Stomp() => NewTrack(1.1, out var play)
        .Add(0, play.Servo(43, 57, 0.28), 0.4).Add(0.05, play.Whoosh(68, 92, 0.27), 0.5)
        .Add(0.3, play.Knock(36, 0.45)).Add(0.3, play.Clank(53, 0.55), 0.8)
        .Reverberate(0.8, 0.25f).Master(0.58f);

    /// <summary>A robot's phrase: each syllable glides from one note to another.</summary>
    public static SoundClip Say(params (int From, int To, double Seconds)[] syllables)
    {
        const double Breath = 0.025;
        var track = NewTrack(syllables.Sum(syllable => syllable.Seconds + Breath) + 0.3, out var play);
        var time = 0.0;
        foreach (var (from, to, seconds) in syllables)
        {
            track.Add(time, play.Chirp(from, to, seconds));
            time += seconds + Breath;
        }
        return track.Reverberate(0.45, 0.18f).Master(0.24f);
    }

    /// <summary>A rising call that lands on a held chord under a shower of bells; a longer hold makes it grander.</summary>
    public static SoundClip Fanfare(int[] call, double step, int[] chord, double hold)
    {
        var landing = call.Length * step;
        return NewTrack(landing + hold + 0.7, out var play)
            .Run(0, step, call, note => play.Brass(note, step * 1.7), 0.8)
            .Run(landing, 0.004, chord, note => play.Brass(note, hold), 1.2 / Math.Sqrt(chord.Length))
            .Run(landing, 0.07, chord, note => play.Bell(note + 12, hold + 0.2), 0.35)
            .Add(landing, play.Bass(chord[0] - 24, hold), 0.35 * Math.Min(hold, 1))
            .Add(landing, play.Brush(hold), 0.2 * hold)
            .Reverberate(0.7 + hold / 2, 0.3f).Master((float)(0.45 + 0.14 * hold));
    }

    private static Track NewTrack(double seconds, out Instruments play)
    {
        var track = new Track(SampleRate, seconds);
        play = track.Play;
        return track;
    }
}
