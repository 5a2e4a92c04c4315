namespace Lastlamp.Game;

// STUB
public sealed partial class 游戏主页UI
{
    public void 更新快捷医疗道具显示() { }

    private void 配置快捷医疗道具() { }

    private static int 获取重伤角色数量() => cd?.所有角色.Values.Count(角色 => !角色.健康) ?? 0;
}
