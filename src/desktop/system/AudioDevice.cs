using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Lastlamp.Desktop;

/// <summary>The system's default output, fed from the mixer. SDL follows the default as devices come and go.</summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    private const int SampleRate = 48000;
    private const int Channels = 2;
    private const int ChunkFrames = 512;

    private readonly GCHandle<Mixer> mixer;
    private readonly SDL_AudioStream* stream;

    private AudioDevice(SDL_AudioStream* stream)
    {
        this.stream = stream;
        mixer = new GCHandle<Mixer>(Mixer.Connect(SampleRate));
        SDL_SetAudioStreamGetCallback(stream, &Feed, GCHandle<Mixer>.ToIntPtr(mixer));
    }

    /// <summary>A device is opened paused.</summary>
    public bool Paused
    {
        get;
        set
        {
            if (field != value)
                _ = value ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);
            field = value;
        }
    } = true;

    /// <summary>Null where there is no device; the game then runs silent.</summary>
    public static AudioDevice? Open()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0)
            : null;
        if (stream is not null)
            return new AudioDevice(stream);
        Log.Warn($"No audio device, so the game runs silent: {SDL_GetError()}");
        return null;
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        Mixer.Disconnect();
        mixer.Dispose();
    }

    /// <summary>Runs on the device's thread whenever it is short of samples.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(IntPtr mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int samples = ChunkFrames * Channels;
        var chunk = stackalloc float[samples];
        for (; bytesWanted > 0; bytesWanted -= samples * sizeof(float))
        {
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Read(new Span<float>(chunk, samples));
            SDL_PutAudioStreamData(stream, (IntPtr)chunk, samples * sizeof(float));
        }
    }
}
