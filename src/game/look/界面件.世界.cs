namespace Lastlamp.Game;

// Pieces that stand in the camera's world instead of on the screen.
public static partial class 界面件
{
    /// <summary>A picture at its own size, a hundred of its pixels to the world's unit.</summary>
    public static Node 世界图(string 名称, string? 资源名, int 排序) =>
        new Node(名称).带(new WorldSprite { Sprite = 精灵(资源名), SortOrder = 排序 });

    /// <summary>Holds ordinary pieces around a point of the world, measured in a picture's pixels. It lets the pointer through.</summary>
    public static Node 世界画布(string 名称, int 排序, params IEnumerable<Node> 子项) =>
        叠放(子项).名为(名称).大小(160, 160).缩放为(1 / Sprite.PixelsPerUnit)
            .带(new Canvas(inWorld: true) { SortOrder = 排序, CatchesPointer = false });

    public static Node 缩放为(this Node 节点, float 倍数)
    {
        节点.Scale = new Vector2(倍数);
        return 节点;
    }
}
