namespace Lastlamp.Game;

// STUB
public sealed partial class 游戏主页UI
{
    private void 清空自动分配() { }
}
