namespace Lastlamp.Tools;

/// <summary>Makes the samples of one note that is held for <paramref name="seconds"/>; it may ring for longer.</summary>
internal delegate double[] Instrument(double frequency, double seconds, Random random);

/// <summary>One way a struck body rings: its frequency as a multiple of the note's, its strength, and its seconds to fall to 1/e.</summary>
internal readonly record struct Resonance(double Ratio, double Strength, double Decay);

/// <summary>The four ways in which the instruments make sound.</summary>
internal static class Synthesis
{
    private const double HighestPartial = 11000;
    private const int WaveSize = 4096;
    private const double VibratoRate = 5.3;
    private const double VibratoOnset = 0.5;
    private const double ScoopSeconds = 0.05;

    /// <summary>A struck or plucked body, damped over <paramref name="release"/> seconds once the note ends.</summary>
    public static Instrument Struck(double attack, double release, params Resonance[] resonances) => (frequency, seconds, _) =>
    {
        var samples = new double[Sampling.Samples(seconds + release)];
        foreach (var resonance in resonances.Where(resonance => resonance.Ratio * frequency < HighestPartial))
        {
            // A decaying sine obeys a two-term recurrence, which is far cheaper than a sine for each sample.
            var step = Math.Tau * frequency * resonance.Ratio / Sampling.Rate;
            var loss = Math.Exp(-1 / (resonance.Decay * Sampling.Rate));
            var feedback = 2 * loss * Math.Cos(step);
            var (previous, current) = (0.0, resonance.Strength * Math.Sin(step));
            var audible = Math.Min(samples.Length, Sampling.Samples(12 * resonance.Decay));
            for (var i = 1; i < audible; i++)
            {
                samples[i] += current;
                (previous, current) = (current, feedback * current - loss * loss * previous);
            }
        }

        return Shape(samples, attack, release);
    };

    /// <summary>A bowed or blown tone. Vibrato, the scoop up to pitch and the players' detuning are fractions of the pitch.</summary>
    /// <param name="spectrum">The strength of a harmonic, from its number and its frequency.</param>
    public static Instrument Held(
        Func<int, double, double> spectrum, double attack, double release, double vibrato, double scoop = 0, double detune = 0) =>
        (frequency, seconds, random) =>
        {
            var wave = OneCycle(spectrum, frequency);
            var samples = new double[Sampling.Samples(seconds + release)];
            double[] players = detune > 0 ? [-detune, 0, detune * 0.8] : [0];
            foreach (var offset in players)
            {
                var phase = random.NextDouble();
                var rate = VibratoRate * (0.9 + 0.2 * random.NextDouble());
                for (var i = 0; i < samples.Length; i++)
                {
                    var time = i / (double)Sampling.Rate;
                    var sway = Sampling.Ramp(time / VibratoOnset) * Math.Sin(Math.Tau * rate * time);
                    var bend = offset + vibrato * sway - scoop * Math.Exp(-time / ScoopSeconds);
                    var swell = 0.75 + 0.25 * Math.Sin(Math.PI * i / samples.Length) + 8 * vibrato * sway;
                    phase = (phase + frequency * (1 + bend) / Sampling.Rate) % 1;
                    var index = (int)(phase * WaveSize);
                    samples[i] += swell * double.Lerp(wave[index], wave[(index + 1) % WaveSize], phase * WaveSize - index);
                }
            }

            return Shape(samples, attack, release);
        };

    /// <summary>A drum skin, which starts sharp by the fraction <paramref name="drop"/> and sinks to its pitch.</summary>
    public static Instrument Skin(double decay, double drop) => (frequency, _, _) =>
    {
        var samples = new double[Sampling.Samples(6 * decay)];
        var phase = 0.0;
        for (var i = 0; i < samples.Length; i++)
        {
            var age = i / (decay * Sampling.Rate);
            phase += Math.Tau * frequency * (1 + drop * Math.Exp(-4 * age)) / Sampling.Rate;
            samples[i] = Math.Sin(phase) * Math.Exp(-age) + 0.35 * Math.Sin(2.3 * phase) * Math.Exp(-3 * age);
        }

        return Shape(samples, attack: 0.002, release: decay);
    };

    /// <summary>Noise in a band around the note, narrower with a higher <paramref name="focus"/>.</summary>
    public static Instrument Noise(double focus, double attack, double release, double decay = double.PositiveInfinity) =>
        (frequency, seconds, random) =>
        {
            var samples = new double[Sampling.Samples(seconds + release)];
            var tuning = 2 * Math.Sin(Math.PI * frequency / Sampling.Rate);
            var smoothing = Sampling.Smoothing(2 * frequency);
            var (low, band, softened) = (0.0, 0.0, 0.0);
            for (var i = 0; i < samples.Length; i++)
            {
                low += tuning * band;
                band += tuning * (2 * random.NextDouble() - 1 - low - band / focus);
                softened += smoothing * (band - softened);
                samples[i] = softened * Math.Exp(-i / (decay * Sampling.Rate));
            }

            return Shape(samples, attack, release);
        };

    /// <summary>An instrument with a second one sounding in each of its notes, at a multiple of the frequency.</summary>
    public static Instrument With(this Instrument main, Instrument extra, double gain, double ratio) => (frequency, seconds, random) =>
    {
        var samples = main(frequency, seconds, random);
        var added = extra(frequency * ratio, seconds, random);
        Array.Resize(ref samples, Math.Max(samples.Length, added.Length));
        for (var i = 0; i < added.Length; i++)
        {
            samples[i] += gain * added[i];
        }

        return samples;
    };

    private static double[] OneCycle(Func<int, double, double> spectrum, double frequency)
    {
        var wave = new double[WaveSize];
        for (var harmonic = 1; harmonic * frequency < HighestPartial; harmonic++)
        {
            var strength = spectrum(harmonic, harmonic * frequency);
            for (var i = 0; i < WaveSize; i++)
            {
                wave[i] += strength * Math.Sin(Math.Tau * harmonic * i / WaveSize);
            }
        }

        return wave;
    }

    /// <summary>Fades a note in and out, so that neither end clicks.</summary>
    private static double[] Shape(double[] samples, double attack, double release)
    {
        for (var i = 0; i < samples.Length; i++)
        {
            var fade = Sampling.Ramp((samples.Length - i) / (release * Sampling.Rate));
            samples[i] *= Sampling.Ramp(i / (attack * Sampling.Rate)) * fade * fade;
        }

        return samples;
    }
}
