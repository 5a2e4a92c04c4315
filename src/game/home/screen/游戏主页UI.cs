namespace Lastlamp.Game;

// STUB
public sealed partial class 游戏主页UI : 面板基类
{
    public IEnumerator 转场中初始化协程()
    {
        yield break;
    }

    public void 转场后初始化() { }

    [Template]
    private static Node 布局() => 叠放().铺满().带<游戏主页UI>();
}
