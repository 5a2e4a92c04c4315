/*
 * Lets the player tick who travels, and shows what the trip costs. 初始化 starts the list of ticked
 * ids with the protagonist and draws both rosters; a press on a card then edits that list and
 * refreshes the seat count. 点击出发 charges the fuel and copies the ids, in their order, into the
 * battle's context. Seats and fuel are worked out from the protagonist's vehicle on each call, so
 * nothing here caches them.
 */
namespace Lastlamp.Game;

/// <summary>The gate from the camp into an expedition: picks a party that fits the protagonist's vehicle, and charges the fuel.</summary>
public sealed partial class 出发弹窗 : 面板基类
{
    private readonly 池化列表<角色卡片UI> 角色卡片列表 = new(角色卡片UI.模板名, 每帧数量: 2);

    // A list, because support arrives in the order of ticking.
    private readonly List<int> 已勾选角色ID集合 = [];

    private static 游戏存档数据 存档 => cd ?? throw new InvalidOperationException("No game is being played.");

    public void 初始化()
    {
        // 进入战斗流程 ends this hold on the pause when the party departs.
        接管游戏暂停();
        已勾选角色ID集合.Clear();
        foreach (var 角色 in 获取所有可出发角色())
        {
            if (是否主角(角色))
                已勾选角色ID集合.Add(角色.id);
        }
        刷新数据();
    }

    protected override IEnumerator 面板启动后()
    {
        注册按钮("关闭按钮", 隐藏);
        注册按钮("出发", 点击出发);
        yield break;
    }

    protected override void 面板禁用() => 角色卡片列表.回收();

    private static bool 是否主角(角色数据 角色) => 角色.拥有天赋(天赋名.主角);

    private static 道具表数据? 获取主角载具() => 存档.获取主角()?.载具;

    /// <summary>
    /// No vehicle, or one with a seat count of 0, still leaves one seat, which the protagonist's
    /// own tick fills.
    /// </summary>
    private static int 获取座位上限() => Math.Max(1, 获取主角载具()?.座位数 ?? 1);

    private static int 获取出发耗油() => 存档.获取出发耗油(获取主角载具());

    private static IEnumerable<角色数据> 获取所有可出发角色() => 存档.所有角色.Values.Where(游戏存档数据.角色可参与成员计算);

    /// <summary>
    /// A healthy protagonist missing from the saved line-up is put first; one who is not healthy is
    /// not added.
    /// </summary>
    private static List<角色数据> 获取出战角色列表()
    {
        var 列表 = 存档.获取出战成员列表();
        if (存档.获取主角() is { 健康: true } 主角 && !列表.Contains(主角))
            列表.Insert(0, 主角);
        return 列表;
    }

    // Loops and a sort in place rather than queries, whose machinery for keys and results of these types the runtime would compile
    // while the popup opens.
    private static List<角色数据> 获取守家角色列表()
    {
        var 守家 = 获取所有可出发角色().Where(角色 => !角色.出战中).ToList();
        // More talents come first, and equal counts go by lower id, because List.Sort does not
        // keep the order of ties. Ids 7, 2 and 5 with 3, 1 and 3 talents come out as 5, 7, 2.
        守家.Sort((甲, 乙) => 乙.天赋数量.CompareTo(甲.天赋数量) is var 比较 and not 0 ? 比较 : 甲.id.CompareTo(乙.id));
        return 守家;
    }

    private int 获取勾选人数() => 已勾选角色ID集合.Count;

    private void 刷新数据()
    {
        角色卡片列表.回收();
        var 出战 = 获取出战角色列表();
        var 守家 = 获取守家角色列表();
        设置文本("出战角色数量", $"{出战.Count}/{游戏存档数据.出战位置数量}");
        设置文本("守家角色数量", $"{守家.Count}");
        更新总人数();
        刷新出发消耗显示();
        // Cards are built over several frames, so each one reads its tick when it is set up, not
        // when this method runs.
        StartRoutine(角色卡片列表.分帧创建(子("出战角色容器"), 出战, 初始化选择卡片));
        StartRoutine(角色卡片列表.分帧创建(子("守家角色容器"), 守家, 初始化选择卡片));
    }

    private void 初始化选择卡片(角色卡片UI 卡片, 角色数据 角色) =>
        卡片.初始化选择(角色, 已勾选角色ID集合.Contains(角色.id), 是否主角(角色), 点击角色卡片);

    private void 点击角色卡片(角色卡片UI 卡片)
    {
        if (卡片.是否锁定选择() || 卡片.获取角色() is not { } 角色)
            return;
        // Remove doubles as the test: it succeeds for a ticked member, who is thereby unticked
        // without meeting the seat limit. With 4 seats and 4 ticked, a fifth is refused. Ticking
        // someone again puts them at the end of the support order.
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

    /// <summary>
    /// This only colours the cost. 点击出发 makes the real check when it charges the fuel, and calls
    /// this again if that fails.
    /// </summary>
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
