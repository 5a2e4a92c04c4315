/*
 * Builds the instruments that scores hand to their staves. Mixdown calls one with a frequency, a
 * length in seconds and a random source, and gets back mono samples. Struck sounds take a list of
 * resonances, which Wire computes for strings and the others write out by hand; held sounds take a
 * function that weighs partial n at hz, shaped by LowPass and Formant. Mixdown measures a staff's
 * loudness before setting its level, so strengths here matter only relative to one another within
 * an instrument.
 */
using static Lastlamp.Tools.Synthesis;

namespace Lastlamp.Tools;

/// <summary>The band.</summary>
internal static class Instruments
{
    // Two strings a key, a hair apart: one speaks and dies, the other sings on, and together they beat slowly.
    public static readonly Instrument Piano = Struck(attack: 0.004, release: 0.9,
    [
        .. Wire(partials: 12, struckAt: 0.12, rolloff: 1.7, decay: 0.6, stiffness: 0.0003),
        .. Wire(partials: 8, struckAt: 0.12, rolloff: 1.9, decay: 2.6, stiffness: 0.0003, tuning: 1.0009),
    ]);

    public static readonly Instrument Guitar =
        Struck(attack: 0.003, release: 0.9, Wire(partials: 18, struckAt: 0.18, rolloff: 1.35, decay: 1.1));

    public static readonly Instrument Zither =
        Struck(attack: 0.002, release: 1.4, Wire(partials: 14, struckAt: 0.13, rolloff: 1.45, decay: 1.0, stiffness: 0.0001));

    public static readonly Instrument Pizzicato =
        Struck(attack: 0.005, release: 0.2, Wire(partials: 12, struckAt: 0.22, rolloff: 1.2, decay: 0.2));

    /// <summary>
    /// Struck at a fifth of its length, the string has no fifth partial: sin(π · 5 · 0.2) is 0.
    /// </summary>
    public static readonly Instrument Bass =
        Struck(attack: 0.008, release: 0.12, Wire(partials: 9, struckAt: 0.2, rolloff: 1.6, decay: 1.1));

    /// <summary>
    /// The pair at 1 and 1.003 beats slowly, about 1.3 times a second at 440 Hz. The partial at 7
    /// dies twenty times sooner than the first, so it colours only the stroke.
    /// </summary>
    public static readonly Instrument ElectricPiano =
        Struck(attack: 0.005, release: 0.4, new(1, 1, 1.6), new(1.003, 0.3, 2), new(2, 0.3, 0.8), new(3, 0.1, 0.4), new(7, 0.04, 0.08));

    public static readonly Instrument MusicBox =
        Struck(attack: 0.002, release: 1.5, new(1, 1, 0.8), new(1.004, 0.3, 1), new(2, 0.12, 0.4), new(6.27, 0.1, 0.07));

    /// <summary>
    /// The partial at 0.5 lies an octave below the written pitch and has the longest decay, so it
    /// hums on after the rest.
    /// </summary>
    public static readonly Instrument Bell =
        Struck(attack: 0.003, release: 3, new(0.5, 0.3, 2.2), new(1, 1, 1.6), new(2, 0.4, 0.9), new(3.01, 0.2, 0.5), new(4.2, 0.1, 0.25));

    public static readonly Instrument Marimba =
        Struck(attack: 0.002, release: 0.5, new(1, 1, 0.2), new(4, 0.3, 0.05), new(9.9, 0.06, 0.015));

    public static readonly Instrument Woodblock =
        Struck(attack: 0.001, release: 0.1, new(1, 1, 0.018), new(1.6, 0.5, 0.011), new(2.7, 0.25, 0.006));

    /// <summary>
    /// Ratios far from whole numbers keep the partials from fusing into a clear pitch.
    /// </summary>
    public static readonly Instrument Steel =
        Struck(attack: 0.001, release: 0.3, new(1, 1, 0.06), new(1.47, 0.8, 0.08), new(2.09, 0.6, 0.05), new(3.37, 0.3, 0.03));

