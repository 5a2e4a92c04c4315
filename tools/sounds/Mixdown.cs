namespace Lastlamp.Tools;

/// <summary>Plays a score: each voice at its level and place, all in one room, at the score's loudness.</summary>
internal static class Mixdown
{
    private const double PeakCeiling = -3;
    private const double EffectFadeSeconds = 0.08;
    private const double TimingSlackSeconds = 0.008;
    private const double ForceSlack = 0.16;
    private const double OffbeatForce = 0.82;

    public static StereoSignal Render(Score score)
    {
        var random = new Random(1);
        var mix = new StereoSignal(Sampling.Samples(score.Seconds));
        foreach (var staff in score.Staves)
        {
            // Levels are measured, so that a score can balance a drum against a flute in plain decibels.
            var samples = Perform(score, staff, mix.Length, random);
            mix.Add(samples, Sampling.Gain(staff.Level - Sampling.Loudness(samples)), staff.Pan);
        }

        new Reverb(score.Room).Apply(mix, score.Loops);
        if (!score.Loops)
        {
            mix.Scale(i => Sampling.Ramp((mix.Length - 1.0 - i) / Sampling.Samples(EffectFadeSeconds)));
        }

        var gain = Math.Min(Sampling.Gain(score.Loudness - mix.Loudness), Sampling.Gain(PeakCeiling) / mix.Peak);
        mix.Scale(_ => gain);
        return mix;
    }

    private static double[] Perform(Score score, Staff staff, int length, Random random)
    {
        var track = new double[length];
        foreach (var note in staff.Notes)
        {
            var samples = staff.Instrument(note.Frequency, note.Beats * score.SecondsPerBeat, random);
            var start = Sampling.Samples(note.Start * score.SecondsPerBeat);
            var force = 1.0;
            if (score.Loops)
            {
                // Players are never exact, and lean on the beat.
                start += Sampling.Samples(random.NextDouble() * TimingSlackSeconds);
                force = (1 - random.NextDouble() * ForceSlack) * (double.IsInteger(note.Start) ? 1 : OffbeatForce);
            }

            // What rings past the end of a loop sounds over its beginning.
            var count = score.Loops ? samples.Length : Math.Min(samples.Length, length - start);
            for (var i = 0; i < count; i++)
            {
                track[(start + i) % length] += samples[i] * force;
            }
        }

        return track;
    }
}
