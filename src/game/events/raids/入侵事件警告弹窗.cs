namespace Lastlamp.Game;

// STUB
public sealed partial class 入侵事件警告弹窗 : 面板基类
{
    public void 初始化(袭击结算数据 结算) { }

    public void 初始化预告() { }
}