    public static readonly Instrument Strings =
        Held((n, hz) => LowPass(hz, 1300) / n, attack: 0.9, release: 1.4, vibrato: 0.002, detune: 0.004);

    /// <summary>
    /// The formants stay at fixed frequencies whatever the note, as a wooden body's do, so the
    /// timbre changes along the scale.
    /// </summary>
    public static readonly Instrument Fiddle = Held(
            (n, hz) => (0.6 + Formant(hz, 1000, 350) + 0.7 * Formant(hz, 2500, 600)) * LowPass(hz, 3000) / Math.Pow(n, 1.2),
            attack: 0.13, release: 0.25, vibrato: 0.009, scoop: 0.03)
        .With(Noise(focus: 2, attack: 0.08, release: 0.2), gain: 0.04, ratio: 4);

    public static readonly Instrument Cello =
        Held((n, hz) => (0.7 + Formant(hz, 400, 200)) * LowPass(hz, 1500) / n, attack: 0.2, release: 0.4, vibrato: 0.005);

    public static readonly Instrument Flute =
        Held((n, _) => Math.Pow(n, -2.4), attack: 0.06, release: 0.16, vibrato: 0.005, scoop: 0.01)
        .With(Noise(focus: 5, attack: 0.02, release: 0.1, decay: 0.6), gain: 0.16, ratio: 2);

    /// <summary>
    /// Even partials keep a tenth of their strength: the second weighs 0.05 before the filter, the
    /// third 0.33.
    /// </summary>
    public static readonly Instrument Clarinet =
        Held((n, hz) => (n % 2 == 1 ? 1 : 0.1) * LowPass(hz, 1500) / n, attack: 0.07, release: 0.18, vibrato: 0.002);

    public static readonly Instrument Horns =
        Held((n, hz) => LowPass(hz, 1400) / Math.Pow(n, 0.8), attack: 0.05, release: 0.16, vibrato: 0.002, scoop: 0.02, detune: 0.002);

    /// <summary>
    /// The drop has the opposite sign to that of Kick and Drum.
    /// </summary>
    public static readonly Instrument Bubble = Skin(decay: 0.03, drop: -0.45);

    public static readonly Instrument Kick = Skin(decay: 0.09, drop: 1.1);

    public static readonly Instrument Drum =
        Skin(decay: 0.15, drop: 0.4).With(Noise(focus: 1, attack: 0.001, release: 0.05, decay: 0.025), gain: 1.5, ratio: 8);

    public static readonly Instrument Brush = Noise(focus: 0.9, attack: 0.004, release: 0.1, decay: 0.07);

    public static readonly Instrument Shaker = Noise(focus: 2, attack: 0.012, release: 0.03, decay: 0.025);

    public static readonly Instrument Wind = Noise(focus: 7, attack: 3, release: 4);

    /// <summary>A string struck at a fraction of its length. Upper partials are weaker, die sooner and run sharp if stiff.</summary>
    private static Resonance[] Wire(int partials, double struckAt, double rolloff, double decay, double stiffness = 0, double tuning = 1) =>
    [
        .. Enumerable.Range(1, partials).Select(n => new Resonance(
            Ratio: tuning * n * Math.Sqrt(1 + stiffness * n * n),
            Strength: Math.Sin(Math.PI * n * struckAt) / Math.Pow(n, rolloff),
            Decay: decay / Math.Pow(n, 0.7))),
    ];

    /// <summary>
    /// Gives 1 far below the cutoff, 0.71 at it and 0.24 an octave above.
    /// </summary>
    private static double LowPass(double frequency, double cutoff) => 1 / Math.Sqrt(1 + Math.Pow(frequency / cutoff, 4));

    /// <summary>
    /// A bell curve: 1 at the centre, 0.37 one width to either side.
    /// </summary>
    private static double Formant(double frequency, double centre, double width) => Math.Exp(-Math.Pow((frequency - centre) / width, 2));
}
