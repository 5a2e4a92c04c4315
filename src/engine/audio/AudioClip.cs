using NVorbis;

namespace Lastlamp.Engine;

/// <summary>Fills the buffer with the next samples, channels interleaved, and returns how many it gave: 0 at the end.</summary>
internal delegate int SampleReader(float[] buffer);

/// <summary>A mono or stereo sound. A short one is decoded once; a long one stays compressed and is decoded as it plays.</summary>
public sealed class AudioClip
{
    private const double LongestDecodedSeconds = 5;

    private readonly Func<SampleReader> open;

    /// <summary>A clip of ready samples, channels interleaved.</summary>
    public AudioClip(string name, float[] samples, int channels, int sampleRate)
        : this(name, channels, sampleRate, samples.Length / channels, () => Replay(samples)) { }

    private AudioClip(string name, int channels, int sampleRate, long frames, Func<SampleReader> open)
    {
        if (channels is not (1 or 2))
            throw new InvalidDataException($"{name} is neither mono nor stereo.");
        Name = name;
        Channels = channels;
        SampleRate = sampleRate;
        Seconds = (double)frames / sampleRate;
        this.open = open;
    }

    public string Name { get; }

    public int Channels { get; }

    public int SampleRate { get; }

    public double Seconds { get; }

    public override string ToString() => Name;

    internal static AudioClip FromOgg(string name, byte[] ogg)
    {
        using var header = OpenOgg(ogg);
        var sampleCount = header.TotalSamples * header.Channels;
        Func<SampleReader> open = () => Stream(ogg);
        if (header.TotalTime.TotalSeconds <= LongestDecodedSeconds)
        {
            var decoded = Task.Run(() => Decode(ogg, sampleCount));
            open = () => Replay(decoded.Result);
        }
        return new AudioClip(name, header.Channels, header.SampleRate, header.TotalSamples, open);
    }

    /// <summary>Starts reading from the beginning. Meant for the audio thread, as it may take some milliseconds.</summary>
    internal SampleReader Open() => open();

    private static VorbisReader OpenOgg(byte[] ogg)
    {
        try
        {
            return new VorbisReader(new MemoryStream(ogg, writable: false));
        }
        catch (ArgumentException error)
        {
            throw new InvalidDataException(error.Message, error);
        }
    }

    private static float[] Decode(byte[] ogg, long sampleCount)
    {
        using var reader = OpenOgg(ogg);
        var samples = new float[sampleCount];
        reader.ReadSamples(samples, 0, samples.Length);
        return samples;
    }

    private static SampleReader Stream(byte[] ogg)
    {
        // It holds nothing but memory, so it is left to the collector.
        var reader = OpenOgg(ogg);
        return buffer => reader.ReadSamples(buffer, 0, buffer.Length);
    }

    private static SampleReader Replay(float[] samples)
    {
        var position = 0;
        return buffer =>
        {
            var count = Math.Min(buffer.Length, samples.Length - position);
            samples.AsSpan(position, count).CopyTo(buffer);
            position += count;
            return count;
        };
    }
}
