namespace Lastlamp.Engine;

/// <summary>Plays one clip at a time, whatever the time scale. It never starts by itself, and stops when it is disabled.</summary>
public sealed class AudioSource : Component, IUpdate
{
    private const float MaxPitch = 3;

    private Voice? voice;

    /// <summary>Giving it another clip stops the one that plays.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
                Stop();
            field = value;
        }
    }

    /// <summary>From 0 to 1.</summary>
    public float Volume { get; set => Change(ref field, Math.Clamp(value, 0, 1)); } = 1;

    /// <summary>The speed factor, from 0 to 3.</summary>
    public float Pitch { get; set => Change(ref field, Math.Clamp(value, 0, MaxPitch)); } = 1;

    public bool Loop { get; set => Change(ref field, value); }

    /// <summary>A muted source plays on unheard.</summary>
    public bool Muted { get; set => Change(ref field, value); }

    /// <summary>At 0 it sounds the same everywhere; at 1 it comes from its side of the listener and fades beyond one unit.</summary>
    public float SpatialBlend { get; set => Change(ref field, Math.Clamp(value, 0, 1)); }

    /// <summary>It is kept for whoever asks and changes nothing that is heard.</summary>
    public float DopplerLevel { get; set; }

    /// <summary>Started, and neither paused nor at its end.</summary>
    public bool IsPlaying => voice is { Ended: false, Paused: false };

    /// <summary>Starts the clip from its beginning.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null || !IsRunning)
            return;
        voice = new Voice(Clip);
        Steer();
        Mixer.Connected?.Add(voice);
    }

    public void Pause() => voice?.Paused = true;

    public void Resume() => voice?.Paused = false;

    public void Stop()
    {
        if (voice?.Failure is { } failure)
            Log.Error(failure, Clip);
        voice?.Ended = true;
        voice = null;
    }

    void IUpdate.Update()
    {
        if (Mixer.Connected is null)
            voice?.Skip(Time.UnscaledDelta);
        if (voice is { Ended: true })
            Stop();
        else if (SpatialBlend > 0)
            Steer();
    }

    protected override void OnDisable() => Stop();

    private void Change<T>(ref T setting, T value)
    {
        setting = value;
        Steer();
    }

    private void Steer()
    {
        if (voice is null)
            return;
        var gain = Vector2.Lerp(Vector2.One, PositionalGain(), SpatialBlend) * (Muted ? 0 : Volume);
        voice.LeftGain = gain.X;
        voice.RightGain = gain.Y;
        voice.Pitch = Pitch;
        voice.Loop = Loop;
    }

    private Vector2 PositionalGain()
    {
        var offset = Node.Position - AudioListener.Position;
        var distance = Math.Max(1, offset.Length());
        var pan = offset.X / distance;
        return Vector2.Min(new Vector2(1 - pan, 1 + pan), Vector2.One) / distance;
    }
}
