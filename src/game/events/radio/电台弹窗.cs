namespace Lastlamp.Game;

// STUB
public sealed partial class 电台弹窗 : 面板基类
{
    public void 初始化() { }
}
