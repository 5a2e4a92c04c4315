namespace Lastlamp.Game;

public sealed partial class 游戏存档数据
{
    /// <summary>The option index of staying out of an event.</summary>
    public const int 不参与营地事件 = -1;

    public const int 营地事件持续天数 = 3;
    public const int 营地事件最低等级 = 5;
    public const int 营地事件最早天数 = 7;

    public 营地事件记录? 当前营地事件;

    private bool 营地事件未过期 => 当前营地事件 is not null && 游戏天数 - 当前营地事件.生成天数 < 营地事件持续天数;

    /// <summary>Replaces a lapsed event with today's; true when it did. Only the event screen asks, never the clock.</summary>
    public bool 刷新营地事件()
    {
        if (安全屋等级 < 营地事件最低等级 || 游戏天数 < 营地事件最早天数 || 营地事件未过期)
            return false;

        当前营地事件 = new 营地事件记录 { 生成天数 = 游戏天数, 类型 = 游戏天数 / 营地事件持续天数 % 营地事件定义.全部.Length };
        return true;
    }

    /// <summary>Answers the current event. <paramref name="原因"/> is the text to show, whether it succeeds or not.</summary>
    public bool 处理营地事件(营地事件记录? 事件, int 选项索引, out string 原因)
    {
        if (事件 is not { 已处理: false } || 事件 != 当前营地事件 || !营地事件未过期 || 营地事件定义.全部.ElementAtOrDefault(事件.类型) is not { } 定义)
            return 拒绝("事件已处理或已过期", out 原因);

        if (选项索引 == 不参与营地事件)
        {
            原因 = "未参与本次事件，无物资变化";
        }
        else if (!执行营地事件选项(定义.选项.ElementAtOrDefault(选项索引), out 原因))
        {
            return false;
        }

        事件.已处理 = true;
        事件.结果 = 原因;
        return true;
    }

    private bool 执行营地事件选项(营地事件选项? 选项, out string 结果)
    {
        if (选项 is null)
            return 拒绝("选项无效", out 结果);

        if (选项.消耗数量 > 0 && 获取背包道具数量(选项.消耗ID) < 选项.消耗数量)
            return 拒绝("所需物资不足", out 结果);

        bool 奖励不可用 = 选项.奖励数量 > 0 && (数据表.道具(选项.奖励ID) is null || 库存放不下(选项.奖励ID, 选项.奖励数量));
        if (奖励不可用 || 整数运算.会溢出(声望, 选项.声望))
            return 拒绝("奖励配置不可用或已达上限", out 结果);

        using var 范围 = 开始收支记录("营地事件");
        if (选项.消耗数量 > 0 && !消耗道具(选项.消耗ID, 选项.消耗数量))
            return 拒绝("物资不足", out 结果);

        获得道具(选项.奖励ID, 选项.奖励数量);
        增加声望值(选项.声望);
        结果 = $"{选项.名称}\n{选项.说明()}";
        return true;
    }
}
