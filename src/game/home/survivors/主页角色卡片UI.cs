namespace Lastlamp.Game;

/// <summary>The card of one deployment slot on the home screen. It shows the slot's survivor, takes missions and settles them.</summary>
public sealed partial class 主页角色卡片UI : 面板基类
{
    private int 卡片索引;
    private 游戏存档数据? 绑定存档;
    private 角色数据? 绑定角色;

    /// <summary>Whoever stands in the slot now.</summary>
    public 角色数据? 角色 => cd is { } 存档 && (uint)卡片索引 < 存档.出战角色ID列表.Length ? 存档.获取角色(存档.出战角色ID列表[卡片索引]) : null;

    private 游戏主页UI 主页 => Node.GetAbove<游戏主页UI>()!;

    private Image 进度 => 子<Image>("进度条");

    /// <summary>Binds the card to a slot and redraws it. A settlement under way goes on only if its survivor is still there.</summary>
    public void 初始化(int 索引)
    {
        卡片索引 = 索引;
        if (绑定存档 != cd || 绑定角色 != 角色)
        {
            取消旧结算();
            (绑定存档, 绑定角色) = (cd, 角色);
        }

        刷新显示();
    }

    public 角色数据? 获取角色() => 角色;

    public int 获取索引() => 卡片索引;

    public Node 获取任务飞行点() => 子("任务父级");

    public Node 获取头像飞行点() => 子("头像框");

    public void 刷新数值显示()
    {
        if (角色 is not { } 队员)
        {
            刷新显示();
            return;
        }

        设置文本("等级", $"{队员.等级}");
        设置文本("血量", $"{队员.血量}");
        设置文本("战力", $"战力 {队员.战力(cd!.士气)}");
        设置文本("速度", $"速度 {队员.速度}");
        刷新进度条(队员);
    }

    protected override IEnumerator 面板启动后()
    {
        设置框架按钮监听(Node.Require<Button>(), 打开角色详情);
        注册按钮("重伤救治图标", 尝试点击救治重伤角色);
        yield break;
    }

    protected override void 面板禁用()
    {
        取消旧结算();
        回收任务图标();
        医疗拖拽高亮中 = false;
    }

    private static void 提示(string 内容) => 提示管理器.显示(内容, 主题.提示秒数);

    /// <summary>A newcomer can only be looked at and sent to a free slot.</summary>
    private static void 显示详情(角色数据 角色, bool 新成员) =>
        xw.开启协程(jm.打开弹窗协程<角色详情弹窗>(nameof(角色详情弹窗), 弹窗 => 弹窗?.初始化(角色, true, true, 新成员, 新成员, 新成员)));

    private void 打开角色详情()
    {
        if (主页.当前实操引导.IsAlive() || 角色 is not { } 队员)
            return;

        if (队员.健康)
            显示详情(队员, 新成员: false);
        else
            尝试点击救治重伤角色();
    }

    private void 刷新显示()
    {
        子("在岗").Active = 角色 is not null;
        子("空位").Active = 角色 is null;
        if (角色 is not { } 队员)
        {
            取消旧结算();
            医疗拖拽高亮中 = false;
            刷新事件状态();
            return;
        }

        设置文本("名字", 队员.名字);
        设置文本("词条", 队员.所有天赋文本);
        子("头像").显示头像(队员);
        刷新事件状态();
        更新任务进度();
    }

    /// <summary>Redraws what the survivor is doing, and the numbers with it.</summary>
    private void 刷新事件状态()
    {
        回收任务图标();
        var 队员 = 角色;
        if (队员 is { 健康: false })
            cd!.修正重伤血量(队员);

        显示状态(卡片状态.取自(队员));
        显示重伤救治图标(队员);
        if (队员 is null)
            return;

        刷新数值显示();
        if (队员 is { 健康: true, 当前任务: { } 任务 })
            显示任务信息(队员, 任务);
    }

    private void 刷新进度条(角色数据 队员)
    {
        if (队员.任务进度上限 > 0)
            进度.FillAmount = 队员.任务进度 / 队员.任务进度上限;
    }
}
