namespace Lastlamp.Game;

/// <summary>
/// A popup with a paged list, up to three filters, up to three operations and a summary. It owns the paging and drops every
/// callback that comes after it was closed or the game was switched; the derived popup supplies the rows and what the buttons do.
/// </summary>
public abstract partial class 管理列表弹窗 : 游戏弹窗
{
    protected const int 每页行数 = 6;

    private 游戏存档数据? 已准备存档;
    private int 总页数 = 1;

    /// <summary>Whether the popup is open on the game that is being played. Hooks and row actions run only while it is.</summary>
    protected bool 有效 => IsRunning && 已准备存档 is not null && 已准备存档 == cd;

    /// <summary>The game that the popup was prepared for. Read it only while <see cref="有效"/>.</summary>
    protected 游戏存档数据 浏览存档 => 已准备存档 ?? throw new InvalidOperationException($"{this} has not been prepared.");

    /// <summary>Counted from 0.</summary>
    protected int 页码 { get; private set; }

    /// <summary>Redraws the whole popup, unless it is no longer <see cref="有效"/>.</summary>
    protected abstract void 刷新();

    protected virtual void 筛选一() { }

    protected virtual void 筛选二() { }

    protected virtual void 筛选三() { }

    protected virtual void 操作一() { }

    protected virtual void 操作二() { }

    protected virtual void 操作三() { }

    protected override void 面板禁用() => 已准备存档 = null;

    protected override void 子弹窗关闭后() => 刷新();

    /// <summary>Begins a visit: the current game, the first page, and the clock stopped.</summary>
    protected void 准备(string 标题, string 说明)
    {
        已准备存档 = cd;
        页码 = 0;
        作废令牌();
        接管游戏暂停();
        设置文本("标题", 标题);
        设置文本("说明", 说明);

        注册按钮("关闭", 隐藏);
        注册操作("上一页", () => 翻到(页码 - 1));
        注册操作("下一页", () => 翻到(页码 + 1));
        注册操作(nameof(筛选一), 筛选一);
        注册操作(nameof(筛选二), 筛选二);
        注册操作(nameof(筛选三), 筛选三);
        注册操作(nameof(操作一), 操作一);
        注册操作(nameof(操作二), 操作二);
        注册操作(nameof(操作三), 操作三);
    }

    /// <summary>Redraws from the first page, for when a filter has changed what the list holds.</summary>
    protected void 从首页刷新() => 翻到(0);

    protected void 设置条目数(int 数量)
    {
        总页数 = Math.Max(1, (数量 + 每页行数 - 1) / 每页行数);
        页码 = Math.Min(页码, 总页数 - 1);
        设置文本("页码", 数量 == 0 ? "暂无内容" : $"{页码 + 1} / {总页数} 页 · 共{数量}项");
        设置按钮可交互("上一页", 页码 > 0);
        设置按钮可交互("下一页", 页码 < 总页数 - 1);
    }

    /// <summary>A button without a caption is hidden.</summary>
    protected void 配置筛选(string? 一 = null, string? 二 = null, string? 三 = null) => 配置按钮栏("筛选", 一, 二, 三);

    /// <inheritdoc cref="配置筛选"/>
    protected void 配置操作(string? 一 = null, string? 二 = null, string? 三 = null) => 配置按钮栏("操作", 一, 二, 三);

    protected void 保存()
    {
        if (有效)
            保存游戏(浏览存档);
    }

    private void 翻到(int 目标页)
    {
        页码 = Math.Clamp(目标页, 0, 总页数 - 1);
        刷新();
    }

    private void 注册操作(string 名称, Action? 操作) => 注册按钮(名称, () =>
    {
        if (有效)
            操作?.Invoke();
    });

    private void 配置按钮栏(string 前缀, string? 一, string? 二, string? 三)
    {
        配置按钮($"{前缀}一", 一);
        配置按钮($"{前缀}二", 二);
        配置按钮($"{前缀}三", 三);
        切换显示($"{前缀}栏", (一 + 二 + 三).Length > 0);
    }

    private void 配置按钮(string 名称, string? 文案)
    {
        切换显示(名称, !string.IsNullOrEmpty(文案));
        设置文本($"{名称}文本", 文案);
    }
}
