namespace Lastlamp.Game;

/// <summary>The guide: the game's rules, page by page.</summary>
public sealed partial class 新手引导弹窗 : 面板基类
{
    private const string 更多引导提示 = "想了解更多玩法，请点击主页右上角的“新手引导”按钮。";

    private int 当前页;
    private bool 页面已准备;

    public static int 页面数量 => 页面列表.Length;

    /// <summary>Holds the guide on the page that it shows, with only a way to finish. It lasts until the next opening.</summary>
    public bool 单页模式
    {
        get;
        set
        {
            field = value;
            刷新页面();
        }
    }

    private CanvasGroup 内容画布组 => 子<CanvasGroup>("引导面板");

    /// <summary>Notes, once for this installation, that the player has seen a guide and needs no tutorial.</summary>
    public static void 记录已显示()
    {
        if (确保全局设置() is not { 新手引导已显示: false } 设置)
            return;
        设置.新手引导已显示 = true;
        保存全局设置(设置);
    }

    /// <summary>Prepares a page. It shows, and the clock stops, as soon as the popup is open.</summary>
    public void 初始化(int 起始页)
    {
        隐藏页面内容();
        单页模式 = false;
        页面已准备 = true;
        翻到(起始页);
        if (IsRunning)
            显示已准备页面();
    }

    protected override void 面板唤醒()
    {
        隐藏页面内容();

        // Pages are turned faster than the guard would allow.
        按钮防连点默认开关 = false;
        注册按钮("上一步按钮", () => 翻到(当前页 - 1));
        注册按钮("下一步按钮", () => 翻到(当前页 + 1));
        注册按钮("完成按钮", 关闭并记录完成);
        注册按钮("跳过按钮", 关闭并记录完成);
        注册按钮("实操教学按钮", 实操教学按钮);
    }

    protected override void 面板启用()
    {
        if (页面已准备)
            显示已准备页面();
    }

    protected override void 面板禁用()
    {
        页面已准备 = false;
        隐藏页面内容();
    }

    private void 隐藏页面内容() => 内容画布组.隐藏();

    private void 显示已准备页面()
    {
        内容画布组.显示();
        接管游戏暂停();
        记录已显示();
    }

    private void 翻到(int 页)
    {
        当前页 = Math.Clamp(页, 0, 页面数量 - 1);
        刷新页面();
    }

    private void 刷新页面()
    {
        var 是末页 = 单页模式 || 当前页 == 页面数量 - 1;
        设置文本("页码文本", $"{当前页 + 1} / {页面数量}");
        设置文本("页面标题", 页面列表[当前页].标题);
        设置文本("内容文本", 页面列表[当前页].内容);
        切换显示("页码文本", !单页模式);
        切换显示("上一步按钮", !单页模式 && 当前页 > 0);
        切换显示("下一步按钮", !是末页);
        切换显示("完成按钮", 是末页);
        子<Image>("页面图").Sprite = Assets.Load<Sprite>($"图标_{页面图标[当前页]}");
    }

    private void 关闭并记录完成()
    {
        if (cd is { 新手引导已完成: false } 存档)
        {
            存档.新手引导已完成 = true;
            保存游戏(存档);
        }
        隐藏();
    }

    private void 实操教学按钮()
    {
        if (jm.获取脚本<游戏主页UI>(UI层级.面板) is not { IsRunning: true } 主页)
            return;
        隐藏();
        主页.重练实操教学();
    }
}
