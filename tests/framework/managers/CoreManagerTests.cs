/*
 * Exercises the shared managers for set-up, game data, events and frame callbacks, together with
 * the routine helpers. Handlers append text to one list, so a single comparison proves which of
 * them ran, how often and in what order. xUnit builds a new instance for each test, which keeps
 * that list from leaking between them. Managers are mostly reached through their instance
 * property, which finds or creates them, and time moves on when the box is stepped.
 */
namespace Lastlamp.Tests;

public sealed class CoreManagerTests : ManagerTest
{
    private readonly List<string> calls = [];

    [Fact]
    public void A_manager_is_found_before_it_is_made_and_made_again_once_destroyed()
    {
        // The inactive node must still be found; otherwise a second manager would be created
        // beside it.
        var placed = Node.Create("placed").Add<Fragile>();
        placed.Node.Active = false;
        Assert.Same(placed, Fragile.实例);

        placed.Node.DestroyNow();
        Assert.Equal(nameof(Fragile), Fragile.实例.Node.Name);
    }

    /// <summary>
    /// Two routines ask for the same set-up, and the second continues to the event manager. Runs
    /// stays at 1 because the second request joins the first, and the exception still marks the
    /// manager as set up, so the chain behind it is not stuck.
    /// </summary>
    [Fact]
    public void A_set_up_runs_once_and_the_next_manager_starts_after_it_even_if_it_throws()
    {
        行为管理器.实例.开启协程(Fragile.实例.初始化协程());
        行为管理器.实例.开启协程(StartInOrder());
        Assert.False(事件管理器.实例.Node.Persistent);

        Box.Step(3);
        ExpectFault("set-up failed");
        Assert.Equal((1, true, true), (Fragile.实例.Runs, Fragile.实例.已初始化, 事件管理器.实例.已初始化));

        static IEnumerator StartInOrder()
        {
            yield return Fragile.实例.初始化协程();
            yield return 事件管理器.实例.初始化协程();
        }
    }

    [Fact]
    public void Game_data_answers_only_the_stored_type_and_announces_every_store()
    {
        var data = 游戏管理器.实例;
        事件管理器.实例.订阅<string>(游戏管理器.数据变更, calls.Add);
        data.更新("暂停", true);
        // Storing an equal value again is announced too, hence two entries in the list; the
        // removal below adds none.
        data.更新("暂停", true);
        // Asking for an int where a bool is stored returns the caller's fallback, 7, instead of
        // converting.
        Assert.Equal((true, 7, typeof(bool)), (data.获取("暂停", false), data.获取("暂停", 7), data.获取类型("暂停")));

        data.移除("暂停");
        Assert.False(data.尝试获取<bool>("暂停", out _));
        Assert.Equal(["暂停", "暂停"], calls);
    }

    [Fact]
    public void An_event_reaches_only_subscribers_of_exactly_its_types()
    {
        var bus = 事件管理器.实例;
        bus.订阅("X", Note("none"));
        bus.订阅<string>("X", calls.Add);
        // The same handler may be subscribed twice and then runs twice, so one "a" is recorded two
        // times. A single cancel removes both, as "c" reaches nobody.
        bus.订阅<string>("X", calls.Add);
        bus.订阅<object>("X", _ => calls.Add("object"));
        bus.一次订阅<string, int>("X", (text, number) => calls.Add($"{text}{number}"));

        bus.触发("X", "a");
        // The one-time handler uses itself up here, so the fire with 2 leaves no trace.
        bus.触发("X", "b", 1);
        bus.触发("X", "b", 2);
        bus.取消<string>("X", calls.Add);
        bus.触发("X", "c");
        // A single-cast subscription displaces the parameterless handler from the first line, so
        // "none" is not recorded.
        bus.订阅单播("X", Note("only"));
        bus.触发("X");
        Assert.Equal(["a", "a", "b1", "only"], calls);
    }

    /// <summary>
    /// Contravariance lets a method taking object serve as a string handler. The bus goes by the
    /// method's own parameter, so the string fire misses it, the object fire reaches it, and
    /// cancelling as string still finds it.
    /// </summary>
    [Fact]
    public void A_handler_is_subscribed_under_the_types_that_its_method_declares()
    {
        var bus = 事件管理器.实例;
        bus.订阅<string>("X", TakeAnything);
        bus.触发("X", "as text");
        bus.触发<object>("X", "as object");
        bus.取消<string>("X", TakeAnything);

        Assert.Equal(["as object"], calls);
        Assert.False(bus.有监听者("X"));

        void TakeAnything(object value) => calls.Add($"{value}");
    }

    [Fact]
    public void A_fire_keeps_its_own_snapshot_through_nested_fires_changes_and_failures()
    {
        var bus = 事件管理器.实例;
        // Kept in a variable because each call to Note returns a different delegate, and
        // cancelling needs the one that was subscribed.
        var last = Note("last");
        bus.订阅("inner", Note("inner"));
        // While the fire is under way this removes a later handler, adds another, fires a nested
        // event and throws. The outer fire goes on with the handlers it began with: "last" still
        // runs and "newcomer" does not.
        bus.订阅("outer", () =>
        {
            bus.取消("outer", last);
            bus.订阅("outer", Note("newcomer"));
            bus.触发("inner");
            throw new InvalidOperationException();
        });
        bus.订阅("outer", last);

        bus.触发("outer");
        ExpectFault("事件触发异常: ");
        Assert.Equal(["inner", "last"], calls);
    }

