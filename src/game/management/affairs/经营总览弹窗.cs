/*
 * Defines a popup panel whose 初始化 changes nothing when called.
 */
namespace Lastlamp.Game;

// STUB
public sealed partial class 经营总览弹窗 : 面板基类
{
    public void 初始化() { }
}
