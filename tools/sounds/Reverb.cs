namespace Lastlamp.Tools;

/// <summary>How long a room rings (to −60 dB), and how much of that is heard.</summary>
internal readonly record struct Room(double Seconds, double Wet);

/// <summary>Eight delay lines that feed one another, losing their treble as they go.</summary>
internal sealed class Reverb(Room room)
{
    private const double DampingCutoff = 4500;
    private const double BassCutoff = 180;

    // Primes, so that the echoes never line up into a pitch.
    private static readonly int[] Delays = [1171, 1493, 1867, 2243, 2671, 3109, 3583, 4133];

    private readonly double[][] lines = [.. Delays.Select(delay => new double[delay])];
    private readonly double[] losses = [.. Delays.Select(delay => Sampling.Gain(-60.0 * delay / Sampling.Samples(room.Seconds)))];
    private readonly double[] echoes = new double[Delays.Length];
    private readonly double damping = Sampling.Smoothing(DampingCutoff);
    private readonly double bassSmoothing = Sampling.Smoothing(BassCutoff);
    private double bass;
    private int clock;

    /// <summary>Adds the room to the sound. A loop begins with the room still ringing from its own end.</summary>
    public void Apply(StereoSignal sound, bool loops)
    {
        var leadIn = loops ? Sampling.Samples(2 * room.Seconds) : 0;
        for (var i = sound.Length - leadIn; i < sound.Length; i++)
        {
            Step(sound.Left[i] + sound.Right[i]);
        }

        for (var i = 0; i < sound.Length; i++)
        {
            Step(sound.Left[i] + sound.Right[i]);
            sound.Left[i] += room.Wet * (echoes[0] - echoes[2] + echoes[5] - echoes[7]);
            sound.Right[i] += room.Wet * (echoes[1] - echoes[3] + echoes[4] - echoes[6]);
        }
    }

    private void Step(double input)
    {
        // Bass that rings only muddies.
        bass += bassSmoothing * (input - bass);
        var sum = 0.0;
        for (var n = 0; n < lines.Length; n++)
        {
            echoes[n] += damping * (lines[n][clock % Delays[n]] * losses[n] - echoes[n]);
            sum += echoes[n];
        }

        // Reflecting about the mean scatters every line into all the others and keeps the energy.
        for (var n = 0; n < lines.Length; n++)
        {
            lines[n][clock % Delays[n]] = (input - bass) / 4 + echoes[n] - 2 * sum / lines.Length;
        }

        clock++;
    }
}
