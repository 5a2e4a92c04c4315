namespace Lastlamp.Framework;

// The bar that toasts and the banner share.
public sealed partial class 提示管理器
{
    private const float 背景透明度 = 0.55f;
    private const float 提示条高度 = 88;
    private const float 提示条初始宽度 = 620;
    private const float 提示条最大宽度 = 840;
    private const float 屏幕两侧留白 = 48;
    private const float 提示条圆角 = 24;
    private const float 提示条边线宽度 = 3;
    private const float 提示字号 = 34;

    private static readonly Insets 文字边距 = new(horizontal: 28, vertical: 8);
    private static readonly Color 边线颜色 = Color.Hex(0xA9B0B3);
    private static readonly Color 底板颜色 = Color.Hex(0x14181D).WithAlpha(0.85f);

    private int 上次强制布局帧 = -1;

    private Font? 提示字体 => field ??= 资源管理器.实例.立刻加载<Font>(资源管理器.显示字体);

    /// <summary>Where a bar is centred and how wide it is, so that it lies within the safe area.</summary>
    private static (float 中心X, float 宽度) 计算横向位置(Node 父级)
    {
        var 比例 = 父级.Width / Screen.Width;
        var 安全区 = Screen.SafeArea;
        return (比例 * (安全区.Center.X - Screen.Width / 2), Math.Clamp(安全区.Width * 比例 - 屏幕两侧留白, 1, 提示条最大宽度));
    }

    /// <summary>Null while there is no canvas to put it on.</summary>
    private 提示条数据? 创建提示条()
    {
        var 界面 = 界面管理器.实例;
        if ((界面.获取层级根(UI层级.提示) ?? 界面.画布?.Node) is not { } 父级)
            return null;

        var 对象 = Node.Create("提示条", 父级);
        对象.Size = new Vector2(提示条初始宽度, 提示条高度);
        对象.Add(new Image
        {
            Color = Color.Black.WithAlpha(背景透明度),
            Corner = 提示条圆角,
            EdgeWidth = 提示条边线宽度,
            EdgeColor = 边线颜色,
            CatchesPointer = false,
        });
        var 画布组 = 对象.Add(new CanvasGroup { Interactable = false, CatchesPointer = false });
        var 文本 = Node.Create("文本", 对象).Fill(文字边距).Add(new SharpLabel
        {
            Font = 提示字体,
            FontSize = 提示字号,
            Wraps = false,
            Overflow = Overflow.Ellipsis,
        });
        return new 提示条数据(对象, 画布组, 文本);
    }

    // Toasts mostly stand over a popup, whose text would show through the bar's own background.
    private static void 添加底板(提示条数据 条)
    {
        var 底板 = Node.Create("底板", 条.对象).Fill(new Insets(提示条边线宽度, 提示条边线宽度));
        底板.Add(new Image { Color = 底板颜色, Corner = 提示条圆角 - 提示条边线宽度, CatchesPointer = false });
        底板.SendToBack();
    }

    private void 确保本帧布局()
    {
        if (上次强制布局帧 == Time.Frame)
            return;
        上次强制布局帧 = Time.Frame;
        Layout.Flush();
    }

    private sealed class 提示条数据(Node 对象, CanvasGroup 画布组, SharpLabel 文本)
    {
        public Node 对象 { get; } = 对象;

        public CanvasGroup 画布组 { get; } = 画布组;

        public SharpLabel 文本 { get; } = 文本;

        public float 中心X { get; set; }

        public Tween? 移动动画 { get; set; }
    }
}
