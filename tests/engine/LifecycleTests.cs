/*
 * Pins down the order in which components wake, start, update and are destroyed, and how signals
 * and time behave. A probe writes each hook it receives to the shared Trace and can then run a
 * reaction, which lets a test change the scene in the middle of a hook. AssertTrace covers what
 * was noted since the previous check, so its calls divide a test into phases. Exceptions thrown in
 * hooks don't reach the test; they are collected and must be claimed with ExpectFault.
 */
namespace Lastlamp.Tests;

public sealed class LifecycleTests : SceneTest
{
    [Fact]
    public void Hooks_run_inside_instantiate_once_the_copy_is_whole_and_start_waits_for_the_frame()
    {
        var template = new Template("Card", () =>
        {
            var root = new Node("");
            // The child is added after this probe, so finding it active during wake shows that
            // hooks wait until the factory has returned the whole tree.
            root.Add(new Probe("a", Trace) { ["wake"] = () => Assert.True(root.Find("Child")!.ActiveInHierarchy) });
            Node.Create("Child", root).Add(new Probe("b", Trace));
            return root;
        });

        var card = template.Instantiate(Page);
        AssertTrace("a.wake a.enable b.wake b.enable");
        Box.Step();
        AssertTrace("a.start b.start a.update b.update");
        card.Active = false;
        // Switching off and on repeats disable and enable, but neither wake nor start.
        card.Active = true;
        Box.Step();
        AssertTrace("a.disable b.disable a.enable b.enable a.update b.update");
    }

    [Fact]
    public void Waking_waits_for_an_active_parent_and_a_node_that_never_woke_is_destroyed_silently()
    {
        var shelf = Node.Create("Shelf");
        shelf.Active = false;
        var used = Node.Create("Used", shelf).Add(new Probe("a", Trace));
        Node.Create("Spare", shelf).Add(new Probe("b", Trace));
        Box.Step();
        AssertTrace("");

        // Moving under the active page wakes the probe, and moving back disables it. It never sees
        // a frame while active, so it has no start, and the spare one leaves no trace at all.
        used.Node.SetParent(Page);
        used.Node.SetParent(shelf);
        shelf.DestroyNow();
        AssertTrace("a.wake a.enable a.disable a.destroy");
    }

    [Fact]
    public void Destroying_takes_effect_at_the_end_of_the_frame_and_spares_a_child_that_a_hook_moves_away()
    {
        var list = Node.Create("List", Page);
        var (pooled, lost) = (Node.Create("Pooled", list), Node.Create("Lost", list));
        var probe = list.Add(new Probe("a", Trace) { ["disable"] = () => pooled.SetParent(Page) });
        // Drops the wake and enable that Add has already caused.
        Trace.Clear();

        // The node still gets its start and update in the coming frame. The second call adds
        // nothing: disable and destroy appear once. The disable hook runs before the children are
        // destroyed, so it can still save one.
        list.Destroy();
        list.Destroy();
        Assert.True(list.IsAlive());
        Box.Step();

        AssertTrace("a.start a.update a.disable a.destroy");
        Assert.False(list.IsAlive() || lost.IsAlive() || probe.IsAlive());
        Assert.Equal([pooled], Page.Children);
        Assert.True(pooled.ActiveInHierarchy);
    }

    [Fact]
    public void Updates_survive_hooks_that_throw_destroy_and_re_register()
    {
        Probe Spawn(string name) => Node.Create(name).Add(new Probe(name, Trace));
        var (a, b, c) = (Spawn("a"), Spawn("b"), Spawn("c"));
        Box.Step();
        Trace.Clear();
        a["update"] = () =>
        {
            // The reaction replaces itself before it throws, so exactly one fault is expected and
            // the second frame runs normally.
            a["update"] = () => { };
            // b is destroyed before its turn and must be skipped in this same frame, while c,
            // registered anew, still updates exactly once.
            b.Node.DestroyNow();
            c.Enabled = false;
            c.Enabled = true;
            throw new InvalidOperationException("broken hook");
        };

        Box.Step(2);

        AssertTrace("a.update b.disable b.destroy c.disable c.enable c.update a.update c.update");
        ExpectFault("broken hook");
    }

    [Fact]
    public void A_component_that_hides_itself_while_waking_is_not_enabled()
    {
        var node = Node.Create("Shy");
        // Wake runs inside Add and hides the node, so neither enable nor start may follow, nor a
        // disable to match.
        node.Add(new Probe("a", Trace) { ["wake"] = () => node.Active = false });
        Box.Step();
        AssertTrace("a.wake");
    }

    [Fact]
    public void A_signal_calls_those_it_began_with()
    {
        var signal = new Signal();
        signal.Add(() =>
        {
            // Set replaces the listeners during the call. The first Invoke still reaches "old",
            // despite the exception, and not "new"; the second reaches only "new", and after Clear
            // nothing is called.
            signal.Set(() => Trace.Add("new"));
            throw new InvalidOperationException("broken listener");
        });
        signal.Add(() => Trace.Add("old"));

        signal.Invoke();
        signal.Invoke();
        signal.Clear();
        signal.Invoke();

        AssertTrace("old new");
        ExpectFault("broken listener");
    }

    [Fact]
    public void A_long_frame_is_capped_for_all_but_real_time()
    {
        var counter = Page.Add<FixedCounter>();
        Time.Scale = 2;
        Box.Step(secondsEach: 3600);

        // The frame counts as 1/3 second, doubled by the scale. Fixed updates follow the scaled
        // time: 33 whole steps of 0.02 fit in 0.667.
        Assert.Equal(2 / 3.0, Time.Now, 4);
        Assert.Equal(1 / 3.0, Time.Unscaled, 4);
        Assert.Equal(3600, Time.Real);
        Assert.Equal(33, counter.Steps);
    }

    private sealed class FixedCounter : Component, IFixedUpdate
    {
        public int Steps { get; private set; }

        public void FixedUpdate() => Steps++;
    }

    private sealed class Probe(string name, List<string> trace) : Component, IUpdate
    {
        private readonly Dictionary<string, Action> reactions = [];

        /// <summary>
        /// Set reactions in the initializer when they concern wake or enable, since Add may run
        /// those hooks before it returns.
        /// </summary>
        public Action this[string hook] { set => reactions[hook] = value; }

        public void Update() => Note("update");

        protected override void OnWake() => Note("wake");

        protected override void OnEnable() => Note("enable");

        protected override void OnStart() => Note("start");

        protected override void OnDisable() => Note("disable");

        protected override void OnDestroy() => Note("destroy");

        private void Note(string hook)
        {
            // The hook is noted before its reaction runs, so one that throws still appears in the
            // trace.
            trace.Add($"{name}.{hook}");
            reactions.GetValueOrDefault(hook)?.Invoke();
        }
    }
}
