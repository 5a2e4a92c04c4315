/*
 * Tracks notoriety and the running trade value, and carries out radio trades that depend on both.
 * Checking an offer first brings the standing up to date, then prices the offer; completing one
 * repeats that check, moves the goods and credits the deal. Code that reads notoriety should call
 * the update first, or it may see a value that has not yet faded.
 */
using System.Diagnostics.CodeAnalysis;

namespace Lastlamp.Game;

// The camp's standing with the caravans, and trading with them.
public sealed partial class 游戏存档数据
{
    /// <summary>Notoriety does not fade for this many days after a robbery.</summary>
    private const int 抢劫后冷却天数 = 2;

    private const string 交易已失效 = "这条交易信息已经失效";
    private const string 库存已达上限 = "背包中该物品数量已达上限";

    public int 商贸最高声望;
    public int 商贸最高地图等级 = 1;

    /// <summary>Notoriety, 0 to 100.</summary>
    public int 商贸恶名;

    /// <summary>The value of all trades and commissions, which sets the cooperation level.</summary>
    public long 商贸累计成交价值;

    /// <summary>The day up to which notoriety has faded; -1 before the first update.</summary>
    public int 商贸结算天数 = -1;

    public int 上次抢劫天数 = -1;
    public int 今日交易恢复恶名;

    private bool 高级商队停供 => 商贸恶名 >= 电台交易规则.停供恶名;

    /// <summary>Notes new highs of reputation and city, and lets notoriety fade for the days since the last update.</summary>
    public void 更新商贸状态()
    {
        商贸最高声望 = Math.Max(商贸最高声望, 声望);
        商贸最高地图等级 = Math.Max(商贸最高地图等级, 当前所在地图编号);
        商贸恶名 = Math.Clamp(商贸恶名, 0, 电台交易规则.恶名上限);
        // Further calls on the same day stop here, so a day's fading is applied once.
        if (商贸结算天数 >= 游戏天数)
            return;

        if (商贸结算天数 >= 0)
        {
            // Robbed on day 10 and last updated on day 12, the camp fades from day 12; on day 13
            // that is one day, or 2 points.
            int 起始天数 = 上次抢劫天数 < 0 ? 商贸结算天数 : Math.Max(商贸结算天数, 上次抢劫天数 + 抢劫后冷却天数);
            商贸恶名 = Math.Max(0, 商贸恶名 - 电台交易规则.每日自然恢复 * Math.Max(0, 游戏天数 - 起始天数));
            今日交易恢复恶名 = 0;
        }

        商贸结算天数 = 游戏天数;
    }

    public string 获取商贸状态文本()
    {
        更新商贸状态();
        string 影响 = 商贸恶名 switch
        {
            >= 电台交易规则.停供恶名 => "涨价40%，高级商队停供",
            >= 电台交易规则.涨价恶名 => "涨价20%",
            >= 电台交易规则.合作暂停恶名 => "合作优惠暂停",
            _ => $"合作优惠{电台交易规则.获取合作优惠百分比(商贸累计成交价值, 商贸恶名)}%",
        };
        return $"恶名 {商贸恶名}/100 · 合作 {电台交易规则.获取合作等级(商贸累计成交价值)}级 · {影响}";
    }

    public bool 商贸砍价是否生效() => 天赋效果.全队拥有天赋(this, 天赋名.砍价);

    public string 获取商贸砍价状态文本() => 商贸砍价是否生效() ? "砍价已生效20%" : "砍价未生效";

    /// <summary>
    /// With bargaining and cooperation level 1, a list price of 100 costs 75; at notoriety 40
    /// cooperation pauses and the 20% surcharge cancels the bargaining, so it costs 100.
    /// </summary>
    public int 计算交易实付数量(int 原数量) => 电台交易规则.计算实付数量(原数量, 商贸砍价是否生效(), 商贸累计成交价值, 商贸恶名);

    public bool 检查电台交易([NotNullWhen(true)] 电台交易信息数据? 信息, out int 实付数量, out string 原因)
    {
        更新商贸状态();
        实付数量 = 0;
        if (!交易仍有效(信息))
            return 拒绝(交易已失效, out 原因);

        if (高级商队停供 && 信息.稀有等级 >= 电台交易规则.高级稀有等级)
            return 拒绝("恶名达到80，高级商队暂停交易", out 原因);

        if (信息.提供数量 <= 0 || 信息.获得数量 <= 0 || 数据表.道具(信息.提供道具ID) is null || 数据表.道具(信息.获得道具ID) is null)
            return 拒绝("交易货物信息异常", out 原因);

        // Set before the stock checks, so a refusal for lack of goods or space still reports the
        // price.
        实付数量 = 计算交易实付数量(信息.提供数量);
        if (获取背包道具数量(信息.提供道具ID) < 实付数量)
            return 拒绝($"物资不足，需要{实付数量}", out 原因);

        原因 = "";
        return !库存放不下(信息.获得道具ID, 信息.获得数量) || 拒绝(库存已达上限, out 原因);
    }

    public bool 尝试完成电台交易(电台交易信息数据? 信息, out int 实付数量, out string 原因)
    {
        using var 范围 = 开始收支记录("电台交易");
        if (!检查电台交易(信息, out 实付数量, out 原因))
            return false;

        // Payment comes first, so a failure here leaves the offer open and gives nothing out.
        if (!消耗道具(信息.提供道具ID, 实付数量))
            return 拒绝("交易物资不足", out 原因);

        获得道具(信息.获得道具ID, 信息.获得数量);
        信息.已交易 = true;
        移除电台交易信息(信息);

        // The lesser side counts, using the amount really paid: 120000 given for 100000 received
        // adds 100000.
        long 成交价值 = Math.Min(货物价值(信息.提供道具ID, 实付数量), 货物价值(信息.获得道具ID, 信息.获得数量));
        累计成交价值(成交价值);
        if (成交价值 >= 电台交易规则.有效交易价值)
            以交易恢复恶名();

        return true;
    }

    private static long 货物价值(string 道具ID, int 数量) => (long)数量 * Math.Max(0, 数据表.道具(道具ID)?.道具价值 ?? 0);

    /// <summary>
    /// Compares by reference, so an offer kept from an earlier draw fails once the list is
    /// replaced.
    /// </summary>
    private bool 交易仍有效([NotNullWhen(true)] 电台交易信息数据? 信息) => 信息 is { 已交易: false } && 电台交易信息列表.Contains(信息);

    private void 累计成交价值(long 价值) => 商贸累计成交价值 = 整数运算.饱和加(商贸累计成交价值, Math.Max(0, 价值));

    private void 以交易恢复恶名()
    {
        // With 5 of the day's 6 points used, a deal can work off only 1 more instead of 2.
        int 额度 = Math.Clamp(电台交易规则.每日交易恢复上限 - 今日交易恢复恶名, 0, 电台交易规则.每次交易恢复);
        // Only points really removed use up the daily allowance.
        int 恢复 = Math.Min(商贸恶名, 额度);
        商贸恶名 -= 恢复;
        今日交易恢复恶名 += 恢复;
    }

    private void 重置商贸状态()
    {
        商贸最高声望 = 0;
        商贸最高地图等级 = 1;
        商贸恶名 = 0;
        商贸累计成交价值 = 0;
        商贸结算天数 = 游戏天数;
        上次抢劫天数 = -1;
        今日交易恢复恶名 = 0;
    }
}
