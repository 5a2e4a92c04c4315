namespace Lastlamp.Game;

/// <summary>The pooled cards of a list, taken a few a frame. A card that arrives after the list was emptied goes straight back.</summary>
public sealed class 池化列表<T>(string 模板名, int 每帧数量) : IEnumerable<T> where T : Component
{
    private const float 超时秒数 = 10;

    // However many lists are filling, together they take at most this many more cards a frame: each costs its first drawing.
    private const int 每帧最多卡片数 = 2;

    private static int 计数帧 = -1;
    private static int 本帧卡片数;

    private readonly List<T> 各卡片 = [];

    // The cards that the running builds will have taken in all: the pool keeps that many when they come back, so that the next
    // long list reuses them instead of making them anew.
    private int 计划数量;

    /// <summary>Changes whenever a build is called off.</summary>
    public int 刷新令牌 { get; private set; }

    /// <summary>The routine that adds a card for each entry. Several may run at once, on different containers.</summary>
    /// <param name="超时">With this, each card is waited for, and one that does not come in ten seconds ends the build.</param>
    public IEnumerator 分帧创建<T条目>(Node 容器, IReadOnlyList<T条目> 各条目, Action<T, T条目> 初始化, Action? 超时 = null)
    {
        var 令牌 = 刷新令牌;
        计划数量 += 各条目.Count;
        对象池管理器.实例.确保容量(模板名, 计划数量);
        for (var i = 0; i < 各条目.Count && 令牌 == 刷新令牌; i++)
        {
            // The first card of a list comes at once, so that a list being filled is never empty.
            while (i > 0 && 本帧已取满())
                yield return null;
            if (令牌 != 刷新令牌)
                yield break;
            本帧卡片数++;
            var 条目 = 各条目[i];
            var 已送达 = false;
            对象池管理器.实例.取(模板名, 容器, 对象 =>
            {
                已送达 = true;
                if (对象 is not null && 令牌 == 刷新令牌)
                    初始化(加入(对象), 条目);
                else
                    对象池管理器.实例.还(对象);
            });
            if (超时 is not null)
                yield return 协程工具.等待条件(() => 已送达 || 令牌 != 刷新令牌, 超时秒数, () => 放弃(超时));
            if ((i + 1) % 每帧数量 == 0)
                yield return null;
        }
    }

    private static bool 本帧已取满()
    {
        if (计数帧 != Time.Frame)
            (计数帧, 本帧卡片数) = (Time.Frame, 0);
        return 本帧卡片数 >= 每帧最多卡片数;
    }

    /// <summary>Gives one card back, if it is in the list.</summary>
    public void 移除(Node 对象)
    {
        if (各卡片.RemoveAll(卡片 => 卡片.Node == 对象) > 0)
            归还(对象);
    }

    /// <summary>Gives every card back and calls off the builds.</summary>
    public void 回收()
    {
        刷新令牌++;
        计划数量 = 0;
        各卡片.ForEach(卡片 => 归还(卡片.Node));
        各卡片.Clear();
    }

    public IEnumerator<T> GetEnumerator() => 各卡片.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private static void 归还(Node 对象)
    {
        Tween.KillAll(对象);
        对象池管理器.实例.还(对象);
    }

    private T 加入(Node 对象)
    {
        对象.Scale = Vector2.One;
        各卡片.Add(对象.Require<T>());
        return 各卡片[^1];
    }

    private void 放弃(Action 超时)
    {
        刷新令牌++;
        超时();
    }
}
