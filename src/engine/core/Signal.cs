namespace Lastlamp.Engine;

/// <summary>A list of listeners that may change while it is called. A listener that throws is logged and the rest still run.</summary>
public abstract class Listeners<TListener> where TListener : Delegate
{
    // Replaced on every change, so a call in progress keeps walking the old array.
    private protected TListener[] Current { get; private set; } = [];

    public void Add(TListener listener) => Current = [.. Current, listener];

    public void Remove(TListener listener) => Current = Array.FindAll(Current, other => !other.Equals(listener));

    public void Clear() => Current = [];

    /// <summary>Makes this the only listener.</summary>
    public void Set(TListener listener) => Current = [listener];
}

public sealed class Signal : Listeners<Action>
{
    public void Invoke()
    {
        foreach (var listener in Current)
            Log.Guard(listener);
    }
}

public sealed class Signal<T> : Listeners<Action<T>>
{
    public void Invoke(T value)
    {
        foreach (var listener in Current)
        {
            try
            {
                listener(value);
            }
            catch (Exception error)
            {
                Log.Error(error);
            }
        }
    }
}
