namespace Lastlamp.Game;

/// <summary>Names of the game's events on the bus. Those with a payload say which.</summary>
public static class 事件名
{
    public const string 游戏时间 = nameof(游戏时间);
    public const string 游戏士气 = nameof(游戏士气);
    public const string 游戏声望 = nameof(游戏声望);
    public const string 游戏城市 = nameof(游戏城市);
    public const string 游戏倍速 = nameof(游戏倍速);
    public const string 追踪目标变化 = nameof(追踪目标变化);
    public const string 安全屋人数上限 = nameof(安全屋人数上限);
    public const string 袭击战报关闭 = nameof(袭击战报关闭);
    public const string 袭击奖励领取 = nameof(袭击奖励领取);

    /// <summary>Carries the <see cref="袭击结算数据"/>.</summary>
    public const string 尸潮来袭 = nameof(尸潮来袭);

    /// <summary>Carries the <see cref="每周伙食结算数据"/>.</summary>
    public const string 每周伙食结算 = nameof(每周伙食结算);

    /// <summary>Carries a <see cref="天赋治疗表现数据"/>.</summary>
    public const string 天赋治疗表现 = nameof(天赋治疗表现);

    /// <summary>Carries a <see cref="天赋道具获得表现数据"/>.</summary>
    public const string 天赋道具获得表现 = nameof(天赋道具获得表现);

    /// <summary>Carries a <see cref="天赋经验分享表现数据"/>.</summary>
    public const string 天赋经验分享表现 = nameof(天赋经验分享表现);
}
