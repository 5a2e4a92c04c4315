namespace Lastlamp.Game;

// STUB
public sealed partial class 主页角色卡片UI : 面板基类
{
    public void 初始化(int 索引) { }

    public 角色数据? 获取角色() => null;

    public Node 获取头像飞行点() => Node;

    public Node 获取任务飞行点() => Node;

    public void 更新任务进度() { }

    public void 刷新数值显示() { }

    public void 显示治疗提示(int 回复量) { }

    public void 显示经验增加提示(int 经验值) { }

    [Template]
    private static Node 布局() => 叠放().衬底(板样.卡片).带<主页角色卡片UI>();

    [Template("飘字")]
    private static Node 飘字() => 文字("", 字样.小标题, Align.Center).大小(400, 60);
}
