namespace Lastlamp.Engine;

/// <summary>The scenes that can take each other's place. The first is the one the program starts in.</summary>
public static class Scenes
{
    private static readonly OrderedDictionary<string, Action?> Builders = [];

    static Scenes()
    {
        Reset();
        Stage.Resetting += Reset;
    }

    public static event Action? Loaded;

    public static int Count => Builders.Count;

    public static int ActiveIndex { get; private set; }

    public static string ActiveName => Builders.GetAt(ActiveIndex).Key;

    /// <summary>Builds the first scene now, and again whenever it is loaded.</summary>
    public static void Begin(Action build)
    {
        Builders.SetAt(0, build);
        build();
    }

    /// <summary>Puts a scene at the end of the list. Its builder creates its nodes.</summary>
    public static void Add(string name, Action build) => Builders.Add(name, build);

    /// <inheritdoc cref="Load(int)"/>
    public static SceneLoad? Load(string name) => Load(Builders.IndexOf(name));

    /// <summary>
    /// Starts replacing all but the persistent nodes with that scene. Null when there is no such scene, or another is on its way in.
    /// </summary>
    public static SceneLoad? Load(int index)
    {
        if (index < 0 || index >= Count || Stage.Find<SceneLoad>() is { IsDone: false })
            return null;
        var load = new SceneLoad();
        var node = Node.Create(nameof(SceneLoad));
        node.Persistent = true;
        node.Add(load).StartRoutine(Replace(index, load));
        return load;
    }

    private static IEnumerator Replace(int index, SceneLoad load)
    {
        yield return null;
        foreach (var node in Stage.Root.Children.Where(node => !node.Persistent).ToList())
            node.DestroyNow();
        load.Progress = 0.5f;

        yield return null;
        ActiveIndex = index;
        Log.Guard(Builders.GetAt(index).Value, ActiveName);
        load.Progress = 1;
        load.Node.Destroy();
        Log.Guard(Loaded);
    }

    private static void Reset()
    {
        Builders.Clear();
        Builders.Add("Main", null);
        ActiveIndex = 0;
        Loaded = null;
    }
}

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad : Component
{
    /// <summary>From 0 to 1.</summary>
    public float Progress { get; internal set; }

    public bool IsDone => Progress >= 1;
}
