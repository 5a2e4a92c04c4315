namespace Lastlamp.Engine;

/// <summary>
/// Something drawn as a whole: first all that stands in the camera's world, then the screen's layers, each by sort order.
/// </summary>
public abstract class Layer : Component
{
    private static readonly LayerList All = new();
    private static long enabledSoFar;

    public int SortOrder { get; set; }

    public abstract bool InWorld { get; }

    /// <summary>For a layer in the world, a rectangle that holds all it draws.</summary>
    internal abstract Rect WorldBounds { get; }

    /// <summary>Of two with the same sort order, the one enabled later lies on top.</summary>
    internal long Rank { get; private set; }

    /// <summary>The layers that can be seen, from the bottom up. The list is reused by the next call.</summary>
    internal static List<Layer> Visible() => All.InView();

    internal abstract void Draw(Painter painter);

    protected override void OnEnable()
    {
        Rank = ++enabledSoFar;
        All.Offer(this);
    }
}

/// <summary>Some of the running layers. One that has stopped is dropped when the list is next walked.</summary>
internal sealed class LayerList
{
    private const int LeastSwept = 64;

    private readonly List<Layer> members = [];
    private readonly HashSet<Layer> known = [];
    private readonly List<Layer> inView = [];
    private int sweepAt = LeastSwept;

    public LayerList() => Stage.Resetting += () =>
    {
        members.Clear();
        known.Clear();
        inView.Clear();
    };

    public void Offer(Layer layer)
    {
        // A host that never draws never walks the list, which would then keep every layer there ever was.
        if (members.Count >= sweepAt)
        {
            Sweep();
            sweepAt = Math.Max(LeastSwept, 2 * members.Count);
        }
        if (known.Add(layer))
            members.Add(layer);
    }

    public List<Layer> InView()
    {
        Sweep();
        var view = Camera.Main?.View;
        inView.Clear();
        foreach (var layer in members)
        {
            if (!layer.InWorld || (view?.Overlaps(layer.WorldBounds) ?? false))
                inView.Add(layer);
        }
        inView.Sort(static (a, b) => (!a.InWorld, a.SortOrder, a.Rank).CompareTo((!b.InWorld, b.SortOrder, b.Rank)));
        return inView;
    }

    private void Sweep()
    {
        var kept = 0;
        for (var i = 0; i < members.Count; i++)
        {
            if (members[i].IsRunning)
                members[kept++] = members[i];
            else
                known.Remove(members[i]);
        }
        members.RemoveRange(kept, members.Count - kept);
    }
}
