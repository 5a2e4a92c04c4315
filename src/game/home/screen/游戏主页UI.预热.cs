namespace Lastlamp.Game;

// STUB
public sealed partial class 游戏主页UI
{
    private static IEnumerator 延迟预热主页资源() => 协程工具.空;
}
