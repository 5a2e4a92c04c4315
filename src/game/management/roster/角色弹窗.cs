namespace Lastlamp.Game;

// STUB
public sealed partial class 角色弹窗 : 面板基类
{
    public void 初始化(Action<角色数据>? 选择回调 = null) { }

    public void 刷新数据() { }
}
