/*
 * Makes caravan orders once per seven-day period and settles their delivery. 刷新商队委托 replaces the
 * whole list when 委托周期 differs from the current week. 交付商队委托 first lets 检查商队委托 look for a reason
 * to refuse, then takes the goods, marks the order done and pays.
 */
using System.Diagnostics.CodeAnalysis;

namespace Lastlamp.Game;

public sealed partial class 游戏存档数据
{
    public const int 委托周期天数 = 7;

    private const int 委托报酬百分比 = 120;
    private const string 交付物资不足 = "交付物资不足";

    /// <summary>The week for which the commissions were made.</summary>
    public int 委托周期 = -1;

    public List<商队委托数据> 商队委托列表 = [];

    /// <summary>
    /// Days 0 to 6 are week 0 and day 7 starts week 1; a negative day counts as 0, so the result
    /// never equals the initial 委托周期 of -1.
    /// </summary>
    private int 本周 => Math.Max(0, 游戏天数) / 委托周期天数;

    public bool 商队委托已解锁() => 是否解锁电台建筑();

    public bool 是否解锁电台建筑() => 获取已解锁安全屋建筑列表().Exists(建筑 => 建筑.类型 == 建筑类别.电台 || 建筑.家具名称 == "电台");

    /// <summary>Makes this week's commissions, unless it has them already; true when it did.</summary>
    public bool 刷新商队委托()
    {
        if (!商队委托已解锁() || 委托周期 == 本周)
            return false;

        委托周期 = 本周;
        商队委托列表 = [];
        // Levels below 10 give 1, level 25 gives 3, and 40 upwards stays at 5.
        int 倍数 = Math.Clamp(安全屋等级 / 10 + 1, 1, 5);
        添加商队委托("饮水补给", 道具编号.纯净水, 60 * 倍数, 支付建材: false);
        添加商队委托("医疗储备", 道具编号.创可贴, 40 * 倍数, 支付建材: false);
        添加商队委托("口粮采购", 道具编号.压缩饼干, 80 * 倍数, 支付建材: true);
        return true;
    }

    public bool 检查商队委托([NotNullWhen(true)] 商队委托数据? 委托, out string 原因)
    {
        更新商贸状态();
        // The first matching arm wins. The second turns away null, so later arms can read 委托, and
        // Contains compares references, so an equal-looking copy is refused.
        原因 = 委托 switch
        {
            _ when !商队委托已解锁() => "解锁电台后开放",
            _ when 委托 is not { 已完成: false } || 委托周期 != 本周 || !商队委托列表.Contains(委托) => "委托已完成或已过期",
            _ when 高级商队停供 => "恶名达到80，商队暂停委托合作",
            _ when !委托配置可用(委托) => "委托配置不可用",
            _ when 获取背包道具数量(委托.物资ID) < 委托.数量 => 交付物资不足,
            _ when 整数运算.会溢出(声望, 委托.声望奖励) || 库存放不下(道具编号.建材, 委托.建材奖励) => "奖励超出库存或声望上限",
            _ => "",
        };
        return 委托 is not null && 原因.Length == 0;
    }

    /// <summary>Delivers a commission. <paramref name="原因"/> is the text to show, whether it succeeds or not.</summary>
    public bool 交付商队委托(商队委托数据? 委托, out string 原因)
    {
        using var 范围 = 开始收支记录("商队委托");
        if (!检查商队委托(委托, out 原因))
            return false;

        if (!消耗道具(委托.物资ID, 委托.数量))
            return 拒绝(交付物资不足, out 原因);

        委托.已完成 = true;
        增加声望值(委托.声望奖励);
        获得道具(道具编号.建材, 委托.建材奖励);
        累计成交价值(委托.成交价值);
        原因 = "委托已交付，奖励到账，合作成交价值已累计";
        return true;
    }

    private static bool 委托配置可用(商队委托数据 委托) =>
        委托 is { 数量: > 0, 声望奖励: >= 0, 建材奖励: >= 0 }
        && 数据表.道具(委托.物资ID) is not null
        && (委托.建材奖励 == 0 || 数据表.道具(道具编号.建材) is not null);

    private void 添加商队委托(string 名称, string 物资ID, int 数量, bool 支付建材)
    {
        long 成交价值 = 货物价值(物资ID, 数量);
        // Without a positive price the order is left out, which also keeps the division below from
        // dividing by zero.
        if (成交价值 <= 0 || 数据表.道具(道具编号.建材) is not { 道具价值: > 0 } 建材)
            return;

        // Goods worth 1000 pay 1200 reputation, or 2 pieces of material priced at 500, as the
        // division rounds down.
        long 报酬 = 成交价值 * 委托报酬百分比 / 100;
        商队委托列表.Add(new 商队委托数据
        {
            ID = $"{委托周期}:{物资ID}",
            名称 = 名称,
            物资ID = 物资ID,
            数量 = 数量,
            成交价值 = 成交价值,
            声望奖励 = 支付建材 ? 0 : 整数运算.饱和(报酬),
            建材奖励 = 支付建材 ? 整数运算.饱和(报酬 / 建材.道具价值) : 0,
        });
    }
}
