using System.Globalization;

namespace Lastlamp.Engine;

/// <summary>The scene and its frame loop. It needs no window: whoever hosts it calls <see cref="Step"/> with the time gone by.</summary>
public static class Stage
{
    private static readonly Queue<Component> Starting = [];
    private static readonly Queue<SceneObject> Doomed = [];
    private static readonly Roll<IFixedUpdate> FixedUpdates = new(static component => ((IFixedUpdate)component).FixedUpdate());
    private static readonly Roll<IUpdate> Updates = new(static component => ((IUpdate)component).Update());
    private static readonly Roll<ILateUpdate> LateUpdates = new(static component => ((ILateUpdate)component).LateUpdate());
    private static float fixedBacklog;

    /// <summary>Raised by <see cref="Reset"/>. Every class that keeps static state clears it here.</summary>
    public static event Action? Resetting;

    public static Node Root { get; private set; } = Node.CreateRoot();

    /// <summary>False while the window is minimised or another one has the focus.</summary>
    public static bool InForeground { get; private set; } = true;

    /// <summary>Starts afresh on a host, like a new process: the old scene is dropped without any of its hooks running.</summary>
    public static void Reset(Host host)
    {
        Host.Current = host;
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.CurrentCulture = Host.Culture;
        Root = Node.CreateRoot();
        InForeground = true;
        fixedBacklog = 0;
        Starting.Clear();
        Doomed.Clear();
        FixedUpdates.Clear();
        Updates.Clear();
        LateUpdates.Clear();
        Time.Reset();
        Resetting?.Invoke();
    }

    /// <summary>Runs one frame.</summary>
    public static void Step(float seconds)
    {
        Time.Advance(seconds);
        StartNewcomers();
        Input.Dispatch();
        for (fixedBacklog += Time.Delta; fixedBacklog >= Time.FixedDelta; fixedBacklog -= Time.FixedDelta)
        {
            FixedUpdates.Call();
            Scheduler.Resume(Phase.FixedStep);
        }
        StartNewcomers();
        Updates.Call();
        Tween.AdvanceAll();
        Scheduler.Resume(Phase.Update);
        StartNewcomers();
        Layout.Flush();
        LateUpdates.Call();
        Scheduler.Resume(Phase.EndOfFrame);
        DestroyDoomed();
        Layout.Flush();
    }

    /// <summary>The first component of that type in the scene, inactive nodes included.</summary>
    public static T? Find<T>() where T : class => Root.GetBelow<T>();

    public static void SetForeground(bool inForeground)
    {
        if (InForeground == inForeground)
            return;
        InForeground = inForeground;
        if (!inForeground)
            Input.ReleaseAll();
        Notify(listener => listener.OnAppPause(!inForeground));
    }

    public static void Quit() => Notify(listener => listener.OnAppQuit());

    internal static void Enlist(Component component)
    {
        if (!component.Started)
            Starting.Enqueue(component);
        FixedUpdates.Offer(component);
        Updates.Offer(component);
        LateUpdates.Offer(component);
    }

    internal static void DestroyLater(SceneObject target) => Doomed.Enqueue(target);

    private static void Notify(Action<IAppListener> notice)
    {
        foreach (var listener in Root.GetAllBelow<IAppListener>(includeInactive: false))
            Log.Guard(() => notice(listener), listener);
    }

    private static void StartNewcomers()
    {
        while (Starting.TryDequeue(out var component))
            component.StartOnce();
    }

    private static void DestroyDoomed()
    {
        while (Doomed.TryDequeue(out var target))
        {
            (target as Node)?.DestroyNow();
            (target as Component)?.DestroyNow();
        }
    }

    /// <summary>The running components that want one kind of call, in the order in which they were enabled.</summary>
    private sealed class Roll<TKind>(Action<Component> call)
    {
        private readonly List<Component> members = [];
        private readonly HashSet<Component> known = [];

        public void Offer(Component component)
        {
            if (component is TKind && known.Add(component))
                members.Add(component);
        }

        public void Call()
        {
            var kept = 0;
            var count = members.Count;
            for (var i = 0; i < count; i++)
            {
                var member = members[i];
                if (!member.IsRunning)
                {
                    known.Remove(member);
                    continue;
                }
                members[kept++] = member;
                if (member.Started)
                    member.Run(call);
            }
            members.RemoveRange(kept, count - kept);
        }

        public void Clear()
        {
            members.Clear();
            known.Clear();
        }
    }
}
