namespace Lastlamp.Game;

// STUB
public sealed class 战斗UI : 面板基类
{
    public bool 自动射击已开启 => true;

    public bool 搜索背包已打开 => false;

    public Vector2 获取移动输入() => Vector2.Zero;

    public void 刷新战斗状态显示() { }

    public void 显示中心提示(string 内容, float 持续时间) { }

    public void 设置撤离进度(float 当前, float 上限, string 队友提醒) { }

    public void 打开或刷新搜索背包() { }

    public void 刷新搜索背包() { }
}
