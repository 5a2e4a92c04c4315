/*
 * Runs the broadcast bar and keeps it in step with the loaded save. Update looks for a changed
 * save first, folds the log away and stops there while something lies on top, and otherwise
 * advances the bar and then the log. News comes from the shared records by priority, while toasts
 * arrive through a handler that is held only while the panel is enabled.
 */
namespace Lastlamp.Game;

/// <summary>The home screen's feed: a bar that broadcasts the latest news and takes over toasts, and a log that folds out.</summary>
public sealed partial class 主页消息UI : 面板基类, IUpdate
{
    private const int 操作提示优先级 = 3;
    private const float 普通播报秒 = 2;
    private const float 重要播报秒 = 3;
    private const float 操作提示最短秒 = 2;
    private const float 操作提示最长秒 = 5;
    private const int 播报最多字数 = 42;
    /// <summary>
    /// With the five characters of "…详见记录" a cut line comes to 42 again, the most that is shown
    /// whole.
    /// </summary>
    private const int 截断保留字数 = 37;

    private static readonly Color 普通字色 = new(0.9f, 0.94f, 0.83f);
    private static readonly Color 普通底色 = new(0.12f, 0.18f, 0.15f, 0.94f);
    private static readonly Color 重要字色 = new(1, 0.85f, 0.66f);
    private static readonly Color 重要底色 = new(0.28f, 0.18f, 0.12f, 0.97f);
    private static readonly UI层级[] 上层 = [UI层级.弹窗, UI层级.引导, UI层级.过场, UI层级.转场];

    private 游戏存档数据? 展示存档;
    private double 播报结束时间;

    /// <summary>Of the line in the bar; 0 while the bar is idle.</summary>
    private int 当前优先级;

    private static 主页消息记录 记录数据 => 主页消息记录.共用;

    private Image 播报背景 => 子<Image>("消息播报底");

    /// <inheritdoc cref="主页消息记录.记录"/>
    public static void 记录(游戏存档数据? 存档, string 分类, string? 内容, int 角色ID, string 道具, long 数量, int 优先级) =>
        主页消息记录.记录(存档, 分类, 内容, 角色ID, 道具, 数量, 优先级);

    /// <summary>Whether a popup, a guide, a cut-scene or a transition lies over the home screen.</summary>
    public static bool 有上层界面() => Array.Exists(上层, static 层级 => 界面管理器.实例.获取最上层界面(层级) is not null);

    public void Update()
    {
        检查存档();
        if (有上层界面())
        {
            收起记录();
            return;
        }

        更新播报();
        更新记录();
    }

    protected override void 面板唤醒()
    {
        注册按钮("近期记录", 切换记录);
        注册按钮("收起近期记录", 收起记录);
    }

    protected override void 面板启用()
    {
        展示当前存档();
        提示管理器.主页提示接收 = 接收操作提示;
    }

    protected override void 面板禁用()
    {
        // Another panel may have registered since, so only this panel's own handler is removed.
        if (提示管理器.主页提示接收?.Target == this)
            提示管理器.主页提示接收 = null;

        记录数据.清空待播报();
        收起记录();
    }

    private bool 接收操作提示(string 内容, Color 颜色, float 持续秒)
    {
        // Refuses before anything is recorded, so a refused toast leaves no entry in the log.
        if (!IsRunning || cd is null || 有上层界面())
            return false;

        // Has to precede the toast: a save change noticed later would reset the bar and wipe it.
        检查存档();
        记录(cd, "操作", 内容, 主页消息记录.无角色, "", 0, 主页消息记录.仅记录优先级);
        显示播报(内容, 操作提示优先级, Math.Clamp(持续秒, 操作提示最短秒, 操作提示最长秒));
        return true;
    }

    private void 检查存档()
    {
        if (cd != 展示存档)
            展示当前存档();
    }

    private void 展示当前存档()
    {
        展示存档 = cd;
        记录数据.切换存档(展示存档);
        收起记录();
        显示版本 = -1;
        // Zero seconds counts as finished at once, so the next Update can already bring news.
        显示播报("暂无新消息", 0, 0);
    }

    private void 更新播报()
    {
        // Only something more important cuts a line short.
        bool 已播完 = Time.Unscaled >= 播报结束时间;
        // During a toast of priority 3 a line needs at least 4, or 重要优先级 if that is higher.
        int 最低优先级 = 已播完 ? 主页消息记录.普通优先级 : Math.Max(当前优先级 + 1, 主页消息记录.重要优先级);
        if (记录数据.取播报(Time.Unscaled, 最低优先级, out int 优先级) is { } 内容)
            显示播报(内容, 优先级, 优先级 > 主页消息记录.普通优先级 ? 重要播报秒 : 普通播报秒);
        else if (已播完 && 当前优先级 != 0)
            显示播报("暂无新消息 · 可查看近期记录", 0, 0);
    }

    private void 显示播报(string 内容, int 优先级, float 秒)
    {
        当前优先级 = 优先级;
        播报结束时间 = Time.Unscaled + 秒;
        bool 重要 = 优先级 > 主页消息记录.普通优先级;
        var 播报文本 = 子<Label>("消息播报文本");
        播报文本.Text = 内容.Length > 播报最多字数 ? $"{内容[..截断保留字数]}…详见记录" : 内容;
        播报文本.Color = 重要 ? 重要字色 : 普通字色;
        播报背景.Color = 重要 ? 重要底色 : 普通底色;
    }
}
