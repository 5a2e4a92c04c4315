namespace Lastlamp.Game;

// STUB
public sealed partial class 任务UI : 面板基类
{
    public void 初始化(Node 刷新点, Node 移除点, 任务数据 任务数据, float 初始道路进度) => Node.SetParent(刷新点);

    public void 恢复位置(Node 移除点, 任务数据 任务数据) => Node.SetParent(移除点);

    public void 回收道路任务() => dc.还(Node);

    [Template("搜索任务")]
    private static Node 搜索() => 叠放();

    [Template("尸潮任务")]
    private static Node 尸潮() => 叠放();

    [Template("招募任务")]
    private static Node 招募() => 叠放();
}
