namespace Lastlamp.Game;

// The survivor cards, one for each deployment slot.
public sealed partial class 游戏主页UI
{
    private const int 角色槽位上限 = 12;

    private List<主页角色卡片UI> 任务卡片缓存 => field ??= [.. Enumerable.Range(0, 角色槽位上限).Select(_ => 创建卡片())];

    public Node 获取任务卡片容器() => 子("任务卡片容器");

    public int 获取当前显示角色槽位数() => Math.Clamp(cd?.获取安全屋人数上限() ?? 0, 0, 角色槽位上限);

    public 主页角色卡片UI? 获取任务卡片组件(int 索引) => 索引 is >= 0 and < 角色槽位上限 ? 任务卡片缓存[索引] : null;

    /// <summary>The shown card that holds this survivor, or null.</summary>
    public 主页角色卡片UI? 获取角色卡片(int 角色ID) =>
        任务卡片缓存.Take(获取当前显示角色槽位数()).FirstOrDefault(卡片 => 卡片.获取角色()?.id == 角色ID);

    /// <summary>Where things fly to or from for a survivor: a point on their card, or the roster button when they have none.</summary>
    public Node 获取角色飞行点(int 角色ID, bool 使用头像点)
    {
        if (获取角色卡片(角色ID) is not { } 卡片)
            return 获取角色按钮();

        return 使用头像点 ? 卡片.获取头像飞行点() : 卡片.获取任务飞行点();
    }

    /// <summary>The topmost card under the pointer. It is asked at every step of a drag, so it makes no list of its own.</summary>
    public 主页角色卡片UI? 获取拖拽命中角色卡片(PointerEvent 指针)
    {
        foreach (var 对象 in 指针.射线结果())
        {
            if (对象.IsAlive() && 对象.Get<主页角色卡片UI>() is { } 卡片)
                return 卡片;
        }
        return null;
    }

    public void 刷新角色卡片(int 索引) => 获取任务卡片组件(索引)?.初始化(索引);

    public void 刷新全部角色卡片()
    {
        刷新角色槽位显示();
        for (int i = 0, 槽位数 = 获取当前显示角色槽位数(); i < 槽位数; i++)
            刷新角色卡片(i);

        更新重伤提醒状态();
    }

    /// <summary>Shows a card in each slot that the safehouse has room for, and a lock in the others.</summary>
    public void 刷新角色槽位显示()
    {
        int 槽位数 = 获取当前显示角色槽位数();
        for (int i = 0; i < 角色槽位上限; i++)
        {
            任务卡片缓存[i].Node.Active = i < 槽位数;
            子("未解锁槽位").Children[i].Require<CanvasGroup>().Alpha = i < 槽位数 ? 0 : 1;
            子($"解锁说明{i}").Active = i == 槽位数;
        }
    }

    private 主页角色卡片UI 创建卡片() =>
        Assets.Load<Template>(nameof(主页角色卡片UI))!.Instantiate(获取任务卡片容器(), active: false).Require<主页角色卡片UI>();
}
