/*
 * Shows the settings popup over the title screen or a running game, and keeps speed and sound in
 * the global settings. 初始化 fills the popup for whichever screen opened it, after 面板启动后 has bound
 * the buttons. A speed change is saved and then announced by an event, on which an open popup
 * recolours its speed buttons. A sound change is made, applied, saved and redrawn in one pass
 * through 保存并应用全局设置.
 */
namespace Lastlamp.Game;

/// <summary>Sound, speed and the way back to the title. Its statics are the game's one source of the speed and the sound settings.</summary>
public sealed partial class 设置弹窗 : 面板基类
{
    public static readonly int[] 可用倍速列表 = [1, 2, 4, 8];

    private static readonly Color 倍速默认颜色 = Color.White;
    private static readonly Color 倍速选中颜色 = new(1, 0.84f, 0.35f);
    private static readonly Color 倍速默认文字颜色 = Color.White;
    private static readonly Color 倍速选中文字颜色 = new(0.22f, 0.14f, 0.04f);

    /// <summary>
    /// 关闭 and 继续游戏 are left out, so the popup can still be closed from the title screen.
    /// </summary>
    private static readonly string[] 游戏内按钮 =
    [
        "倍速1", "倍速2", "倍速4", "倍速8", "领取按钮", "弹药按钮", "食物按钮", "药品按钮", "材料按钮", "每日补给", "新手礼包", "一键加群", "返回主页",
    ];

    private bool 来自开始游戏界面;

    /// <summary>The players' group page. Its button is hidden unless this is an http or https address.</summary>
    public static string 加群链接 { get; set; } = "";

    private static Uri? 加群地址 => Uri.TryCreate(加群链接, UriKind.Absolute, out var 地址) && 地址.Scheme is "http" or "https" ? 地址 : null;

    /// <summary>Game hours per real second.</summary>
    public static int 获取当前游戏倍速() => 规范化游戏倍速(sz?.游戏倍速 ?? 1);

    /// <summary>
    /// A speed outside the list falls back to 1, so a stored 3 or 0 plays as 1x.
    /// </summary>
    public static int 规范化游戏倍速(int 倍速) => 可用倍速列表.Contains(倍速) ? 倍速 : 1;

    public static void 重置游戏倍速() => 保存游戏倍速(1);

    /// <summary>Sets the speed at the player's wish, and says so.</summary>
    public static void 选择游戏倍速(int 倍速)
    {
        保存游戏倍速(倍速);
        提示($"当前倍速 {倍速}x");
    }

    public static void 应用声音设置(全局设置存档? 设置)
    {
        if (设置 is null)
            return;

        // Reads the settings object anew at each call. 按钮音效 keeps this function, so it follows
        // later changes to that same object.
        float 音效音量() => 设置.音效开关 ? 设置.系统音量 : 0;
        yy.设置音量(设置.总音量);
        yy.设置静音(!设置.音乐开关);
        yp.设置层级音量("UI", 音效音量());
        yp.设置层级音量("Default", 音效音量());
        按钮音效.获取系统音量 = 音效音量;
    }

    /// <summary>From the title screen, only the sound can be changed.</summary>
    public void 初始化(bool 来自开始游戏界面)
    {
        // Must come first: 显示礼包内容 and 刷新补给冷却 below reach the save through 领奖存档, which depends on
        // this field.
        this.来自开始游戏界面 = 来自开始游戏界面;
        if (!来自开始游戏界面)
            接管游戏暂停();

        应用声音设置(确保全局设置());
        刷新声音开关();
        子<TextField>("输入框").Text = "";
        子<TextField>("输入框").Interactable = !来自开始游戏界面;
        foreach (var 名称 in 游戏内按钮)
            设置按钮可交互(名称, !来自开始游戏界面);
        子<CanvasGroup>("倍速栏").Alpha = 来自开始游戏界面 ? 主题.禁用透明度 : 1;
        切换显示("游戏内说明", 来自开始游戏界面);
        切换显示("一键加群", 加群地址 is not null);
        刷新倍速按钮显示();
        显示礼包内容();
        刷新补给冷却();
    }

