/*
 * Lets the player choose a survivor, a talent slot and a candidate talent, and keeps the buttons
 * in step with that choice. The choice lives in 当前角色 and two indexes, where 未选 means none. 换人
 * clears both indexes and redraws everything through 刷新界面, while a click on a toggle goes through
 * 处理切换 and only renews the states and hints. 尝试获取训练数据 decides whether training is possible, both
 * for the button's state and around the video.
 */
using System.Diagnostics.CodeAnalysis;

namespace Lastlamp.Game;

/// <summary>Teaches a survivor one of three talents, into one of two slots, for a rewarded video.</summary>
public sealed partial class 培训弹窗 : 游戏弹窗
{
    private const int 候选数量 = 3;
    /// <summary>
    /// As an index, -1 lies outside any list, so 非空项 returns null for it and callers need no
    /// separate test.
    /// </summary>
    private const int 未选 = -1;

    private static readonly string[] 天赋栏对象名称 = ["天赋栏1", "天赋栏2"];
    private static readonly string[] 候选对象名称 = ["候选天赋1", "候选天赋2", "候选天赋3"];

    private 角色数据? 当前角色;
    private int 当前天赋栏索引 = 未选;
    private int 当前候选索引 = 未选;

    /// <summary>The chosen survivor, as long as the current game's roster still holds them.</summary>
    private 角色数据? 在册角色 => 当前角色 is not null && cd?.获取角色(当前角色.id) == 当前角色 ? 当前角色 : null;

    private Toggle[] 天赋栏切换 => field ??= [.. 天赋栏对象名称.Select(子<Toggle>)];

    private Toggle[] 候选切换 => field ??= [.. 候选对象名称.Select(子<Toggle>)];

    public void 初始化()
    {
        正在训练 = false;
        // The answer to a video started before this opening no longer matches the token and is
        // ignored.
        作废令牌();
        接管游戏暂停();
        换人(null);
    }

    protected override IEnumerator 面板启动后()
    {
        注册按钮("关闭按钮", 隐藏);
        注册按钮("选择角色按钮", 选择角色按钮);
        注册按钮("训练按钮", 训练按钮);
        注册按钮("刷新候选按钮", 刷新候选按钮);
        foreach (var (索引, 开关) in 天赋栏切换.Index())
            开关.Changed.Add(选中 => 处理切换(ref 当前天赋栏索引, 索引, 选中));
        foreach (var (索引, 开关) in 候选切换.Index())
            开关.Changed.Add(选中 => 处理切换(ref 当前候选索引, 索引, 选中));
        yield break;
    }

    protected override void 面板禁用() => 正在训练 = false;

    /// <summary>
    /// A missing list, an index out of range and a blank entry all give null, so padded empty slots
    /// count as free.
    /// </summary>
    private static string? 非空项(List<string>? 列表, int 索引) => 列表?.ElementAtOrDefault(索引) is { } 项 && !string.IsNullOrWhiteSpace(项) ? 项 : null;

    private string? 栏内天赋(int 索引) => 非空项(当前角色?.天赋列表, 索引);

    private string? 候选(int 索引) => 非空项(当前角色?.培训候选天赋列表, 索引);

    // That talent is the only mark of the protagonist and can never be learnt again.
    private bool 天赋栏可选(int 索引) => 当前角色 is not null && 索引 != 未选 && 栏内天赋(索引) != 天赋名.主角;

    /// <summary>Whom a video would teach now, and what.</summary>
    private bool 尝试获取训练数据([NotNullWhen(true)] out 角色数据? 角色, [NotNullWhen(true)] out string? 天赋)
    {
        (角色, 天赋) = (在册角色, 候选(当前候选索引));
        return 角色 is not null && 天赋 is not null && 天赋栏可选(当前天赋栏索引) && !角色.拥有天赋(天赋);
    }

    /// <summary>Whose candidates a video would draw anew.</summary>
    private bool 尝试获取刷新角色([NotNullWhen(true)] out 角色数据? 角色)
    {
        角色 = 在册角色;
        return 角色 is { 培训候选天赋列表.Count: > 0 };
    }

    /// <summary>
    /// A toggle that goes off clears the index only if it still holds its own number. When the
    /// choice moves from 0 to 1, the result is 1 whichever of the two events comes first.
    /// </summary>
    private void 处理切换(ref int 当前索引, int 索引, bool 选中)
    {
        if (选中)
            当前索引 = 索引;
        else if (当前索引 == 索引)
            当前索引 = 未选;
        刷新训练状态();
    }

