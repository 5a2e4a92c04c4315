/*
 * Defines a popup panel whose 初始化 does nothing when called.
 */
namespace Lastlamp.Game;

// STUB
public sealed partial class 营地事务弹窗 : 面板基类
{
    public void 初始化() { }
}
