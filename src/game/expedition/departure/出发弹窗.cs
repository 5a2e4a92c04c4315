namespace Lastlamp.Game;

/// <summary>The gate from the camp into an expedition: picks a party that fits the protagonist's vehicle, and charges the fuel.</summary>
public sealed partial class 出发弹窗 : 面板基类
{
    private const int 每帧卡片数 = 2;

    private readonly List<角色卡片UI> 角色卡片列表 = [];

    // A list, because support arrives in the order of ticking.
    private readonly List<int> 已勾选角色ID集合 = [];

    private static 游戏存档数据 存档 => cd ?? throw new InvalidOperationException("No game is being played.");

    public void 初始化()
    {
        接管游戏暂停();
        已勾选角色ID集合.Clear();
        已勾选角色ID集合.AddRange(获取所有可出发角色().Where(是否主角).Select(角色 => 角色.id));
        刷新数据();
    }

    protected override IEnumerator 面板启动后()
    {
        注册按钮("关闭按钮", 隐藏);
        注册按钮("出发", 点击出发);
        yield break;
    }

    protected override void 面板禁用() => 回收角色卡片();

    private static bool 是否主角(角色数据 角色) => 角色.拥有天赋(天赋名.主角);

    private static 道具表数据? 获取主角载具() => 存档.获取主角()?.载具;

    private static int 获取座位上限() => Math.Max(1, 获取主角载具()?.座位数 ?? 1);

    private static int 获取出发耗油() => 存档.获取出发耗油(获取主角载具());

    private static IEnumerable<角色数据> 获取所有可出发角色() => 存档.所有角色.Values.Where(游戏存档数据.角色可参与成员计算);

    private static List<角色数据> 获取出战角色列表()
    {
        var 列表 = 存档.获取出战成员列表();
        if (存档.获取主角() is { 健康: true } 主角 && !列表.Contains(主角))
            列表.Insert(0, 主角);
        return 列表;
    }

    private static List<角色数据> 获取守家角色列表() =>
        [.. 获取所有可出发角色().Where(角色 => !角色.出战中).OrderByDescending(角色 => 角色.天赋数量).ThenBy(角色 => 角色.id)];

    private int 获取勾选人数() => 已勾选角色ID集合.Count;

    private void 刷新数据()
    {
        回收角色卡片();
        var 出战 = 获取出战角色列表();
        var 守家 = 获取守家角色列表();
        设置文本("出战角色数量", $"{出战.Count}/{游戏存档数据.出战位置数量}");
        设置文本("守家角色数量", $"{守家.Count}");
        更新总人数();
        刷新出发消耗显示();
        StartRoutine(分帧创建选择卡片(子("出战角色容器"), 出战, 令牌));
        StartRoutine(分帧创建选择卡片(子("守家角色容器"), 守家, 令牌));
    }

    private void 回收角色卡片()
    {
        作废令牌();
        foreach (var 卡片 in 角色卡片列表)
            dc.还(卡片.Node);
        角色卡片列表.Clear();
    }

    private IEnumerator 分帧创建选择卡片(Node 容器, List<角色数据> 角色列表, int 当前令牌)
    {
        foreach (var 一批 in 角色列表.Chunk(每帧卡片数).TakeWhile(_ => 当前令牌 == 令牌))
        {
            foreach (var 角色 in 一批)
                dc.取(角色卡片UI.模板名, 容器, 对象 => 接收卡片(对象, 角色, 当前令牌));
            yield return null;
        }
    }

    private void 接收卡片(Node? 对象, 角色数据 角色, int 当前令牌)
    {
        if (对象 is null || 当前令牌 != 令牌)
        {
            dc.还(对象);
            return;
        }
        var 卡片 = 对象.Require<角色卡片UI>();
        角色卡片列表.Add(卡片);
        卡片.初始化选择(角色, 已勾选角色ID集合.Contains(角色.id), 是否主角(角色), 点击角色卡片);
    }

    private void 点击角色卡片(角色卡片UI 卡片)
    {
        if (卡片.是否锁定选择() || 卡片.获取角色() is not { } 角色)
            return;
        if (!已勾选角色ID集合.Remove(角色.id))
        {
            if (获取勾选人数() >= 获取座位上限())
            {
                提示管理器.显示("载具座位不足", 主题.提示秒数);
                return;
            }
            已勾选角色ID集合.Add(角色.id);
        }
        卡片.设置勾选显示(已勾选角色ID集合.Contains(角色.id));
        更新总人数();
    }

    private void 更新总人数()
    {
        var 载具 = 获取主角载具();
        设置文本("总人数", $"{载具?.道具名称 ?? "未装备载具"}\n座位 {获取勾选人数()}/{获取座位上限()}");
        子("载具").显示道具(载具?.id, 载具?.道具等级 ?? 1);
    }

    private void 刷新出发消耗显示()
    {
        var 耗油 = 获取出发耗油();
        var 油ID = 存档.获取油道具ID();
        var 不足 = 存档.获取背包道具数量(油ID) < 耗油;
        var 文字 = 子<Label>("出发消耗道具");
        文字.Text = $"消耗{耗油}";
        文字.Color = 不足 ? Color.Red : Color.White;
        文字.OutlineColor = 不足 ? Color.Red : Color.Black;
        加载图像("消耗图标", 油ID);
    }
}
