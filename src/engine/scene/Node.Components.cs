namespace Lastlamp.Engine;

public sealed partial class Node
{
    // Replaced on every change, so hooks may add and remove components while the old array is walked.
    private Component[] components = [];

    public ReadOnlySpan<Component> Components => components;

    /// <summary>The routines that components of this node host.</summary>
    internal List<Routine>? Routines { get; set; }

    // What drawing, hit testing and layout ask of every node, found once.
    internal Graphic? Graphic { get; private set; }

    internal CanvasGroup? Group { get; private set; }

    internal Mask? Mask { get; private set; }

    internal Snapshot? Snapshot { get; private set; }

    internal Canvas? Canvas { get; private set; }

    internal LayoutGroup? Arranger { get; private set; }

    internal SizeFitter? Fitter { get; private set; }

    internal bool LayoutQueued { get; set; }

    public T Add<T>() where T : Component, new() => Add(new T());

    public T Add<T>(T component) where T : Component
    {
        component.Node = this;
        components = [.. components, component];
        IndexComponents();
        component.Refresh();
        return component;
    }

    /// <summary>The first component of that class or interface.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>Like <see cref="Get"/>, for a component that the layout is known to have.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>The nearest one at or above this node.</summary>
    public T? GetAbove<T>() where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>The first one at or below this node, inactive nodes included.</summary>
    public T? GetBelow<T>() where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < children.Count; i++)
            found = children[i].GetBelow<T>();
        return found;
    }

    /// <summary>All at or below this node, in tree order.</summary>
    public List<T> GetAllBelow<T>(bool includeInactive = true) where T : class =>
        [.. Subtree(includeInactive).SelectMany(node => node.components.OfType<T>())];

    internal void Detach(Component component)
    {
        components = Array.FindAll(components, other => other != component);
        IndexComponents();
    }

    private void IndexComponents()
    {
        Graphic = Get<Graphic>();
        Group = Get<CanvasGroup>();
        Mask = Get<Mask>();
        Snapshot = Get<Snapshot>();
        Canvas = Get<Canvas>();
        Arranger = Get<LayoutGroup>();
        Fitter = Get<SizeFitter>();
    }
}
