namespace Lastlamp.Game;

// STUB
public sealed partial class 设置弹窗 : 面板基类
{
    public static void 应用声音设置(全局设置存档? 设置) { }

    public static void 重置游戏倍速() { }

    public static int 获取当前游戏倍速() => sz?.游戏倍速 is { } 倍速 and (2 or 4 or 8) ? 倍速 : 1;

    public void 初始化(bool 来自开始游戏界面) { }

    [Template]
    private static Node 布局() => 弹窗框("设置", 400, []).带<设置弹窗>();
}