    protected override IEnumerator 面板启动后()
    {
        注册按钮("音乐1", 切换音乐);
        注册按钮("音乐2", 切换音乐);
        注册按钮("音效1", 切换音效);
        注册按钮("音效2", 切换音效);
        foreach (var 倍速 in 可用倍速列表)
            注册按钮($"倍速{倍速}", () => 切换游戏倍速(倍速));
        注册礼包按钮();
        注册按钮("一键加群", 一键加群);
        注册按钮("关闭", 隐藏);
        注册按钮("继续游戏", 隐藏);
        注册按钮("返回主页", 返回主页);
        yield break;
    }

    protected override void 订阅事件() => sj.订阅(事件名.游戏倍速, 刷新倍速按钮显示);

    protected override void 取消事件() => sj.取消(事件名.游戏倍速, 刷新倍速按钮显示);

    /// <summary>
    /// With the flag cleared, 结束等待 drops a video's answer that arrives after closing.
    /// </summary>
    protected override void 面板禁用() => 广告礼包等待中 = false;

    private static void 提示(string 内容) => 提示管理器.显示(内容, 主题.提示秒数);

    private static void 保存游戏倍速(int 倍速)
    {
        var 设置 = 确保全局设置();
        设置.游戏倍速 = 倍速;
        保存全局设置(设置);
        // Raised after the new speed is stored, because listeners read it back through 获取当前游戏倍速.
        sj.触发(事件名.游戏倍速);
    }

    private static void 切换游戏倍速(int 倍速)
    {
        // Compares with the stored value, not the normalised one: a stored 3 shows as 1x, yet
        // pressing 1x still saves 1.
        if (倍速 != 确保全局设置().游戏倍速)
            选择游戏倍速(倍速);
    }

    private static void 一键加群()
    {
        if (加群地址 is not { } 地址)
            return;
        Host.Current.OpenBrowser(地址);
        提示("正在打开玩家群链接");
    }

    private static void 返回主页()
    {
        // A second press during the transition does nothing.
        if (!转场管理器.实例.是否转场中)
            转场管理器.实例.播放(nameof(黑幕转场), 执行返回主页);
    }

    private static void 执行返回主页()
    {
        // Clearing the road also moves the load token on, so tokens still loading are returned to
        // the pool. The missions stay in the list that the next line saves, before the
        // current-save key is removed.
        jm.获取脚本<游戏主页UI>(UI层级.面板)?.清理道路任务();
        保存游戏(cd);
        yx.更新(开始游戏键, false);
        yx.更新(暂停键, false);
        yx.移除(当前存档键);
        jm.关闭层级所有界面(UI层级.弹窗);
        jm.切换面板<开始游戏UI>(nameof(开始游戏UI), 标题 => 标题?.回到首页状态());
    }

    private void 切换音乐() => 保存并应用全局设置(设置 => 设置.音乐开关 = !设置.音乐开关);

    private void 切换音效() => 保存并应用全局设置(设置 => 设置.音效开关 = !设置.音效开关);

    private void 保存并应用全局设置(Action<全局设置存档> 修改)
    {
        var 设置 = 确保全局设置();
        修改(设置);
        应用声音设置(设置);
        保存全局设置(设置);
        刷新声音开关();
    }

    private void 刷新声音开关()
    {
        显示开关("音乐", 确保全局设置().音乐开关);
        显示开关("音效", 确保全局设置().音效开关);
    }

    private void 显示开关(string 名称, bool 开)
    {
        设置文本($"{名称}开关", 开 ? "开" : "关");
        切换显示($"{名称}已开", 开);
    }

    private void 刷新倍速按钮显示()
    {
        foreach (var 倍速 in 可用倍速列表)
        {
            // The normalised speed is in the list, so one button is lit even when the stored value
            // is not.
            var 选中 = 倍速 == 获取当前游戏倍速();
            子<Image>($"倍速{倍速}").Color = 选中 ? 倍速选中颜色 : 倍速默认颜色;
            子<Label>($"倍速{倍速}文本").Color = 选中 ? 倍速选中文字颜色 : 倍速默认文字颜色;
            切换显示($"倍速{倍速}暗面", !选中);
        }
    }
}
