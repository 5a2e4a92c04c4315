namespace Lastlamp.Game;

/// <summary>Leads a new player through the home screen in eight steps, one of which is a real dispatch by dragging.</summary>
public sealed partial class 新手实操引导UI : 面板基类
{
    private const int 最多介绍人数 = 3;

    private readonly 任务UI?[] 示例任务 = new 任务UI?[3];
    private List<主页角色卡片UI> 队员卡片 = [];
    private 游戏主页UI? 主页;
    private 游戏存档数据? 教学存档;
    private bool 首次;
    private 教学步骤 步骤;
    private int 天赋角色索引;
    private 练习对象? 练习;

    private enum 教学步骤 { 准备 = -1, 队员, 搜索卡, 尸潮卡, 招募卡, 派遣, 派遣成功, 天赋, 结束 }

    /// <summary>Changes when a run starts and when it ends.</summary>
    public int 会话序号 => 令牌;

    private bool 上下文有效 => 主页 is { IsRunning: true } && 教学存档 is not null && 教学存档 == cd && 主页.当前实操引导 == this;

    private bool 可继续练习 =>
        练习 is { 任务.IsRunning: true, 卡片.IsRunning: true } 此对 && 此对.卡片.获取角色() == 此对.角色 && 此对.卡片.能接任务()
        && 此对.任务.任务数据 == 此对.任务数据 && 教学存档!.任务列表.Contains(此对.任务数据);

    private bool 已派出练习任务 => 练习 is not null && 练习.角色.当前任务 == 练习.任务数据;

    private bool 还有下一位 => 天赋角色索引 + 1 < Math.Min(队员卡片.Count, 最多介绍人数);

    /// <param name="首次进入">The automatic run for a new player, the only one that is recorded.</param>
    public void 初始化(游戏主页UI 当前主页, bool 首次进入)
    {
        作废令牌();
        清空目标();
        (主页, 教学存档, 首次) = (当前主页, cd, 首次进入);
        天赋角色索引 = 0;
        接管游戏暂停();
        转到(教学步骤.准备);
    }

    /// <summary>The missions are on the road: picks what to show and what to practise with, and begins.</summary>
    public void 准备完成()
    {
        if (!上下文有效 || 步骤 != 教学步骤.准备)
            return;
        Layout.Flush();
        队员卡片 = [.. 主页!.Node.GetAllBelow<主页角色卡片UI>(includeInactive: false).Where(卡片 => 卡片.获取角色() is not null).OrderBy(卡片 => 卡片.获取索引())];
        foreach (var 任务 in 主页.Node.GetAllBelow<任务UI>(includeInactive: false).Where(可作示例))
            示例任务[任务.任务数据!.任务类型 - 1] ??= 任务;

        if ((示例(任务类别.搜索) ?? 示例(任务类别.尸潮)) is { 任务数据: { } 数据 } 练习任务
            && 队员卡片.Find(卡片 => 卡片.能接任务() && 在屏幕内(卡片.Node) && string.IsNullOrEmpty(卡片.获取手动任务阻断原因(数据))) is { } 练习卡片)
        {
            练习 = new 练习对象(练习任务, 数据, 练习卡片, 练习卡片.获取角色()!);
        }

        if (首次)
            新手引导弹窗.记录已显示();
        转到(教学步骤.队员);
    }

    public bool 允许拖拽(任务UI 任务) => 上下文有效 && 步骤 == 教学步骤.派遣 && 可继续练习 && 任务 == 练习!.任务;

    public bool 允许接取(任务UI 任务, 主页角色卡片UI 卡片) => 允许拖拽(任务) && 卡片 == 练习!.卡片;

    public void 派遣成功(任务UI 任务, 主页角色卡片UI 卡片)
    {
        if (上下文有效 && 步骤 == 教学步骤.派遣 && 任务 == 练习?.任务 && 卡片 == 练习.卡片 && 卡片.获取角色() == 练习.角色 && 已派出练习任务)
            转到(教学步骤.派遣成功);
    }

    protected override void 面板唤醒()
    {
        注册按钮("教学继续", 教学继续);
        注册按钮("教学跳过", 完成教学);
    }

    protected override void 面板禁用()
    {
        练习?.任务.存活()?.取消教学拖拽();
        主页?.清理实操教学(this);
        (主页, 教学存档) = (null, null);
        清空目标();
        子<实操引导遮罩>("实操遮罩").设置焦点([], 穿透: false);
        隐藏("拖动手势");
    }

    private 任务UI? 示例(int 任务类型) => 示例任务[任务类型 - 1];

    private bool 可作示例(任务UI 任务) =>
        任务 is { 自动分配飞行中: false, 任务数据: { 特殊任务类型: 0, 任务类型: >= 任务类别.搜索 and <= 任务类别.招募 } 数据 }
        && 教学存档!.任务列表.Contains(数据) && 在屏幕内(任务.Node);

    private void 清空目标()
    {
        练习 = null;
        队员卡片 = [];
        Array.Clear(示例任务);
    }

    private void 教学继续()
    {
        if (!上下文有效)
            return;
        switch (步骤)
        {
            case 教学步骤.准备:
            case 教学步骤.派遣 when 可继续练习:
                break;
            case 教学步骤.派遣:
                转到(已派出练习任务 ? 教学步骤.派遣成功 : 教学步骤.天赋);
                break;
            case 教学步骤.天赋 when 还有下一位:
                天赋角色索引++;
                刷新步骤();
                break;
            case 教学步骤.结束:
                完成教学();
                break;
            default:
                转到(步骤 + 1);
                break;
        }
    }

    private void 完成教学()
    {
        if (上下文有效 && 首次)
        {
            新手引导弹窗.记录已显示();
            教学存档!.新手引导已完成 = true;
            保存游戏(教学存档);
        }
        隐藏();
    }

    private void 转到(教学步骤 新步骤)
    {
        步骤 = 新步骤;
        刷新步骤();
    }

    /// <summary>The token to drag and the card to drop it on, with what each showed when it was chosen.</summary>
    private sealed record 练习对象(任务UI 任务, 任务数据 任务数据, 主页角色卡片UI 卡片, 角色数据 角色);
}
