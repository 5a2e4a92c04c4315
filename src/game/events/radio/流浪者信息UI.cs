namespace Lastlamp.Game;

/// <summary>A wanderer who would join for gold, on the pooled template "流浪者信息".</summary>
public sealed partial class 流浪者信息UI : 游戏弹窗
{
    public const string 模板名 = "流浪者信息";

    private const float 头像飞行时长 = 0.3f;

    private static readonly Color 数量默认颜色 = 字样.数值.颜色;

    private 电台流浪者信息数据? 流浪者数据;
    private Action<Node>? 移除回调;
    private Action? 黄金变化回调;
    private bool 招募中;

    private int 价格 => Math.Max(0, 流浪者数据?.黄金个数 ?? 0);

    private bool 黄金足够 => 流浪者数据 is not null && cd?.获取背包道具数量(道具编号.黄金) >= 价格;

    /// <param name="数据">Without a wanderer the card is blank.</param>
    /// <param name="移除信息回调">Gets the card once the wanderer has joined. Without one the card hides itself.</param>
    public void 初始化(电台流浪者信息数据? 数据, Action<Node>? 移除信息回调, Action? 黄金变化回调)
    {
        流浪者数据 = 数据;
        移除回调 = 移除信息回调;
        this.黄金变化回调 = 黄金变化回调;
        招募中 = false;
        作废令牌();

        var 角色 = 数据?.角色;
        设置文本("势力信息", 角色 is null ? "" : $"武器偏好 {角色.偏好武器?.道具名称 ?? "无"}");
        设置文本("名字", 角色?.名字 ?? "");
        设置文本("等级", $"{角色?.等级}");
        设置文本("数量", 角色 is null ? "" : $"x{数据!.黄金个数}");
        子("头像").显示头像(角色);
        加载图像("角色卡片", 角色卡片UI.背景名(角色));
        if (角色 is { 血量上限: > 0 })
            子<Image>("血条").设置填充值((float)角色.血量 / 角色.血量上限);
        角色卡片UI.显示词条(this, 角色);
        刷新黄金状态();
    }

    /// <summary>Redraws what depends on the camp's gold and room.</summary>
    public void 刷新黄金状态()
    {
        更新黄金数量颜色();
        更新招募状态();
    }

    public void 更新黄金数量颜色() => 子<Label>("数量").Color = 黄金足够 ? 数量默认颜色 : Color.Red;

    public void 更新招募状态()
    {
        var 待招募 = 流浪者数据 is { 已招募: false } && !招募中;
        var 已满员 = cd?.安全屋人数已满() ?? true;
        设置按钮可交互("招募", 待招募 && !已满员);
        设置文本("招募文本", 待招募 && 已满员 ? "人数已满" : "招募");
        设置按钮可交互("角色卡片", 流浪者数据?.角色 is not null && !招募中);
    }

    protected override IEnumerator 面板启动后()
    {
        注册按钮("招募", 招募);
        注册按钮("角色卡片", 打开角色详情);
        yield break;
    }

    private void 招募()
    {
        if (招募中 || 流浪者数据 is not { 已招募: false, 角色: { } 角色 } || cd is not { } 存档)
            return;

        if (!存档.安全屋人数已满() && !黄金足够)
        {
            提示管理器.显示("黄金不足", Color.Red, 主题.提示秒数);
        }
        else if (!存档.添加角色(角色, 检查人数上限: true))
        {
            提示("安全屋人数已满，请升级安全屋增加人数上限");
        }
        else
        {
            招募中 = true;
            存档.消耗道具(道具编号.黄金, 价格);
            黄金变化回调?.Invoke();
            流浪者数据.已招募 = true;
            保存游戏(存档);
            播放头像飞向角色按钮(角色);
        }
        刷新黄金状态();
    }

    private void 播放头像飞向角色按钮(角色数据 角色)
    {
        var (卡片令牌, 花费) = (令牌, 价格);
        飞行图标.头像飞入名册(角色, 子("头像").WorldRect.Center, 头像飞行时长, () =>
        {
            提示($"花费{花费}黄金");
            提示($"{角色.名字}加入了你的队伍");

            // By now the card may be back in the pool, or showing somebody else.
            if (令牌 != 卡片令牌)
                return;
            if (移除回调 is null)
                隐藏();
            else
                移除回调(Node);
        });
    }

    private void 打开角色详情()
    {
        if (流浪者数据?.角色 is { } 角色)
            jm.打开弹窗<角色详情弹窗>(nameof(角色详情弹窗), 弹窗 => 弹窗?.初始化(角色, 显示底部按钮: false, 只读展示: true));
    }
}
