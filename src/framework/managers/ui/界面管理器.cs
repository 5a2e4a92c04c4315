namespace Lastlamp.Framework;

/// <summary>
/// Owns the canvas, its layers and the panels on them. A panel is a direct child of its layer's root, named like its template.
/// It is created once and then only shown and hidden.
/// </summary>
public sealed partial class 界面管理器 : 单例基类<界面管理器>
{
    private const int 层级排序间隔 = 100;

    private static readonly UI层级[] 所有层级 = Enum.GetValues<UI层级>();

    private readonly Dictionary<UI层级, Node> 层级字典 = [];
    private readonly Dictionary<string, Node> 界面缓存字典 = [];
    private readonly Dictionary<UI层级, Node> 当前界面字典 = [];

    public Canvas? 画布 { get; private set; }

    /// <summary>Only a place in the tree: the engine routes the pointer itself.</summary>
    public Node? 事件系统 { get; private set; }

    public static string 生成键(string 名称, UI层级 层级) => $"{层级}/{名称}";

    /// <summary>Builds the canvas and its layers. The window keeps the screen's shape, so <paramref name="宽高适配"/> has no effect.</summary>
    public IEnumerator 初始化界面系统(Vector2 参考分辨率, float 宽高适配, string 画布名称, string 事件系统名称)
    {
        初始化画布(参考分辨率, 宽高适配, 画布名称);
        初始化层级();
        初始化事件系统(事件系统名称);
        yield return null;
    }

    /// <summary>The canvas covers the screen, scaled so that all of the reference area is in view.</summary>
    public void 初始化画布(Vector2 参考分辨率, float 宽高适配, string 画布名称)
    {
        if (画布.IsAlive())
            return;
        var 节点 = Node.Create(画布名称, Node);
        var 缩放 = Math.Min(Screen.Width / 参考分辨率.X, Screen.Height / 参考分辨率.Y);
        画布 = Canvas.CoverScreen(节点);
        节点.Scale = new Vector2(缩放);
        节点.Size /= 缩放;
    }

    public void 初始化层级()
    {
        层级字典.Clear();
        if (!画布.IsAlive())
            return;
        foreach (var 层级 in 所有层级)
            层级字典[层级] = 创建层级根(层级);
    }

    public void 初始化事件系统(string 事件系统名称)
    {
        if (!事件系统.IsAlive())
            事件系统 = Node.Create(事件系统名称, Node);
    }

    /// <summary>Null until the canvas has been built.</summary>
    public Node? 获取层级根(UI层级 层级) => 层级字典.GetValueOrDefault(层级);

    /// <summary>The sort order of the layer's canvas. A canvas of its own with one more lies over all of that layer.</summary>
    public static int 层级排序(UI层级 层级) => (int)层级 * 层级排序间隔;

    /// <summary>The panel, shown or hidden; null if it has not been created.</summary>
    public Node? 获取界面对象(string 名称, UI层级 层级)
    {
        var 键 = 生成键(名称, 层级);
        if (界面缓存字典.GetValueOrDefault(键) is { IsDestroyed: false } 已注册)
            return 已注册;
        if (获取层级根(层级)?.Find(名称) is { } 未注册)
            return 界面缓存字典[键] = 未注册;
        界面缓存字典.Remove(键);
        return null;
    }

    public bool 界面存在(string 名称, UI层级 层级) => 获取界面对象(名称, 层级) is not null;

    public T? 获取界面脚本<T>(string 名称, UI层级 层级) where T : Component => 获取界面对象(名称, 层级)?.Get<T>();

    /// <summary>The panel that is named like its class.</summary>
    public T? 获取脚本<T>(UI层级 层级) where T : Component => 获取界面脚本<T>(typeof(T).Name, 层级);

    /// <summary>The panel that is named like its class, on the lowest layer that has one.</summary>
    public T? 获取脚本<T>() where T : Component => 所有层级.Select(获取脚本<T>).FirstOrDefault(脚本 => 脚本 is not null);

    /// <summary>The panel opened last on the layer. It may be hidden, if it hid itself or its whole layer was closed.</summary>
    public Node? 获取当前界面(UI层级 层级)
    {
        if (当前界面字典.GetValueOrDefault(层级) is { IsDestroyed: false } 界面)
            return 界面;
        当前界面字典.Remove(层级);
        return null;
    }

    public T? 获取当前界面<T>(UI层级 层级) where T : Component => 获取当前界面(层级)?.Get<T>();

    public bool 存在当前界面(UI层级 层级) => 获取当前界面(层级) is not null;

    protected override IEnumerator 初始化子类()
    {
        yield return null;
    }

    private Node 创建层级根(UI层级 层级)
    {
        var 根 = Node.Create(层级.ToString(), 画布!.Node).Fill();
        // A screen stands still under a popup, and keeping its pixels makes those frames cheap.
        根.Add(new Canvas { SortOrder = 层级排序(层级), KeepsStillPixels = 层级 == UI层级.面板 });
        return 根;
    }
}
