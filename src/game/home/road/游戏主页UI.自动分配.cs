namespace Lastlamp.Game;

// STUB
public sealed partial class 游戏主页UI
{
    public void 刷新天赋自动分配(角色数据? 角色) { }

    private void 清空自动分配() { }
}
