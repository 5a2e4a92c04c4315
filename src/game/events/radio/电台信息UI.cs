using System.Diagnostics.CodeAnalysis;

namespace Lastlamp.Game;

/// <summary>One caravan's offer, to be taken or robbed, on the pooled template "电台信息".</summary>
public sealed partial class 电台信息UI : 游戏弹窗
{
    public const string 模板名 = "电台信息";

    private const int 交易飞行图标上限 = 20;
    private const float 交易飞行时长 = 0.6f;
    private const float 飞行间隔 = 0.08f;
    private const float 成交提示秒数 = 6;

    private static readonly Color 涨价色 = new(1, 0.5f, 0.45f);
    private static readonly Color 合作色 = new(0.6f, 1, 0.62f);

    private 电台交易信息数据? 交易数据;
    private Action<Node>? 移除回调;
    private bool 等待抢劫确认;
    private bool 操作处理中;

    [MemberNotNullWhen(true, nameof(交易数据))]
    private bool 可操作 => 交易数据 is { 已交易: false } && !等待抢劫确认 && !操作处理中;

    /// <param name="数据">Without an offer the card is blank and its buttons are off.</param>
    /// <param name="移除信息回调">Gets the card once it has shrunk away. Without one the card hides itself.</param>
    public void 初始化(电台交易信息数据? 数据, Action<Node>? 移除信息回调)
    {
        交易数据 = 数据;
        移除回调 = 移除信息回调;
        作废令牌();
        复位();
        刷新物品("提供物品", 数据?.提供道具ID);
        刷新物品("获得物品", 数据?.获得道具ID);
        设置文本("获得物品数量", 数据?.获得数量 > 0 ? $"x{数据.获得数量}" : "");
        设置文本("交易文本", 数据 is { 是收购信息: true } ? "出售物资" : "换取物资");
        刷新交易状态();
    }

    public void 刷新交易状态()
    {
        if (cd is not { } 存档)
            return;
        存档.更新商贸状态();
        设置文本("势力信息", 电台文案.获取顶部提示文本(存档, 交易数据));
        子<Label>("势力信息").Color = 获取顶部提示颜色(存档);
        设置文本("提供物品数量", 交易数据 is null ? "" : $"x{存档.计算交易实付数量(交易数据.提供数量)}");
        更新交易按钮状态();
    }

    protected override IEnumerator 面板启动后()
    {
        注册按钮("交易", 交易);
        注册按钮("不讲武德", 不讲武德);
        yield break;
    }

    protected override void 面板禁用() => 复位();

    private static Color 获取顶部提示颜色(游戏存档数据 存档) => 存档.商贸恶名 switch
    {
        >= 电台交易规则.涨价恶名 => 涨价色,
        < 电台交易规则.合作暂停恶名 when 电台交易规则.获取合作等级(存档.商贸累计成交价值) > 0 => 合作色,
        _ => Color.White,
    };

    private void 复位()
    {
        等待抢劫确认 = 操作处理中 = false;
        Tween.KillAll(Node);
        Node.Scale = Vector2.One;
    }

    private void 刷新物品(string 一侧, string? 道具ID)
    {
        设置文本($"{一侧}文本", 交易数据 is null ? "" : 电台文案.获取道具名称(道具ID));
        子($"{一侧}图标").显示道具(zy.资源存在(道具ID) ? 道具ID : null, 数据表.道具(道具ID)?.道具等级 ?? 1);
    }

    private void 更新交易按钮状态()
    {
        设置按钮可交互("交易", 可操作);
        设置按钮可交互("不讲武德", 可操作);
    }

    private void 交易()
    {
        if (!可操作 || cd is not { } 存档)
            return;

        // The deal itself may change the terms, so they are put into words first.
        存档.更新商贸状态();
        var 报价对比 = 电台文案.获取报价对比(存档, 交易数据);
        var 优惠明细 = 电台交易规则.获取优惠明细文本(存档.商贸砍价是否生效(), 存档.商贸累计成交价值, 存档.商贸恶名);
        if (!存档.尝试完成电台交易(交易数据, out var 实付, out var 原因))
        {
            提示管理器.显示(原因, Color.Red, 主题.提示秒数);
            return;
        }

        保存游戏(存档);
        播放交易获得道具飞行(交易数据);
        var (付出, 得到) = (电台文案.获取道具名称(交易数据.提供道具ID), 电台文案.获取道具名称(交易数据.获得道具ID));
        提示管理器.显示($"实付{实付}个{付出}，获得{交易数据.获得数量}个{得到}\n{报价对比}\n{优惠明细}\n{存档.获取商贸状态文本()}", 成交提示秒数);
        移除自身卡片();
    }

    // The flight outlives the card, so its start is taken now.
    private void 播放交易获得道具飞行(电台交易信息数据 数据) => xw.开启协程(
        飞行图标.道具飞入背包(数据.获得道具ID, Math.Min(数据.获得数量, 交易飞行图标上限), 子("交易").WorldRect.Center, 交易飞行时长, 飞行间隔));

    private void 移除自身卡片()
    {
        操作处理中 = true;
        更新交易按钮状态();
        Node.TweenScale(0, 0.18f).Eased(Ease.InBack).Unscaled().OnComplete(() =>
        {
            if (移除回调 is null)
                隐藏();
            else
                移除回调(Node);
        });
    }
}
