namespace Lastlamp.Framework;

// Children by name. The first of a name in tree order wins; a nested panel can be reached, its inside cannot.
public abstract partial class 面板基类
{
    private readonly Dictionary<string, Node> 子对象表 = [];
    private bool 已缓存子对象;

    /// <summary>Built once, at the first use or showing. A panel may add the children that it makes later.</summary>
    protected Dictionary<string, Node> 子对象缓存
    {
        get
        {
            确保子对象缓存();
            return 子对象表;
        }
    }

    protected Dictionary<(string 名称, Type 类型), Component> 组件缓存 { get; } = [];

    /// <summary>For a child that the layout may lack. Every other lookup reports an unknown name as missing.</summary>
    public bool 有子对象(string 名称) => 子对象缓存.GetValueOrDefault(名称).IsAlive();

    /// <summary>A child that the layout must have.</summary>
    public Node 子(string 名称) => 对象(名称) ?? throw new InvalidOperationException($"{this} has no child {名称}.");

    /// <summary>A component that a child of the layout must have.</summary>
    public T 子<T>(string 名称) where T : Component =>
        组件<T>(名称) ?? throw new InvalidOperationException($"{this} has no child {名称} with a {typeof(T).Name}.");

    public Node? 对象(string 对象名称)
    {
        if (子对象缓存.TryGetValue(对象名称, out var 子对象))
            return 子对象.IsAlive() ? 子对象 : null;
        if (!IsDestroyed)
            Log.ReportMissing($"Child {对象名称} of {this}");
        return null;
    }

    public Node? 变换(string 对象名称) => 对象(对象名称);

    public Node? 矩形(string 对象名称) => 对象(对象名称);

    /// <summary>The component on the named child itself, not on anything below it.</summary>
    public T? 组件<T>(string 对象名称) where T : Component
    {
        var 键 = (对象名称, typeof(T));
        if (组件缓存.GetValueOrDefault(键) is T { IsDestroyed: false } 已知)
            return 已知;
        if (对象(对象名称)?.Get<T>() is not { } 结果)
            return null;
        组件缓存[键] = 结果;
        return 结果;
    }

    public PlainLabel? 文本(string 对象名称) => 组件<PlainLabel>(对象名称);

    public SharpLabel? DFX文本(string 对象名称) => 组件<SharpLabel>(对象名称);

    public Image? 图像(string 对象名称) => 组件<Image>(对象名称);

    public Button? 按钮(string 对象名称) => 组件<Button>(对象名称);

    public PlainTextField? 输入框(string 对象名称) => 组件<PlainTextField>(对象名称);

    public SharpTextField? DFX输入框(string 对象名称) => 组件<SharpTextField>(对象名称);

    public Toggle? 切换(string 对象名称) => 组件<Toggle>(对象名称);

    public Slider? 滑动条(string 对象名称) => 组件<Slider>(对象名称);

    public PlainDropdown? 下拉框(string 对象名称) => 组件<PlainDropdown>(对象名称);

    public SharpDropdown? DFX下拉框(string 对象名称) => 组件<SharpDropdown>(对象名称);

    public CroppedImage? 原始图像(string 对象名称) => 组件<CroppedImage>(对象名称);

    public ScrollView? 滚动视图(string 对象名称) => 组件<ScrollView>(对象名称);

    public CanvasGroup? 画布组(string 对象名称) => 组件<CanvasGroup>(对象名称);

    public void 获取子对象<T>(string 名称, Action<T?>? 完成回调) where T : Component => 完成回调?.Invoke(组件<T>(名称));

    public T 获取自身组件<T>() where T : Component, new() => g.GetOrAdd<T>();

    public void 显示(string 对象名称) => 切换显示(对象名称, true);

    public void 隐藏(string 对象名称) => 切换显示(对象名称, false);

    public void 切换显示(string 对象名称, bool 显示中) => 对象(对象名称)?.Active = 显示中;

    public void 销毁(string 对象名称) => 对象(对象名称)?.Destroy();

    /// <summary>Sets the child's label, of either kind.</summary>
    public void 设置文本(string 对象名称, string? 内容) => 组件<Label>(对象名称)?.Text = 内容 ?? "";

    public void 设置字体(string 对象名称, Font? 字体)
    {
        if (字体 is not null)
            DFX文本(对象名称)?.Font = 字体;
    }

    /// <summary>Also overrules a sprite that is still loading for that image.</summary>
    public void 设置图像(string 对象名称, Sprite? 图像内容)
    {
        if (图像(对象名称) is not { } 目标)
            return;
        目标.取消加载图像();
        目标.Sprite = 图像内容;
    }

    public void 设置原始图像(string 对象名称, Sprite? 纹理内容) => 原始图像(对象名称)?.Picture = 纹理内容;

    /// <inheritdoc cref="图像加载扩展.加载图像"/>
    protected static void 加载图像(Image? 图像, string? 资源名) => 图像.加载图像(资源名);

    /// <inheritdoc cref="图像加载扩展.加载图像"/>
    protected void 加载图像(string 对象名称, string? 资源名) => 图像(对象名称).加载图像(资源名);

    /// <summary>Forgets all children and components, and walks the layout as it is now.</summary>
    protected void 缓存所有子对象()
    {
        已缓存子对象 = true;
        子对象表.Clear();
        组件缓存.Clear();
        记录子对象缓存(t);
    }

    private void 确保子对象缓存()
    {
        if (!已缓存子对象)
            缓存所有子对象();
    }

    private void 记录子对象缓存(Node 节点)
    {
        节点.Get<Button>()?.确保按钮音效();
        子对象表.TryAdd(节点.Name, 节点);
        if (节点 != t && 节点.Get<面板基类>() is not null)
            return;
        foreach (var 子节点 in 节点.Children)
            记录子对象缓存(子节点);
    }
}
