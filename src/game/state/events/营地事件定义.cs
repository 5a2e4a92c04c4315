namespace Lastlamp.Game;

/// <summary>One answer to a camp event: what it costs and what it brings.</summary>
public sealed record 营地事件选项(string 名称, string? 消耗ID, int 消耗数量, string? 奖励ID = null, int 奖励数量 = 0, int 声望 = 0)
{
    public string 说明() =>
        (消耗数量 > 0 ? $"消耗 {数据表.道具名称(消耗ID, "物资")} ×{消耗数量}" : "不消耗物资")
        + (奖励数量 > 0 ? $"\n获得 {数据表.道具名称(奖励ID, "物资")} ×{奖励数量}" : "")
        + (声望 > 0 ? $"\n声望 +{声望}" : "");
}

/// <summary>A kind of camp event.</summary>
public sealed record 营地事件定义(string 名称, string 内容, 营地事件选项[] 选项)
{
    /// <summary>Saved games refer to these by index.</summary>
    public static readonly 营地事件定义[] 全部 =
    [
        new("缺水的过路人", "一小队过路人请求饮水。他们愿意用口粮交换，也会记住你的援助。",
            [new("交换口粮", 道具编号.纯净水, 20, 道具编号.压缩饼干, 8), new("援助饮水", 道具编号.纯净水, 10, 声望: 650)]),
        new("营地医疗求助", "邻近营地缺少基础药品，愿意以建材交换，或者请你提供少量急救援助。",
            [new("兑换建材", 道具编号.创可贴, 30, 道具编号.建材, 1), new("提供急救", 道具编号.创可贴, 8, 声望: 1000)]),
        new("修复旧净水设备", "仓库里找到一台旧净水设备。投入建材可修复并取得存水，也可拆解回收零件。",
            [new("投入建材", 道具编号.建材, 1, 道具编号.纯净水, 75), new("拆解设备", null, 0, 道具编号.防具零件, 2)]),
        new("流动炊事摊", "一位厨师愿意用压缩口粮换取食材；也可以请他带走一份口粮，宣传营地的善意。",
            [new("交换口粮", 道具编号.普通食材, 20, 道具编号.压缩饼干, 8), new("赠送口粮", 道具编号.压缩饼干, 5, 声望: 800)]),
        new("工具修缮合作", "附近工匠需要武器零件制作工具，可以支付建材；防具零件也能换取少量医疗物资。",
            [new("交付武器件", 道具编号.武器零件, 6, 道具编号.建材, 1), new("交付防具件", 道具编号.防具零件, 3, 道具编号.创可贴, 10)]),
        new("车队临时补给", "路过车队愿用载具零件交换饮水，或为提供口粮的营地传播消息。",
            [new("饮水换零件", 道具编号.纯净水, 30, 道具编号.载具零件, 2), new("提供口粮", 道具编号.压缩饼干, 10, 声望: 1600)]),
    ];
}

/// <summary>The event that is visiting the camp, or the last one that did.</summary>
public sealed class 营地事件记录
{
    public int 生成天数;

    /// <summary>An index into <see cref="营地事件定义.全部"/>.</summary>
    public int 类型;

    public bool 已处理;
    public string 结果 = "";
}
