namespace Brontal.Content;

/// <summary>The calm loop of the hangar: sixteen bars in A minor, with a bell that answers in the second half.</summary>
internal static class HangarMusic
{
    // Nothing in the piece is brighter than a brushed cymbal, so a low rate halves its size unheard.
    private const int SampleRate = 24000;
    private const double Beat = 60.0 / 72;
    private const int BeatsPerChord = 8;

    private static readonly (int Root, int[] Notes)[] s_Chords =
    [
        (45, [57, 60, 64, 71]), (41, [57, 60, 64, 67]), (48, [55, 60, 64, 67]), (43, [55, 59, 62, 69]),
        (45, [57, 60, 64, 67]), (41, [53, 60, 64, 69]), (38, [53, 57, 60, 64]), (40, [55, 59, 62, 64]),
    ];

    // Which note of the chord each eighth plays; -1 rests.
    private static readonly int[] s_Arpeggio = [0, 2, 1, 3, -1, 2, 1, -1, 0, 2, 1, 3, 2, -1, 1, -1];

    private static readonly (double Beat, int Note)[] s_Melody =
    [
        (32, 76), (35, 79), (36, 81), (39, 79), (40, 76), (43, 72), (44, 74), (46, 76),
        (48, 74), (51, 77), (52, 81), (55, 79), (56, 76), (59, 74), (60, 71),
    ];

    public static SoundClip Compose()
    {
        var track = new Track(SampleRate, s_Chords.Length * BeatsPerChord * Beat, isLoop: true);
        for (var i = 0; i < s_Chords.Length; i++)
        {
            var start = i * BeatsPerChord * Beat;
            AddPad(track, start, s_Chords[i].Notes);
            AddArpeggio(track, start, s_Chords[i].Notes);
        }

        foreach (var (beat, note) in s_Melody)
            AddWithEchoes(track, beat * Beat, track.Play.Bell(note, 3.5), 0.17, pan: 0.15);

        // The rhythm joins after the reverb, which would only blur it.
        track.Reverberate(3, 0.4f);
        for (var i = 0; i < s_Chords.Length; i++)
            AddRhythm(track, i * BeatsPerChord * Beat, s_Chords[i].Root);
        return track.Master(0.3f);
    }

    private static void AddPad(Track track, double start, int[] notes)
    {
        // A chord swells a beat early and lingers under the next, so the pad never dips at a change.
        var early = start + (s_Chords.Length * BeatsPerChord - 1) * Beat;
        var seconds = (BeatsPerChord + 3) * Beat;
        track.Add(early, track.Play.Pad([notes[0], notes[2]], seconds), 0.17, -0.6);
        track.Add(early, track.Play.Pad([notes[1], notes[3]], seconds), 0.17, 0.6);
    }

    private static void AddArpeggio(Track track, double start, int[] notes)
    {
        float[][] plucks = [.. notes.Select(note => track.Play.Pluck(note + 12, 0.9))];
        for (var eighth = 0; eighth < s_Arpeggio.Length; eighth++)
        {
            if (s_Arpeggio[eighth] is >= 0 and var index)
                AddWithEchoes(track, start + eighth * Beat / 2, plucks[index], eighth % 2 == 0 ? 0.15 : 0.1, index * 0.2 - 0.3);
        }
    }

    private static void AddRhythm(Track track, double start, int root)
    {
        track.Add(start, track.Play.Bass(root, 3.2 * Beat), 0.26)
            .Add(start + 3.5 * Beat, track.Play.Bass(root, 0.5 * Beat), 0.15)
            .Add(start + 4 * Beat, track.Play.Bass(root, 2.8 * Beat), 0.23)
            .Add(start + 7 * Beat, track.Play.Bass(root + 7, Beat), 0.15);
        for (var beat = 0; beat < BeatsPerChord; beat++)
            track.Add(start + (beat + 0.5) * Beat, track.Play.Brush(0.14), beat % 2 == 0 ? 0.035 : 0.06, 0.3);
    }

    private static void AddWithEchoes(Track track, double time, float[] voice, double gain, double pan) =>
        track.Add(time, voice, gain, pan).Add(time + 0.75 * Beat, voice, gain * 0.3, -0.7)
            .Add(time + 1.5 * Beat, voice, gain * 0.12, 0.7);
}
