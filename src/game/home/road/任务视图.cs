namespace Lastlamp.Game;

/// <summary>How a mission is pictured, on the road and on a card.</summary>
public static class 任务视图
{
    public const string 图名 = "任务图";

    /// <summary>A part of a token or of a mission's icon, however deep it lies.</summary>
    public static Node 部件(this Node 节点, string 名称) => 节点.Subtree(includeInactive: true).First(部件 => 部件.Name == 名称);

    /// <summary>Fills the picture below this node: a portrait for a recruitment, an image for the other kinds.</summary>
    public static void 显示任务图(this Node 节点, 任务数据 任务)
    {
        var 图 = 节点.部件(图名);
        if (任务.任务类型 == 任务类别.招募)
            图.显示头像(任务.招募角色);
        else
            图.Require<Image>().加载图像(任务.任务类型 == 任务类别.搜索 ? 任务.获取搜索任务图标名称() : "尸潮小");
    }
}
