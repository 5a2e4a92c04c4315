namespace Lastlamp.Framework;

/// <summary>Where the mouse is, what it is over, and how its cursor looks.</summary>
public static class 输入扩展
{
    private static readonly List<Node> 悬停结果 = [];

    public static Vector2 取鼠标位置() => Input.PointerPosition;

    public static Vector2 鼠标屏幕坐标() => 取鼠标位置();

    public static bool 鼠标悬停UI() => 最上层对象() is not null;

    public static bool 鼠标悬停在按钮上() => 最上层对象()?.Get<Button>() is not null;

    /// <summary>The mouse in the node's own space.</summary>
    public static Vector2 鼠标UI坐标(this Node? 参照) => 参照.IsAlive() ? 参照.ToLocalPoint(参照.投影(取鼠标位置())) : Vector2.Zero;

    /// <summary>Where the camera's ray through the mouse first meets a shape or, when it meets none, the point that far along it.</summary>
    public static Vector3 鼠标世界坐标(Camera? 相机 = null, float 距离 = 100)
    {
        if ((相机.存活() ?? Camera.Main) is not { } 所用)
            return Vector3.Zero;
        var 点 = 鼠标世界坐标2D(所用);
        var 起始深度 = 所用.Node.WorldDepth + 所用.NearClip;
        return new Vector3(点, Shape.Pierce(点, 起始深度, 起始深度 + 距离) ?? 起始深度 + 距离);
    }

    public static Vector2 鼠标世界坐标2D(Camera? 相机 = null) => (相机.存活() ?? Camera.Main)?.ScreenToWorld(取鼠标位置()) ?? Vector2.Zero;

    public static void 鼠标可见() => Input.Cursor.Visible = true;

    public static void 鼠标隐藏() => Input.Cursor.Visible = false;

    public static void 鼠标锁定() => Input.Cursor.Locked = true;

    public static void 鼠标解锁() => Input.Cursor.Locked = false;

    public static void 多点触控(bool 启用) => Input.MultiTouch = 启用;

    /// <summary>Without a picture, the system's arrow.</summary>
    public static void 设置鼠标图标(Sprite? 图标 = null, Vector2 热点 = default, CursorDrawing 模式 = CursorDrawing.Automatic) =>
        Input.Cursor.SetPicture(图标, 热点, 模式);

    /// <summary>A point of the screen in the world that the node stands in: the camera's, or the screen itself.</summary>
    internal static Vector2 投影(this Node 节点, Vector2 屏幕点) =>
        节点.GetAbove<Canvas>() is { InWorld: true } && Camera.Main is { } 相机 ? 相机.ScreenToWorld(屏幕点) : 屏幕点;

    private static Node? 最上层对象()
    {
        Input.Raycast(取鼠标位置(), 悬停结果);
        return 悬停结果.FirstOrDefault();
    }
}
