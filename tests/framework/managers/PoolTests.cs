/*
 * Tests the object pool through the nodes it hands out, takes back, warms up and trims. Copies
 * travel between the list node and the pool's own container, whose children serve as the view of
 * what is idle. The first request for a template waits for its load, while later ones answer
 * within the call. Trimming and spread-out warming depend on time, so those tests run the box for
 * set periods.
 */
namespace Lastlamp.Tests;

public sealed class PoolTests : ManagerTest
{
    private readonly 对象池管理器 pool;
    private readonly Node list = Node.Create("list");

    public PoolTests()
    {
        Start<资源管理器>();
        pool = Start<对象池管理器>();
        Assets.Add("row", new Template("row", () => new Node("")));
    }

    private IReadOnlyList<Node> Idle => pool.Node.Find("对象池")!.Children;

    [Fact]
    public void A_copy_given_back_is_handed_out_again_at_once()
    {
        // Null because the template is still loading; the copy turns up in the list one frame
        // later.
        Assert.Null(Take());
        Box.Step();
        var row = Assert.Single(list.Children);

        pool.还(row);
        // A second return of the same node must not count, or one copy would be handed out to two
        // callers.
        pool.还(row);
        Assert.Equal(("空闲=1 活跃=0 总建=1", false), ($"{pool.获取统计("row")}", row.Active));
        pool.取("row", list, new Vector3(3, 4, 0), Quaternion.Identity, null);
        Assert.Equal((list, true, new Vector2(3, 4)), (row.Parent, row.Active, row.LocalPosition));
        Assert.NotSame(row, Take());
    }

    [Fact]
    public void Strangers_and_copies_beyond_the_capacity_are_destroyed_and_the_dead_are_not_handed_out()
    {
        pool.预热("row", 3);
        Box.Step();
        Node[] nodes = [Take()!, Take()!, Take()!, Node.Create("stranger")];
        pool.设置容量("row", 2);
        // Marks a copy as destroyed while it is still out. On return it still takes one of the two
        // places, so nodes[2] is one too many, and the next request must skip it.
        nodes[1].Destroy();

        Array.ForEach(nodes, pool.还);
        Box.Step();
        Assert.Equal([false, true, true, true], nodes.Select(node => node.IsDestroyed));
        Assert.Same(nodes[0], Take());
    }

    [Fact]
    public void Warming_is_spread_over_frames_and_the_trim_takes_what_exceeds_the_capacity()
    {
        // Two copies a frame make 4 after two frames. Warming may exceed the default capacity; the
        // periodic trim then brings 40 down to 32.
        行为管理器.实例.开启协程(pool.预热协程("row", 40, 2));
        Box.Step(2);
        Assert.Equal(4, Idle.Count);
        Box.RunFor(9);
        Assert.Equal(40, Idle.Count);
        Box.RunFor(1.1f);
        Assert.Equal(32, Idle.Count);
    }

    [Fact]
    public void A_long_list_leaves_all_its_copies_for_the_next_and_a_rehearsal_hands_them_back_filled()
    {
        Assets.Add("card", new Template("card", () => new Node("").Add<Image>().Node));
        var cards = new 池化列表<Image>("card", 每帧数量: 10);
        行为管理器.实例.开启协程(cards.分帧创建(list, [.. Enumerable.Range(0, 40)], (card, number) => card.Alpha = number));
        Box.RunFor(1);
        Assert.Equal(40, list.Children.Count);
        cards.回收();
        // Long enough for a trim, yet all 40 copies stay, so the list must have raised the
        // capacity for its template beyond the default.
        Box.RunFor(11);
        Assert.Equal(40, Idle.Count(copy => copy.Get<Image>() is not null));

        List<int> filled = [];
        行为管理器.实例.开启协程(pool.预演界面对象协程("card", 5, (_, number) => filled.Add(number), 每帧数量: 2));
        string FilledAndIdle() => $"{string.Join(' ', filled)} / {Idle.Count(copy => !copy.Active)}";
        // The first two cards are filled as soon as the routine starts. They are active while out,
        // which leaves 38 of 40 idle.
        Assert.Equal("0 1 / 38", FilledAndIdle());
        Box.Step(3);
        Assert.Equal("0 1 2 3 4 / 40", FilledAndIdle());
        Assert.All(Idle, copy => Assert.False(copy.Active));
    }

    [Fact]
    public void A_copy_that_is_out_for_its_warm_up_is_not_handed_out_and_comes_back_when_that_is_abandoned()
    {
        var warming = 行为管理器.实例.开启协程(pool.预热界面对象协程("row", 1));
        // A copy being warmed stays in the container but is active, so being a child there does
        // not make it available.
        Box.RunUntil(() => Idle is [{ Active: true }]);
        var row = Idle[0];
        Assert.NotSame(row, Take());

        // Stopping the routine midway must still put its copy back, or it would be lost to the
        // pool.
        warming.Stop();
        Assert.False(row.Active);
        Assert.Same(row, Take());
    }

    [Fact]
    public void Pooled_panels_go_through_their_first_showing_and_end_up_idle()
    {
        Box.Run(pool.预热界面对象协程("row", 3, typeof(Row)));

        // The template has no Row of its own; the warm-up attaches it and leaves it on the copy.
        Assert.Equal([true, true, true], Idle.Select(row => !row.Active && row.Require<Row>().已预热首次显示));
        Assert.NotNull(Take()!.Get<Row>());
    }

    [Fact]
    public void A_missing_template_still_answers()
    {
        // Both calls must answer despite the failed load, or a waiting caller would hang; no frame
        // is stepped in between.
        var answers = 0;
        pool.取("absent", list, node => answers += node is null ? 1 : 0);
        pool.预热并等待("absent", 3, () => answers++);
        ExpectFault("absent");
        Assert.Equal(2, answers);
    }

    /// <summary>
    /// Returns what the pool answers during the call, and null if the answer comes later. The copy
    /// is then still created under the list.
    /// </summary>
    private Node? Take()
    {
        Node? taken = null;
        pool.取("row", list, node => taken = node);
        return taken;
    }

    private sealed class Row : 面板基类;
}
