/*
 * Hands out the rewards of gift codes and the two fixed packs, and fills the popup's reward cells.
 * Each claim checks its reward first, marks itself as taken in the save, and ends in 发放奖励, which
 * the video packs use too. That method adds the items, saves, and only then shows the toast and
 * the flying icons. 领奖存档 is null over the title screen, which stops a claim before anything
 * changes. Update keeps the daily countdown current.
 */
namespace Lastlamp.Game;

// Gift codes, the daily supply and the newcomer pack. A reward is saved before its icons fly.
public sealed partial class 设置弹窗 : IUpdate
{
    /// <summary>
    /// Limits the icons only: a line of 100 items flies 20, while the save gets all 100.
    /// </summary>
    private const int 礼包码飞行图标上限 = 20;
    private const float 礼包码飞行时长 = 0.6f;
    private const float 礼包图标间隔 = 0.1f;

    private static readonly 固定礼包 每日补给内容 = new("每日补给", "每日礼包", [道具编号.创可贴, 道具编号.纯净水, 道具编号.压缩饼干], 100);
    private static readonly 固定礼包 新手礼包内容 = new("新手礼包", "新手礼包", ["61", "49", "88", "75"], 3);

    private long 已显示冷却分钟;

    /// <summary>The game that rewards go to; none while the popup is open over the title screen.</summary>
    private 游戏存档数据? 领奖存档 => 来自开始游戏界面 ? null : cd;

    /// <summary>
    /// With no save or a time already past, the difference is negative and becomes 0, which means
    /// ready.
    /// </summary>
    private long 补给冷却秒数 => Math.Max(0, (领奖存档?.每日礼包下次领取时间 ?? 0) - Host.Current.Clock.GetUtcNow().ToUnixTimeSeconds());

    public void Update() => 刷新补给冷却();

    private static long 下个本地零点()
    {
        var 时钟 = Host.Current.Clock;
        var 零点 = 时钟.GetLocalNow().Date.AddDays(1);
        // Uses the offset in force at that midnight, not the present one, so the result holds
        // across a clock change.
        return new DateTimeOffset(零点, 时钟.LocalTimeZone.GetUtcOffset(零点)).ToUnixTimeSeconds();
    }

    /// <summary>The reward that a table row names; null, after a toast, when the row is faulty.</summary>
    private static 礼包奖励数据? 核对奖励(string 礼包称呼, string 道具ID, int 数量)
    {
        if (!道具编号.已填写(道具ID) || 数量 <= 0)
            提示($"{礼包称呼}奖励配置错误");
        else if (数据表.道具(道具ID) is { } 道具)
            return new 礼包奖励数据(道具ID, 道具.道具名称, 数量);
        else
            提示($"{礼包称呼}道具不存在");
        return null;
    }

    /// <summary>All of the pack's lines, or none when the item table lacks one of them.</summary>
    private static 礼包奖励数据[] 生成固定礼包奖励列表(固定礼包 礼包) => 礼包.道具.All(道具ID => 数据表.道具(道具ID) is not null)
        ? [.. 礼包.道具.Select(道具ID => new 礼包奖励数据(道具ID, 数据表.道具(道具ID)!.道具名称, 礼包.数量))]
        : [];

    private static IEnumerator 播放奖励飞行(礼包奖励数据[] 奖励, Vector2 起点)
    {
        foreach (var 一项 in 奖励)
            yield return 飞行图标.道具飞入背包(
                一项.道具ID, Math.Min(一项.数量, 礼包码飞行图标上限), 起点, 礼包码飞行时长, 礼包图标间隔, 抵达时发声: true);
    }

    private void 注册礼包按钮()
    {
        注册按钮("领取按钮", 提交礼包码);
        注册按钮("每日补给", 每日补给);
        注册按钮("新手礼包", 新手礼包);
        foreach (var 礼包 in 广告礼包列表)
            注册按钮(礼包.按钮名, () => 领取广告礼包(礼包));
    }

    private void 提交礼包码()
    {
        var 输入 = 子<TextField>("输入框");
        var 礼包码 = 输入.Text.Trim();
        if (礼包码 == "" || 领奖存档 is not { } 存档)
            return;

        // The match is exact and case-sensitive, apart from the spaces trimmed off the ends.
        if (数据表.全部<礼包码表数据>().FirstOrDefault(行 => 行.礼包码内容 == 礼包码) is { } 礼包)
            领取礼包码(存档, 礼包);
        else
            提示("礼包码错误");
        输入.Text = "";
    }

