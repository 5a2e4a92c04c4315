namespace Lastlamp.Engine;

/// <summary>The place from which positioned sounds are heard. Of several, the one enabled first counts.</summary>
public sealed class AudioListener : Component
{
    private static readonly List<AudioListener> Running = [];

    static AudioListener() => Stage.Resetting += Running.Clear;

    /// <summary>The world's origin when no listener is enabled.</summary>
    internal static Vector2 Position => Running.Count > 0 ? Running[0].Node.Position : Vector2.Zero;

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
