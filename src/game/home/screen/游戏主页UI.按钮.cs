namespace Lastlamp.Game;

// Pause and speed, and the buttons that lead to the camp's popups.
public sealed partial class 游戏主页UI
{
    private const float 提示秒数 = 2.5f;

    public void 刷新主页控制按钮显示()
    {
        刷新暂停播放按钮显示();
        刷新倍速按钮显示();
        刷新搜索按钮显示();
    }

    private void 切换暂停播放()
    {
        yx.更新(暂停键, !游戏已暂停);
        刷新暂停播放按钮显示();
        提示管理器.显示(游戏已暂停 ? "已暂停" : "继续游戏", 提示秒数);
    }

    private void 刷新暂停播放按钮显示()
    {
        子("暂停图标").Active = 游戏已暂停;
        子("运行播放").Active = !游戏已暂停;
    }

    /// <summary>One speed up or down, wrapping round at either end.</summary>
    private void 调整游戏倍速(int 方向)
    {
        var 各倍速 = 设置弹窗.可用倍速列表;
        int 索引 = Array.IndexOf(各倍速, 设置弹窗.获取当前游戏倍速());
        设置弹窗.选择游戏倍速(各倍速[(索引 + 方向 + 各倍速.Length) % 各倍速.Length]);
    }

    private void 刷新倍速按钮显示() => 设置文本("当前倍速", $"×{设置弹窗.获取当前游戏倍速()}");

    private void 打开角色弹窗() => 打开<角色弹窗>(弹窗 => 弹窗.初始化());

    private void 打开培训弹窗() => 打开<培训弹窗>(弹窗 => 弹窗.初始化());

    private void 打开背包弹窗() => 打开<背包弹窗>(弹窗 => 弹窗.初始化());

    private void 打开安全屋弹窗() => 打开<安全屋弹窗>(弹窗 => 弹窗.初始化());

    private void 打开设置() => 打开<设置弹窗>(弹窗 => 弹窗.初始化(来自开始游戏界面: false));

    private void 切换城市() => 打开<地图弹窗>(弹窗 => 弹窗.初始化());

    private void 打开目标追踪() => 立刻打开<目标追踪弹窗>(弹窗 => 弹窗.初始化());

    /// <summary>Opens the popup named like its class and initialises it once it has started.</summary>
    private void 打开<T>(Action<T> 初始化) where T : 面板基类 => xw.开启协程(jm.打开弹窗协程<T>(typeof(T).Name, 弹窗 =>
    {
        if (弹窗 is not null)
            初始化(弹窗);
    }));

    /// <summary>Opens and initialises it in this frame. Should it be loading already, and the game be left meanwhile, it closes again.</summary>
    private void 立刻打开<T>(Action<T> 初始化) where T : 面板基类
    {
        var 凭据 = 取凭据();
        jm.打开弹窗<T>(typeof(T).Name, 弹窗 =>
        {
            if (弹窗 is not null && 凭据.有效)
                初始化(弹窗);
            else
                弹窗?.隐藏();
        });
    }
}
