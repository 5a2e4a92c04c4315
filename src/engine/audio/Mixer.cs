using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Lastlamp.Engine;

/// <summary>
/// Adds up all that plays. A window that has an audio device calls <see cref="Connect"/> and then pulls samples on the device's
/// thread. Without one nothing is decoded, and sounds take their time by the frame clock.
/// </summary>
public sealed class Mixer
{
    private readonly ConcurrentQueue<Voice> arriving = [];
    private readonly List<Voice> voices = [];
    private readonly int sampleRate;

    static Mixer() => Stage.Resetting += Disconnect;

    private Mixer(int sampleRate) => this.sampleRate = sampleRate;

    internal static Mixer? Connected { get; private set; }

    /// <summary>Gives the mixer to pull from. Call it after <see cref="Stage.Reset"/> and before anything plays.</summary>
    public static Mixer Connect(int sampleRate) => Connected = new Mixer(sampleRate);

    /// <summary>For when the device is lost: from now on sounds run by the frame clock.</summary>
    public static void Disconnect() => Connected = null;

    /// <summary>Fills the buffer with the next samples, left and right in turn. For one thread at a time; it takes no lock.</summary>
    public void Read(Span<float> samples)
    {
        while (arriving.TryDequeue(out var voice))
            voices.Add(voice);

        samples.Clear();
        var frames = MemoryMarshal.Cast<float, Vector2>(samples);
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            if (!voices[i].MixInto(frames, sampleRate))
                voices.RemoveAt(i);
        }
        foreach (ref var sample in samples)
            sample = Math.Clamp(sample, -1, 1);
    }

    internal void Add(Voice voice) => arriving.Enqueue(voice);
}