    private void 领取礼包码(游戏存档数据 存档, 礼包码表数据 礼包)
    {
        if (存档.已领取礼包码列表.Contains(礼包.id))
        {
            提示("礼包码已领取");
            return;
        }
        // Checked before the code is marked, so a faulty table row does not use it up.
        if (核对奖励("礼包码", 礼包.奖励道具id, 礼包.奖励道具数量) is not { } 奖励)
            return;

        // Marked before 发放奖励, whose save then holds both the mark and the items.
        存档.已领取礼包码列表.Add(礼包.id);
        发放奖励(存档, "礼包码", "输入框", 奖励);
    }

    private void 每日补给()
    {
        // A video pack of the daily type sets the same time, so claiming one starts this cooldown
        // too.
        if (补给冷却秒数 > 0)
            提示("每日礼包明天再来领取");
        else
            领取固定礼包(每日补给内容, 存档 => 存档.每日礼包下次领取时间 = 下个本地零点());
    }

    private void 新手礼包()
    {
        if (领奖存档 is { 新手礼包已领取: true })
            提示("新手礼包已领取");
        else
            领取固定礼包(新手礼包内容, 存档 => 存档.新手礼包已领取 = true);
    }

    private void 领取固定礼包(固定礼包 礼包, Action<游戏存档数据> 记为已领)
    {
        if (领奖存档 is not { } 存档)
            return;
        // An empty list means that an item is missing from the table; the pack then stays
        // unclaimed.
        if (生成固定礼包奖励列表(礼包) is not { Length: > 0 } 奖励)
        {
            提示($"{礼包.称呼}奖励配置错误");
            return;
        }

        记为已领(存档);
        发放奖励(存档, 礼包.称呼, 礼包.按钮名, 奖励);
    }

    private void 发放奖励(游戏存档数据 存档, string 礼包称呼, string 起点对象名称, params 礼包奖励数据[] 奖励)
    {
        foreach (var 一项 in 奖励)
            存档.获得道具(一项.道具ID, 一项.数量);
        保存游戏(存档);
        提示($"{礼包称呼}领取成功，获得{string.Join('，', 奖励.Select(一项 => $"{一项.道具名称}*{一项.数量}"))}");
        // The start point is read now, and the flight runs on the behaviour manager, not on this
        // popup.
        xw.开启协程(播放奖励飞行(奖励, 子(起点对象名称).WorldRect.Center));
        显示礼包内容();
    }

    private void 显示礼包内容()
    {
        // Without a save neither pattern matches, so both the status and the claim hint stay
        // empty.
        设置文本("新手礼包状态", 领奖存档 is { 新手礼包已领取: true } ? "已领取" : "");
        切换显示("新手礼包可领", 领奖存档 is { 新手礼包已领取: false });
        foreach (var 礼包 in (固定礼包[])[每日补给内容, 新手礼包内容])
        {
            // The cell's name is the button name plus the item ID, just as 固定礼包键 builds it in the
            // layout.
            foreach (var 道具ID in 礼包.道具)
                显示奖励格(礼包.按钮名 + 道具ID, 道具ID, 礼包.数量);
        }
        foreach (var 礼包 in 广告礼包列表)
        {
            var 行 = 查找广告礼包(礼包.序号, 礼包.关键字);
            显示奖励格($"{礼包.按钮名}奖励", 行?.奖励道具id, 行?.奖励道具数量 ?? 0);
        }
    }

    private void 显示奖励格(string 名称, string? 道具ID, int 数量)
    {
        var 道具 = 数据表.道具(道具ID);
        // An unknown item still gets a grade of 1, but no number.
        子(名称).显示道具(道具?.id, 道具?.道具等级 ?? 1, 道具 is null ? "" : $"{数量}");
    }

    private void 刷新补给冷却()
    {
        // Rounds up, so 61 seconds give 2 minutes and 1 second gives 1; only 0 seconds count as
        // ready.
        var 分钟 = (补给冷却秒数 + 59) / 60;
        // Set before the early return, because the minutes can be 0 both with and without a save.
        切换显示("每日补给可领", 领奖存档 is not null && 分钟 == 0);
        if (分钟 == 已显示冷却分钟)
            return;
        已显示冷却分钟 = 分钟;
        // 125 minutes are shown as 02：05.
        设置文本("补给冷却", 分钟 > 0 ? $"补给冷却中 {分钟 / 60:00}：{分钟 % 60:00}" : "");
    }

    private sealed record 礼包奖励数据(string 道具ID, string 道具名称, int 数量);

    /// <param name="称呼">What the toasts call it.</param>
    /// <param name="数量">Of each item.</param>
    private sealed record 固定礼包(string 按钮名, string 称呼, string[] 道具, int 数量);
}
