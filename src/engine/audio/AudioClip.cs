using System.Buffers.Binary;
using NVorbis;

namespace Lastlamp.Engine;

/// <summary>Fills the buffer with the next samples, channels interleaved, and returns how many it gave: 0 at the end.</summary>
internal delegate int SampleReader(float[] buffer);

/// <summary>A mono or stereo sound. A short one is decoded once; a long one stays compressed and is decoded as it plays.</summary>
public sealed class AudioClip
{
    // A few seconds of sound.
    private const int LargestDecodedFile = 64 * 1024;

    private readonly Task<long> frames;
    private readonly Func<SampleReader> open;

    /// <summary>A clip of ready samples, channels interleaved.</summary>
    public AudioClip(string name, float[] samples, int channels, int sampleRate)
        : this(name, channels, sampleRate, Task.FromResult(samples.LongLength / channels), () => Replay(samples)) { }

    /// <param name="frames">The length in frames, which may be found later.</param>
    internal AudioClip(string name, int channels, int sampleRate, Task<long> frames, Func<SampleReader> open)
    {
        if (channels is not (1 or 2))
            throw new InvalidDataException($"{name} is neither mono nor stereo.");
        Name = name;
        Channels = channels;
        SampleRate = sampleRate;
        this.frames = frames;
        this.open = open;
    }

    public string Name { get; }

    public int Channels { get; }

    public int SampleRate { get; }

    /// <summary>
    /// Waits for the length, which is found on another thread, if that has not yet been done. A sound that its decoder finds damaged
    /// beyond its pages lasts no time.
    /// </summary>
    public double Seconds
    {
        get
        {
            if (!frames.IsCompleted)
                ((IAsyncResult)frames).AsyncWaitHandle.WaitOne();
            return frames.IsCompletedSuccessfully ? (double)frames.Result / SampleRate : 0;
        }
    }

    /// <summary>Whether <see cref="Seconds"/> answers at once.</summary>
    internal bool IsLengthKnown => frames.IsCompleted;

    public override string ToString() => Name;

    internal static AudioClip FromOgg(string name, byte[] ogg)
    {
        // Opening a decoder reads its code books and finding the length reads the whole file, either of which would cost a frame:
        // only the channels and the rate are read here, and the rest on other threads.
        var (channels, sampleRate) = ReadFormat(ogg);
        var reader = Task.Run(() => OpenOgg(ogg));
        var frames = Task.Run(async () => (await reader).TotalSamples);
        if (ogg.Length > LargestDecodedFile)
            return new AudioClip(name, channels, sampleRate, frames, () => Stream(ogg));

        var decoded = Task.Run(async () => Decode(await reader, await frames));
        return new AudioClip(name, channels, sampleRate, frames, () => Replay(decoded.Result));
    }

    /// <summary>
    /// The channels and the rate of the sound, from its identification header: the first packet of the file, which holds a 1 and
    /// "vorbis", a version in four bytes, the channels in one and the rate in four, the lowest byte first. A file whose pages do
    /// not run whole to its end is refused here, as the decoder would refuse it later.
    /// </summary>
    private static (int Channels, int SampleRate) ReadFormat(byte[] ogg)
    {
        const int firstPage = 512, headerLength = 16;
        ReadOnlySpan<byte> mark = [1, .. "vorbis"u8];
        var at = ogg.AsSpan(0, Math.Min(ogg.Length, firstPage)).IndexOf(mark);
        if (!HasWholePages(ogg) || at < 0 || at + headerLength > ogg.Length)
            throw new InvalidDataException("This is not a whole Ogg Vorbis file.");
        return (ogg[at + 11], BinaryPrimitives.ReadInt32LittleEndian(ogg.AsSpan(at + 12)));
    }

    /// <summary>
    /// Whether the file is a chain of pages from its start to its end: each a header of 27 bytes, a table of segment lengths, and the
    /// segments.
    /// </summary>
    private static bool HasWholePages(byte[] ogg)
    {
        const int pageHeader = 27;
        var position = 0;
        while (position < ogg.Length)
        {
            if (position + pageHeader > ogg.Length || !ogg.AsSpan(position).StartsWith("OggS"u8))
                return false;
            var segments = ogg[position + pageHeader - 1];
            if (position + pageHeader + segments > ogg.Length)
                return false;
            var body = 0;
            foreach (var length in ogg.AsSpan(position + pageHeader, segments))
                body += length;
            position += pageHeader + segments + body;
        }
        return position == ogg.Length && ogg.Length > 0;
    }

    /// <summary>Starts reading from the beginning. Meant for the audio thread, as it may take some milliseconds.</summary>
    internal SampleReader Open() => open();

    // A reader holds nothing but memory, so it is left to the collector.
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

    private static float[] Decode(VorbisReader reader, long frames)
    {
        var samples = new float[frames * reader.Channels];
        reader.ReadSamples(samples, 0, samples.Length);
        return samples;
    }

    private static SampleReader Stream(byte[] ogg)
    {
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
