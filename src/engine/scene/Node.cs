namespace Lastlamp.Engine;

/// <summary>
/// A named rectangle in the scene tree that carries components. A new node is outside the scene, so a whole layout can be put
/// together before any hook runs; it comes to life when it gets a parent that is in the scene.
/// </summary>
public sealed partial class Node(string name) : SceneObject
{
    private readonly List<Node> children = [];
    private bool destroying;

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    /// <summary>On a child of <see cref="Stage.Root"/>: it stays when another scene is loaded.</summary>
    public bool Persistent { get; set; }

    public Node? Parent { get; private set; }

    /// <summary>In drawing order: the last is on top.</summary>
    public IReadOnlyList<Node> Children => children;

    /// <summary>The node's own switch, whatever its ancestors say.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value || IsDestroyed)
                return;
            field = value;
            Layout.ChildrenChanged(Parent);
            RefreshActivity();
        }
    } = true;

    public bool ActiveInHierarchy { get; private set; }

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;
            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            Layout.ChildrenChanged(Parent);
        }
    }

    public string Path => Parent is null || Parent == Stage.Root ? Name : $"{Parent.Path}/{Name}";

    /// <summary>A new node that is in the scene at once, by default at its top level.</summary>
    public static Node Create(string name, Node? parent = null)
    {
        var node = new Node(name);
        node.SetParent(parent);
        return node;
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    public void SendToBack() => SiblingIndex = 0;

    /// <summary>Makes this the last child of the parent (null: the scene's top level), keeping its local or its world placement.</summary>
    public void SetParent(Node? parent, bool keepWorld = false)
    {
        parent ??= Stage.Root;
        if (parent == Parent || destroying)
            return;
        if (parent.IsDestroyed || parent.IsInside(this))
            throw new InvalidOperationException($"{Path} cannot become a child of {parent.Path}.");

        var placement = keepWorld ? CaptureWorldPlacement() : default;
        LeaveParent();
        Parent = parent;
        parent.children.Add(this);
        Layout.ChildrenChanged(parent);
        Invalidate(resized: true);
        if (keepWorld)
            Restore(placement);
        RefreshActivity();
    }

    /// <summary>Whether this is the other node or lies below it.</summary>
    public bool IsInside(Node ancestor) => this == ancestor || (Parent?.IsInside(ancestor) ?? false);

    /// <summary>The first direct child of that name; a name with slashes is a path.</summary>
    public Node? Find(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var first = slash < 0 ? path : path[..slash];
        foreach (var child in children)
        {
            if (first.SequenceEqual(child.Name))
                return slash < 0 ? child : child.Find(path[(slash + 1)..]);
        }
        return null;
    }

    /// <summary>This node and all below it, each before its children.</summary>
    public List<Node> Subtree(bool includeInactive = true)
    {
        List<Node> nodes = [];
        Collect(this);
        return nodes;

        void Collect(Node node)
        {
            nodes.Add(node);
            foreach (var child in node.children)
            {
                if (includeInactive || child.Active)
                    Collect(child);
            }
        }
    }

    /// <summary>Destroys the node and all below it at the end of the frame.</summary>
    public void Destroy() => Stage.DestroyLater(this);

    public void DestroyNow()
    {
        if (destroying)
            return;
        destroying = true;
        RefreshActivity();
        foreach (var component in components)
            component.DestroyNow();
        foreach (var child in children.ToArray())
        {
            // A hook may have rescued it, as a list does when it returns its rows to a pool.
            if (child.Parent == this)
                child.DestroyNow();
        }
        LeaveParent();
        IsDestroyed = true;
    }

    public override string ToString() => Path;

    internal static Node CreateRoot() => new("") { ActiveInHierarchy = true };

    private void LeaveParent()
    {
        Parent?.children.Remove(this);
        Layout.ChildrenChanged(Parent);
        Parent = null;
    }

    // All flags are set before any hook runs, so that a hook sees the whole subtree in its new state.
    private void RefreshActivity()
    {
        if (ActiveInHierarchy == ShouldBeActive)
            return;
        List<Node> changed = [];
        SpreadActivity(changed);
        foreach (var node in changed)
        {
            if (!node.ActiveInHierarchy)
                Scheduler.StopAll(node);
            foreach (var component in node.components)
                component.Refresh();
        }
    }

    private bool ShouldBeActive => Active && !destroying && Parent is { ActiveInHierarchy: true };

    private void SpreadActivity(List<Node> changed)
    {
        if (ActiveInHierarchy == ShouldBeActive)
            return;
        ActiveInHierarchy = !ActiveInHierarchy;
        changed.Add(this);
        foreach (var child in children)
            child.SpreadActivity(changed);
    }
}
