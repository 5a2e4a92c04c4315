namespace Lastlamp.Game;

// STUB
public sealed class 撤离UI : 面板基类
{
    public void 初始化(bool 撤离成功, List<物品数据>? 背包物品列表, Action 确定回调) { }
}
