namespace Brontal.Content;

/// <summary>The voices that every sound is made of. Pitches are note numbers (60 is middle C), times are seconds.</summary>
internal sealed class Instruments(int sampleRate)
{
    // Seeded, so that every bake gives the same sounds.
    private readonly Random m_Noise = new(1);

    /// <summary>A glassy bell whose overtones die before its note does.</summary>
    public float[] Bell(double note, double seconds)
    {
        var pitch = Hertz(note);
        return Render(seconds, attack: 0.002, release: seconds / 4, t =>
            Math.Sin(Math.Tau * pitch * t + 1.1 * Fall(t, seconds / 9) * Math.Sin(Math.Tau * pitch * 3 * t))
                * Fall(t, seconds / 5));
    }

    /// <summary>A soft plucked string.</summary>
    public float[] Pluck(double note, double seconds)
    {
        var (pitch, wave, filter) = (Hertz(note), NewOscillator(), new Filter(sampleRate, 1.1));
        return Render(seconds, attack: 0.004, release: seconds / 4, t =>
            filter.LowPass(wave.Saw(pitch), pitch * (1.2 + 4 * Fall(t, 0.07))) * Fall(t, seconds / 4));
    }

    /// <summary>A bright, swelling lead for fanfares.</summary>
    public float[] Brass(double note, double seconds)
    {
        var (pitch, low, high, filter) = (Hertz(note), NewOscillator(), NewOscillator(), new Filter(sampleRate, 0.9));
        return Render(seconds, attack: 0.012, release: seconds * 0.55, t =>
        {
            var vibrato = 1 + 0.004 * Math.Min(t * 2, 1) * Math.Sin(Math.Tau * 5.5 * t);
            var wave = low.Saw(pitch * vibrato * 0.9975) + 0.6 * high.Saw(pitch * vibrato * 1.0025);
            return 0.6 * filter.LowPass(wave, pitch * (1.5 + 5 * (1 - Fall(t, 0.025)) * Fall(t, 0.4)));
        });
    }

    /// <summary>A warm chord that fades in and out slowly.</summary>
    public float[] Pad(int[] notes, double seconds)
    {
        double[] pitches = [.. notes.SelectMany(note => new[] { Hertz(note - 0.06), Hertz(note + 0.06) })];
        Oscillator[] waves = [.. pitches.Select(_ => NewOscillator())];
        var filter = new Filter(sampleRate);
        return Render(seconds, attack: seconds / 4, release: seconds / 4, t =>
        {
            var sum = 0.0;
            for (var i = 0; i < waves.Length; i++)
                sum += waves[i].Saw(pitches[i]);
            return filter.LowPass(sum / notes.Length, 480 + 520 * Math.Sin(Math.PI * t / seconds));
        });
    }

    /// <summary>A round bass, with enough overtone to be heard on small speakers.</summary>
    public float[] Bass(double note, double seconds)
    {
        var (pitch, wave) = (Hertz(note), NewOscillator());
        return Render(seconds, attack: 0.015, release: seconds / 3, t =>
        {
            var sine = wave.Sine(pitch);
            return (Math.Tanh(1.4 * sine) + 0.3 * (sine * sine - 0.5)) * Fall(t, seconds);
        });
    }

    /// <summary>A short knock that drops in pitch: a button when high, a footfall when low.</summary>
    public float[] Knock(double note, double seconds)
    {
        var (pitch, wave) = (Hertz(note), NewOscillator());
        return Render(seconds, attack: 0.001, release: seconds / 3, t =>
            wave.Sine(pitch * (1 + 0.7 * Fall(t, seconds / 10))) * Fall(t, seconds / 4));
    }

    /// <summary>Struck metal: overtones that fit no scale, and the scrape of the hit.</summary>
    public float[] Clank(double note, double seconds)
    {
        double[] overtones = [1, 1.59, 2.31, 3.17, 4.42, 5.83];
        var (pitch, filter) = (Hertz(note), new Filter(sampleRate, 1.5));
        return Render(seconds, attack: 0.001, release: seconds / 3, t =>
        {
            var sum = 1.5 * filter.BandPass(Noise(), 2600) * Fall(t, 0.012);
            foreach (var overtone in overtones)
                sum += 0.5 / overtone * Math.Sin(Math.Tau * pitch * overtone * t) * Fall(t * Math.Sqrt(overtone), seconds / 4);
            return sum;
        });
    }

    /// <summary>A geared motor that runs from one pitch to another.</summary>
    public float[] Servo(double fromNote, double toNote, double seconds)
    {
        var (motor, gears, filter) = (NewOscillator(), NewOscillator(), new Filter(sampleRate, 2));
        return Render(seconds, attack: seconds / 5, release: seconds / 4, t =>
        {
            var pitch = Glide(fromNote, toNote, t / seconds);
            return filter.BandPass(motor.Saw(pitch) + 0.25 * Noise(), pitch * 3.5) * (1.6 + 0.5 * gears.Sine(pitch / 4));
        });
    }

    /// <summary>One syllable of a robot's voice.</summary>
    public float[] Chirp(double fromNote, double toNote, double seconds)
    {
        var wave = NewOscillator();
        return Render(seconds, attack: 0.008, release: seconds / 2.5, t =>
            Math.Tanh(1.5 * wave.Sine(Glide(fromNote, toNote, t / seconds) * (1 + 0.018 * Math.Sin(Math.Tau * 32 * t)))));
    }

    /// <summary>Rushing air, from one pitch to another.</summary>
    public float[] Whoosh(double fromNote, double toNote, double seconds)
    {
        var (filter, softener) = (new Filter(sampleRate, 1.8), new Filter(sampleRate));
        return Render(seconds, attack: seconds * 0.6, release: seconds * 0.4, t =>
            3 * softener.LowPass(filter.BandPass(Noise(), Glide(fromNote, toNote, t / seconds)), 6000));
    }

    /// <summary>A brushed cymbal.</summary>
    public float[] Brush(double seconds)
    {
        var filter = new Filter(sampleRate, 1.5);
        return Render(seconds, attack: 0.004, release: seconds / 3, t => filter.BandPass(Noise(), 5500) * Fall(t, seconds / 4));
    }

    private static double Hertz(double note) => 440 * Math.Pow(2, (note - 69) / 12);

    private static double Fall(double time, double timeConstant) => Math.Exp(-time / timeConstant);

    private static double Smooth(double x) => x >= 1 ? 1 : x * x * (3 - 2 * x);

    private static double Glide(double fromNote, double toNote, double progress) =>
        Hertz(double.Lerp(fromNote, toNote, Smooth(progress)));

    private double Noise() => m_Noise.NextDouble() * 2 - 1;

    private Oscillator NewOscillator() => new(sampleRate, m_Noise.NextDouble());

    /// <summary>Samples a wave under an envelope, so that no voice begins or ends with a click.</summary>
    private float[] Render(double seconds, double attack, double release, Func<double, double> wave)
    {
        var samples = new float[(int)(seconds * sampleRate)];
        for (var i = 0; i < samples.Length; i++)
        {
            var time = (double)i / sampleRate;
            samples[i] = (float)(wave(time) * Smooth(time / attack) * Smooth((seconds - time) / release));
        }
        return samples;
    }
}
