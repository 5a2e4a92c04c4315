namespace Lastlamp.Engine;

/// <summary>
/// One playing of a clip. The main thread steers it through the volatile fields; all that has to do with samples belongs to the
/// audio thread.
/// </summary>
internal sealed class Voice(AudioClip clip)
{
    private const int BufferSamples = 1024;

    // Gains move at most this far from one frame of samples to the next, since a jump is heard as a click.
    private const float GainStep = 1f / 256;

    public volatile float LeftGain;
    public volatile float RightGain;
    public volatile float Pitch = 1;
    public volatile bool Loop;
    public volatile bool Paused;
    public volatile bool Ended;

    private readonly float[] buffer = new float[BufferSamples];
    private SampleReader? read;
    private int buffered;
    private int cursor;
    private Vector2 gain;
    private Vector2 previous;
    private Vector2 next;

    // How far the output is past the previous frame of the clip. Starting at 2 reads the first two frames.
    private double phase = 2;
    private double unheardSeconds;

    /// <summary>Why the clip could not be played to its end.</summary>
    public Exception? Failure { get; private set; }

    /// <summary>Lets time go by where no device pulls samples.</summary>
    public void Skip(float seconds)
    {
        if (Paused)
            return;
        unheardSeconds += seconds * Pitch;

        // A clip whose length is still being found plays on, rather than holding up the frame until it is known.
        if (!clip.IsLengthKnown || unheardSeconds < clip.Seconds)
            return;
        if (Loop)
            unheardSeconds = 0;
        else
            Ended = true;
    }

    /// <summary>Adds its next frames to the output. Returns false when it has nothing more to add, ever.</summary>
    public bool MixInto(Span<Vector2> output, int sampleRate)
    {
        try
        {
            return Mix(output, (double)clip.SampleRate / sampleRate * Pitch);
        }
        catch (Exception error)
        {
            // A damaged file must not take the audio thread down; the source logs it on the main thread.
            Failure = error;
            Ended = true;
            return false;
        }
    }

    private bool Mix(Span<Vector2> output, double step)
    {
        var ending = Ended;
        var halting = ending || Paused;
        var target = halting ? Vector2.Zero : new Vector2(LeftGain, RightGain);
        if (read is null)
            gain = target;

        foreach (ref var frame in output)
        {
            if (halting && gain == Vector2.Zero)
                return !ending;
            for (; phase >= 1; phase--)
            {
                previous = next;
                if (TryRead(out next))
                    continue;
                Ended = true;
                return false;
            }
            gain += Vector2.Clamp(target - gain, new Vector2(-GainStep), new Vector2(GainStep));
            frame += Vector2.Lerp(previous, next, (float)phase) * gain;
            phase += step;
        }
        return true;
    }

    private bool TryRead(out Vector2 frame)
    {
        if (cursor == buffered)
            Refill();
        if (buffered == 0)
        {
            frame = Vector2.Zero;
            return false;
        }
        frame = new Vector2(buffer[cursor], buffer[cursor + clip.Channels - 1]);
        cursor += clip.Channels;
        return true;
    }

    private void Refill()
    {
        cursor = 0;
        buffered = read?.Invoke(buffer) ?? 0;
        if (buffered > 0 || (read is not null && !Loop))
            return;
        read = clip.Open();
        buffered = read(buffer);
    }
}
