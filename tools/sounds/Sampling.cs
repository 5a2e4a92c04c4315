namespace Lastlamp.Tools;

/// <summary>Units and measurements of sampled sound.</summary>
internal static class Sampling
{
    public const int Rate = 44100;

    private const double LoudnessWindow = 0.2;
    private const double LoudnessGate = -12;

    public static int Samples(double seconds) => (int)Math.Round(seconds * Rate);

    public static double Gain(double decibels) => Math.Pow(10, decibels / 20);

    public static double Decibels(double gain) => 20 * Math.Log10(gain);

    /// <summary>A smooth step from 0 to 1 as <paramref name="progress"/> goes from 0 to 1, flat outside.</summary>
    public static double Ramp(double progress)
    {
        var x = Math.Clamp(progress, 0, 1);
        return x * x * (3 - 2 * x);
    }

    /// <summary>The coefficient of a one-pole low-pass filter: <c>state += coefficient * (input - state)</c>.</summary>
    public static double Smoothing(double cutoff) => 1 - Math.Exp(-Math.Tau * cutoff / Rate);

    /// <summary>The level in decibels while the sound plays, roughly as heard: less bass, more treble, and no pauses counted.</summary>
    public static double Loudness(double[] samples)
    {
        var window = Samples(LoudnessWindow);
        var powers = new double[samples.Length / window + 1];
        var (bass, belowTreble) = (0.0, 0.0);
        var (bassSmoothing, trebleSmoothing) = (Smoothing(80), Smoothing(1800));
        for (var i = 0; i < samples.Length; i++)
        {
            bass += bassSmoothing * (samples[i] - bass);
            belowTreble += trebleSmoothing * (samples[i] - belowTreble);
            var heard = samples[i] - bass + 0.6 * (samples[i] - belowTreble);
            powers[i / window] += heard * heard / window;
        }

        var gate = powers.Max() * Math.Pow(Gain(LoudnessGate), 2);
        return Decibels(Math.Sqrt(powers.Where(power => power >= gate).Average()));
    }
}

/// <summary>Two channels of equal length, full scale being ±1.</summary>
internal sealed class StereoSignal(int length)
{
    public double[] Left { get; } = new double[length];

    public double[] Right { get; } = new double[length];

    public int Length => Left.Length;

    public double Peak => Math.Max(Left.Max(Math.Abs), Right.Max(Math.Abs));

    public double Loudness => (Sampling.Loudness(Left) + Sampling.Loudness(Right)) / 2;

    /// <summary>Adds a mono signal at a place between left (−1) and right (1), equally loud everywhere.</summary>
    public void Add(double[] samples, double gain, double pan)
    {
        var (right, left) = Math.SinCos((pan + 1) * Math.PI / 4);
        for (var i = 0; i < Length; i++)
        {
            Left[i] += samples[i] * gain * left;
            Right[i] += samples[i] * gain * right;
        }
    }

    /// <summary>Multiplies each frame by the gain for its index.</summary>
    public void Scale(Func<int, double> gainAt)
    {
        for (var i = 0; i < Length; i++)
        {
            var gain = gainAt(i);
            Left[i] *= gain;
            Right[i] *= gain;
        }
    }
}