    private void 选择角色按钮()
    {
        // Remembered so that a survivor picked after a change of game is turned down in 选择角色.
        var 存档 = cd;
        打开子弹窗<角色弹窗>(弹窗 => 弹窗.初始化(角色 => 选择角色(存档, 角色)));
    }

    private void 选择角色(游戏存档数据? 打开时存档, 角色数据? 角色)
    {
        // The survivor is looked up again by id, and the roster's own entry is used from here on.
        if (正在训练 || !IsRunning || 角色 is null || cd != 打开时存档 || cd?.获取角色(角色.id) is not { } 成员)
            return;
        jm.关闭弹窗(nameof(角色弹窗));
        换人(成员);
    }

    private void 换人(角色数据? 角色)
    {
        当前角色 = 角色;
        // The indexes refer to the previous survivor's lists and would point at other talents now.
        当前天赋栏索引 = 当前候选索引 = 未选;
        刷新界面();
    }

    private void 刷新界面()
    {
        // Someone who has left the roster is dropped here, before the sections below are drawn.
        当前角色 = 在册角色;
        // Candidates are filled up to three before they are shown, and the game is saved only if
        // that reports a change.
        if (当前角色?.补全培训候选天赋列表(候选数量, null) ?? false)
            保存游戏(cd);
        刷新角色信息();
        刷新天赋栏显示();
        刷新候选天赋显示();
        刷新训练状态();
    }

    private void 刷新角色信息()
    {
        切换显示("立绘背景", 当前角色 is not null);
        切换显示("未选角色提示", 当前角色 is null);
        设置文本("选择角色按钮文本", 当前角色 is null ? "选择角色" : "切换角色");
        设置文本("角色名字", 当前角色?.名字 ?? "");
        设置文本("角色等级", 当前角色 is null ? "" : $"Lv.{当前角色.等级}");
        子("角色立绘").显示头像(当前角色);
    }

    private void 刷新天赋栏显示()
    {
        for (var i = 0; i < 天赋栏对象名称.Length; i++)
            显示天赋(天赋栏对象名称[i], 栏内天赋(i), i == 当前天赋栏索引, "空栏位", "观看广告后可学习新天赋");
    }

    private void 刷新候选天赋显示()
    {
        for (var i = 0; i < 候选数量; i++)
        {
            切换显示(候选对象名称[i], 候选(i) is not null);
            显示天赋(候选对象名称[i], 候选(i), i == 当前候选索引, "暂无候选", "当前没有可学习的天赋");
        }
        切换显示("无候选提示", 候选(0) is null);
    }

    private void 显示天赋(string 名称, string? 天赋, bool 选中, string 空名称, string 空说明)
    {
        设置文本($"{名称}名称", 天赋 ?? 空名称);
        设置文本($"{名称}说明", 天赋 is null ? 空说明 : 天赋数据.获取天赋描述(天赋));
        // Set quietly, so that a redraw doesn't come back through 处理切换 and alter the choice.
        子<Toggle>(名称).SetQuietly(选中);
    }

    /// <summary>
    /// While a video is playing, every button and toggle handled here is locked, so the choice
    /// can't be changed through them before the answer.
    /// </summary>
    private void 刷新训练状态()
    {
        设置按钮可交互("训练按钮", !正在训练 && 尝试获取训练数据(out _, out _));
        设置按钮可交互("刷新候选按钮", !正在训练 && 尝试获取刷新角色(out _));
        设置按钮可交互("关闭按钮", !正在训练);
        设置按钮可交互("选择角色按钮", !正在训练);
        foreach (var (索引, 开关) in 天赋栏切换.Index())
            开关.Interactable = !正在训练 && 天赋栏可选(索引);
        foreach (var (索引, 开关) in 候选切换.Index())
            开关.Interactable = !正在训练 && 候选(索引) is not null;

        // The first matching case wins, so the hint names the earliest step still missing:
        // survivor, then slot, then talent. A playing video comes before them all.
        设置文本("训练条件提示", this switch
        {
            { 正在训练: true } => "广告播放中，请稍候",
            { 当前角色: null } => "请先选择角色",
            { 当前天赋栏索引: 未选 } => "请选择要训练的天赋栏",
            { 当前候选索引: 未选 } => "请选择一个新天赋",
            _ => "观看完整广告后装配天赋",
        });
        设置文本("训练结果", 候选(当前候选索引) is { } 新天赋 ? $"待学习：{新天赋}" : "待选择：角色 · 天赋栏 · 新天赋");
        设置文本("替换提示", 栏内天赋(当前天赋栏索引) is { } 旧天赋 ? $"将替换「{旧天赋}」" : "将填入当前空栏位");
    }
}