    [Fact]
    public void A_destroyed_subscriber_is_passed_over_and_swept_away()
    {
        var bus = Start<事件管理器>();
        var subscriber = Node.Create("screen").Add<Fragile>();
        bus.订阅("X", subscriber.Count);
        subscriber.Node.DestroyNow();

        bus.触发("X");
        // The fire skips the dead subscriber but leaves its entry; the periodic sweep, due within
        // 5.1 s, removes it.
        Assert.Equal((0, true), (subscriber.Runs, bus.有监听者("X")));
        Box.RunFor(5.1f);
        Assert.False(bus.有监听者("X"));
    }

    [Fact]
    public void Frame_callbacks_run_in_order_and_changes_count_from_the_next_pass()
    {
        var frames = 行为管理器.实例;
        frames.添加延迟帧事件(Note("late"));
        frames.添加普通帧事件(Replace);
        frames.添加普通帧事件(Note("second"));

        // The first frame gives "second", "late", and the second gives "second", "added", "late".
        // The late callback comes last although it was registered first, and the exception does
        // not stop the callbacks after it.
        Box.Step(2);
        frames.暂停所有事件();
        Box.Step();
        ExpectFault("[行为管理] 普通帧事件执行异常");
        Assert.Equal(["second", "late", "second", "added", "late"], calls);

        void Replace()
        {
            frames.移除普通帧事件(Replace);
            frames.添加普通帧事件(Note("added"));
            throw new InvalidOperationException();
        }
    }

    /// <summary>
    /// The wait comes before each run: in 5.5 s an endless action (-1) runs at 1, 2, 3, 4 and 5 s,
    /// whereas starting at once would make six.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(3, 3)]
    [InlineData(-1, 5)]
    public void A_repeated_action_runs_its_count(int count, int runs)
    {
        行为管理器.实例.重复执行(count, 1, Note("run"));
        Box.RunFor(5.5f);
        Assert.Equal(runs, calls.Count);
    }

    [Fact]
    public void Stopping_by_name_ends_only_the_routines_started_by_that_name()
    {
        var frames = 行为管理器.实例;
        // Both routines repeat an action, but this one is started by its name. Ending that name
        // after 1.5 s must leave the plain one to make its second run at 2 s.
        frames.开启协程("重复执行协程", -1, 1f, Note("named"));
        frames.重复执行(2, 1, Note("plain"));
        Box.RunFor(1.5f);
        frames.结束协程("重复执行协程");
        Box.RunFor(2);
        Assert.Equal(["named", "plain", "plain"], calls);

        Assert.Null(frames.开启协程("重复执行协程", "wrong"));
        // This name belongs to an ordinary method, which must be refused without being called; the
        // pause flag below proves that.
        Assert.Null(frames.开启协程(nameof(frames.暂停所有事件)));
        ExpectFault("has no routine");
        Assert.False(frames.已暂停);
    }

    [Fact]
    public void An_error_deep_in_a_guarded_routine_ends_every_level_of_it()
    {
        // The exception arises at depth 0, three levels down. A guard around the outermost level
        // alone must still catch it and keep the outer levels from resuming, so "went on" is not
        // recorded.
        Box.Run(协程工具.遇错即止(Level(2), error => calls.Add(error.Message)));
        Assert.Equal(["broken"], calls);

        IEnumerator Level(int depth)
        {
            yield return null;
            yield return depth > 0 ? Level(depth - 1) : throw new InvalidDataException("broken");
            calls.Add("went on");
        }
    }

    [Fact]
    public void Waiting_for_a_condition_times_out_while_time_stands_still()
    {
        Time.Scale = 0;
        // A condition that already holds ends the routine on its first move, without the time-out
        // callback.
        Assert.False(协程工具.等待条件(() => true, 1, Note("early")).MoveNext());
        Box.Run(协程工具.等待条件(() => false, 1, Note("timed out")));
        Assert.Equal(["timed out"], calls);
        Assert.Equal(1, Time.Unscaled, 0.05);
    }

    [Fact]
    public void An_animation_is_waited_for_and_stays_current_while_the_next_blends_in()
    {
        var weight = 0f;
        var animator = Node.Create("bar").Add<Animator>().Define("a", 1, (_, _) => { }).Define("b", 2, (_, share) => weight = share);
        Box.Run(协程工具.等待动画(animator, "a"));
        Assert.Equal(1, Time.Now, 0.05);

        animator.CrossFade("b", 0.5f);
        // The blend is half done after 0.5 s, with "a" still the current state. After 1 s it is
        // complete, and "b", 2 s long, stands at 0.5.
        Box.Step(2, 0.25f);
        Assert.Equal(("a", 0.5f), (animator.Current().Name, weight));
        Box.Step(2, 0.25f);
        Assert.Equal((new AnimatorState("b", 0.5f), 1f), (animator.Current(), weight));
    }

    private Action Note(string text) => () => calls.Add(text);

    private sealed class Fragile : 单例基类<Fragile>
    {
        public int Runs { get; private set; }

        public void Count() => Runs++;

        /// <summary>
        /// Counts before the first yield and throws after it, so a test can tell a repeated set-up
        /// from one that failed a frame later.
        /// </summary>
        protected override IEnumerator 初始化子类()
        {
            Count();
            yield return null;
            throw new InvalidOperationException("set-up failed");
        }
    }
}
