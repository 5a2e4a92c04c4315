/*
 * Shows how a robbery ended, from the settlement given to 初始化; null reads as a failure with a
 * fixed text. The result text pops in first, and a routine then takes reward slots from a pool and
 * lets them pop in one after another. The slots go back to the pool before a new list is shown and
 * when the panel is disabled.
 */
namespace Lastlamp.Game;

/// <summary>How a robbery went, what it cost and what it brought.</summary>
public sealed class 不讲武德弹窗 : 面板基类
{
    private const int 奖励列数 = 5;
    private const float 奖励单元最大尺寸 = 120;
    private const float 奖励间距 = 12;
    private const float 奖励左右边距 = 16;
    private const float 奖励上下边距 = 20;

    private static readonly Color 成功色 = new(0.58f, 1, 0.62f);
    private static readonly Color 失败色 = new(1, 0.48f, 0.48f);
    private static readonly Color 后果色 = new(1, 0.86f, 0.72f);

    /// <summary>
    /// The largest int as the count per frame leaves the creation of slots practically unlimited.
    /// </summary>
    private readonly 池化列表<道具UI> 奖励对象列表 = new(道具UI.模板名, 每帧数量: int.MaxValue);

    public void 初始化(不讲武德结算数据? 结算)
    {
        var 成功 = 结算?.成功 ?? false;
        设置文本("标题", 成功 ? "抢劫成功" : "抢劫失败");
        设置文本("后果说明", 结算 is null ? "" : 电台文案.获取后果说明(结算));

        var 结果 = 子<Label>("结果说明");
        结果.Text = 结算 is null ? "不讲武德失败，对方人数众多。" : 电台文案.获取结果说明(结算);
        结果.Color = 成功 ? 成功色 : 失败色;
        弹出(结果.Node, 起始缩放: 0.92f, 时长: 0.2f);
        // 成功 is true only when there is a settlement, so 结算 cannot be null in that branch.
        显示奖励道具(成功 ? 结算!.奖励道具列表 : []);
    }

    protected override IEnumerator 面板启动后()
    {
        注册按钮("确定", 隐藏);
        yield break;
    }

    protected override void 面板禁用() => 回收奖励();

    [Template]
    private static Node 布局() => 弹窗框("", 高度: 0, 图标名: "战力", 关闭键名: null, 内容:
    [
        竖排(文字("结果说明", 字样.强调, Align.Center).描边()).内距(主题.边距).衬底(板样.凹槽),
        网格(奖励列数, 奖励单元最大尺寸, 奖励单元最大尺寸).调<GridLayout>(格 => 格.CentersRows = true)
            .间距(奖励间距).内距(奖励左右边距, 奖励上下边距).衬底(板样.卡片).名为("获得道具容器"),
        竖排(文字("后果说明", 字样.小字, Align.Center).着色(后果色).描边()).内距(主题.间距),
        按键("确定", "确定", 键样.主要).宽(440),
    ]).带<不讲武德弹窗>();

    private static Tween 弹出(Node 节点, float 起始缩放, float 时长)
    {
        // An earlier tween has to end first, or two of them would write the same scale.
        Tween.KillAll(节点);
        节点.Scale = new Vector2(起始缩放);
        return 节点.TweenScale(1, 时长).Eased(Ease.OutBack).Unscaled();
    }

    private void 显示奖励道具(List<不讲武德奖励道具数据> 奖励列表)
    {
        回收奖励();
        切换显示("获得道具容器", 奖励列表.Count > 0);
        StartRoutine(奖励对象列表.分帧创建(子("获得道具容器"), [.. 奖励列表.Index()], (格, 项) =>
        {
            飞行图标.装扮成道具(格.Node, 项.Item.道具ID, $"x{项.Item.数量}");
            格.隐藏("选中");
            // The delay grows with the index: the first slot starts at once, the fifth after 4 *
            // 0.05 = 0.2 seconds. 弹出 has already set the scale to 0, so a waiting slot stays
            // unseen.
            弹出(格.Node, 起始缩放: 0, 时长: 0.22f).Delayed(项.Index * 0.05f);
        }));
    }

    // The store takes its slots from the same pool, and needs them clickable.
    private void 回收奖励()
    {
        foreach (var 格 in 奖励对象列表)
        {
            格.显示("选中");
            格.Node.Scale = Vector2.One;
        }
        奖励对象列表.回收();
    }
}
