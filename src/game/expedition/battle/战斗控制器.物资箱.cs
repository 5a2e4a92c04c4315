namespace Lastlamp.Game;

// The crates, and the player's search of them.
public sealed partial class 战斗控制器
{
    private const float 每件揭示秒数 = 1;

    /// <summary>The map's crates, then the boxes that hostile survivors have dropped.</summary>
    public List<战斗物资箱> 物资箱列表 { get; } = [];

    public 战斗物资箱 创建物资箱(int 等级, Vector2 位置)
    {
        var 箱子 = 放置<战斗物资箱>(物资箱预制体, $"{等级}级物资箱", 位置);
        箱子.Node.Tag = "物资";
        箱子.初始化(this, 等级, 物资箱图片.ElementAtOrDefault(等级), 搜索提示图片, 玩家);
        物资箱列表.Add(箱子);
        return 箱子;
    }

    /// <summary>A press on the bare map, at a point of the screen: it searches a crate there that is in reach.</summary>
    public void 点击地图(Vector2 屏幕点)
    {
        if (主相机 is not { } 相机 || !相机.ScreenRect.Contains(屏幕点))
            return;
        var 位置 = 相机.ScreenToWorld(屏幕点);
        物资箱列表.FindLast(箱子 => 箱子.碰撞体.Contains(位置) && 箱子.可搜索())?.尝试搜索();
    }

    /// <summary>Shows the crate in the search backpack. Its contents are rolled the first time.</summary>
    public void 开始搜索物资箱(战斗物资箱 箱子)
    {
        if (战斗结束)
            return;

        var 首次 = !箱子.有玩家搜索缓存;
        if (首次 && !准备搜索(箱子))
            return;
        同步箱子搜索状态到上下文(箱子);
        上下文.战斗UI?.打开或刷新搜索背包();
        if (首次 && !箱子.玩家搜索已完成)
            StartRoutine(揭示物资箱搜索(箱子));
    }

    private void 初始化物资箱()
    {
        if (上下文.地图数据 is not { } 地图)
            return;
        var 各级数量 = 地图.各级物资箱数量();
        for (var i = 0; i < 各级数量.Length; i++)
            创建指定等级物资箱(i + 1, 各级数量[i]);
    }

    private void 创建指定等级物资箱(int 等级, int 数量)
    {
        for (var i = 0; i < 数量; i++)
            创建物资箱(等级, 获取随机物资箱点());
    }

    private bool 准备搜索(战斗物资箱 箱子)
    {
        var 数据 = 物资箱规则.获取箱子表数据(箱子.等级);
        if (数据 is null && !箱子.有固定搜索物资)
        {
            提示($"{箱子.等级}级物资箱数据缺失");
            return false;
        }
        箱子.开始玩家搜索([.. 箱子.获取固定搜索物资副本() ?? 物资箱规则.生成物资箱奖励(数据)]);
        return true;
    }

    private void 同步箱子搜索状态到上下文(战斗物资箱 箱子)
    {
        上下文.当前搜索物资箱 = 箱子;
        上下文.当前搜索物资列表 = 箱子.玩家搜索物资 ?? [];
        上下文.搜索物资数量 = 箱子.玩家搜索物资数量;
        上下文.已揭示搜索物资数量 = 箱子.玩家已揭示数量;
        上下文.正在搜索物资 = !箱子.玩家搜索已完成;
    }

    private bool 当前搜索背包打开(战斗物资箱 箱子) => 上下文.当前搜索物资箱 == 箱子 && 上下文.战斗UI is { 搜索背包已打开: true };

    /// <summary>Uncovers an item for each unbroken second of real time that the backpack shows this crate.</summary>
    private IEnumerator 揭示物资箱搜索(战斗物资箱 箱子)
    {
        var 计时 = 0f;
        while (!箱子.玩家搜索已完成)
        {
            yield return null;
            计时 = 当前搜索背包打开(箱子) ? 计时 + Time.UnscaledDelta : 0;
            if (计时 < 每件揭示秒数)
                continue;

            计时 = 0;
            箱子.设置玩家搜索揭示数量(箱子.玩家已揭示数量 + 1);
            if (箱子.玩家已揭示数量 >= 箱子.玩家搜索物资数量)
                箱子.完成玩家搜索();
            同步箱子搜索状态到上下文(箱子);
            上下文.战斗UI?.刷新搜索背包();
        }
    }
}
