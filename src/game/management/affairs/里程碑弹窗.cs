/*
 * Defines a popup panel whose 初始化 has no effect when called.
 */
namespace Lastlamp.Game;

// STUB
public sealed partial class 里程碑弹窗 : 面板基类
{
    public void 初始化() { }
}
