namespace Lastlamp.Game;

// STUB
public sealed partial class 角色详情弹窗 : 面板基类
{
    public void 初始化(角色数据 角色, bool 暂停游戏, bool 显示底部按钮, bool 只读, bool 锁定驱逐, bool 限制出战) { }
}
