namespace Lastlamp.Tests;

/// <summary>An engine test that starts the managers it needs, and can listen to the mixer.</summary>
public abstract class ManagerTest : EngineTest
{
    protected const int ToneRate = 1000;

    protected T Start<T>() where T : 单例基类<T>, new()
    {
        Box.Run(单例基类<T>.实例.初始化协程());
        return 单例基类<T>.实例;
    }

    /// <summary>Adds a mono clip whose samples all have one value, so that the mixer's output tells what plays and how loud.</summary>
    protected static AudioClip AddTone(string name, float level, float seconds = 10)
    {
        var clip = new AudioClip(name, [.. Enumerable.Repeat(level, (int)(seconds * ToneRate))], channels: 1, ToneRate);
        Assets.Add(name, clip);
        return clip;
    }

    /// <summary>The mixer's left and right output once changes of volume have settled.</summary>
    protected static Vector2 Listen(Mixer mixer)
    {
        var samples = new float[600];
        mixer.Read(samples);
        return new Vector2(MathF.Round(samples[^2], 3), MathF.Round(samples[^1], 3));
    }
}
