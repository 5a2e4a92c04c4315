namespace Lastlamp.Engine;

/// <summary>The state that a layer is in, and how many times its length has gone by since it began.</summary>
public readonly record struct AnimatorState(string Name, float Progress);

/// <summary>Plays named states in scaled time, one at a time on each layer.</summary>
public sealed class Animator : Component, IUpdate
{
    private readonly Dictionary<string, State> states = [];
    private readonly Dictionary<int, Layer> layers = [];

    /// <summary>Adds a state. Its pose is called every frame with the progress and the weight, both from 0 to 1.</summary>
    public Animator Define(string name, float seconds, Action<float, float> pose)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds);
        states[name] = new State(name, seconds, pose);
        return this;
    }

    /// <summary>Starts a state from its beginning.</summary>
    public void Play(string name, int layer = 0) => CrossFade(name, 0, layer);

    /// <summary>Blends into a state over a fraction of its length. The old state is the current one until the blend is over.</summary>
    public void CrossFade(string name, float fraction, int layer = 0)
    {
        if (!states.TryGetValue(name, out var state))
        {
            Log.ReportMissing($"State {name} of {this}");
            return;
        }

        var leaving = fraction > 0 ? layers.GetValueOrDefault(layer)?.Current : null;
        layers[layer] = new Layer(new Playback(state), leaving, fraction);
    }

    /// <summary>A layer on which nothing has been played is in a state with an empty name.</summary>
    public AnimatorState Current(int layer = 0) =>
        layers.GetValueOrDefault(layer)?.Current is { } current ? new(current.State.Name, current.Progress) : new("", 0);

    void IUpdate.Update()
    {
        foreach (var layer in layers.Values)
            layer.Advance();
    }

    private sealed record State(string Name, float Seconds, Action<float, float> Pose);

    private sealed class Playback(State state)
    {
        public State State { get; } = state;

        public float Progress { get; private set; }

        public void Advance() => Progress += Time.Delta / State.Seconds;

        public void Show(float weight) => State.Pose(Math.Min(Progress, 1), weight);
    }

    private sealed class Layer(Playback entering, Playback? leaving, float blend)
    {
        public Playback Current => leaving ?? entering;

        public void Advance()
        {
            entering.Advance();
            if (entering.Progress >= blend)
                leaving = null;

            var weight = leaving is null ? 1 : entering.Progress / blend;
            leaving?.Advance();
            leaving?.Show(1 - weight);
            entering.Show(weight);
        }
    }
}
