namespace Lastlamp.Framework;

/// <summary>Asks the player to confirm something, or shows a longer explanation. Going away unanswered counts as cancelling.</summary>
public sealed class 二次确定弹窗 : 面板基类
{
    private const string 抢劫标题 = "抢劫确认";
    private const string 滑动提示 = "<color=#FFD84A>上下滑动查看完整说明</color>\n";
    private const float 内容字号 = 30;
    private const float 内容最小宽度 = 100;
    private const float 内容最小高度 = 120;
    private const float 内容底部留白 = 12;
    private const float 滚轮步长 = 32;

    // Leaves room for the title above and the buttons below.
    private static readonly Insets 滚动区边距 = new(Left: 56, Top: 195, Right: 56, Bottom: 220);

    private Action? 确定方法;
    private Action? 取消方法;
    private ScrollView? 内容滚动;
    private float? 最大窗高;

    public bool 等待选择 { get; private set; }

    /// <summary>Fills the dialog. A question that is still open is replaced, and neither of its actions runs.</summary>
    public void 打开弹窗(string 标题, string 内容, Action? 确定 = null, Action? 取消 = null)
    {
        设置文本("标题", 标题);
        设置文本("内容", 内容);
        设置按钮文案("确定", 标题 == 抢劫标题 ? "确认动手" : "确定");
        设置按钮文案("取消", 标题 == 抢劫标题 ? "先不动手" : "取消");
        确定方法 = 确定;
        取消方法 = 取消;
        等待选择 = true;
        设置按钮可交互("确定", true);
        设置按钮可交互("取消", true);
        调整内容布局();
    }

    /// <summary>Answers the open question. The dialog is hidden first, so the action may ask another.</summary>
    public void 完成选择(bool 确认)
    {
        if (!等待选择)
            return;
        var 方法 = 取出方法(确认);
        base.隐藏();
        方法?.Invoke();
    }

    public override void 隐藏()
    {
        if (等待选择)
            完成选择(false);
        else
            base.隐藏();
    }

    protected override IEnumerator 面板启动后()
    {
        注册按钮("确定", () => 完成选择(true));
        注册按钮("取消", () => 完成选择(false));
        return 协程工具.空;
    }

    protected override void 面板禁用() => 取出方法(确认: false)?.Invoke();

    private static ScrollView 创建滚动区(Node 内容)
    {
        var 滚动区 = Node.Create("确认内容滚动区", 内容.Parent).Fill(滚动区边距);
        滚动区.Add(new Image { Color = Color.Clear });
        滚动区.Add<Mask>();
        内容.SetParent(滚动区);
        return 滚动区.Add(new ScrollView { Content = 内容, Elastic = false, WheelStep = 滚轮步长 });
    }

    private static void 设为顶部对齐的长文(SharpLabel 内容)
    {
        内容.Node.Get<SizeFitter>()?.Enabled = false;
        内容.FontSize = 内容字号;
        内容.AutoSize = false;
        内容.Wraps = true;
        内容.Overflow = Overflow.Spill;
        内容.Alignment = Align.TopLeft;
        内容.CatchesPointer = true;
        内容.Node.AnchorMin = Vector2.UnitY;
        内容.Node.AnchorMax = Vector2.One;
        内容.Node.Pivot = new Vector2(0.5f, 1);
        内容.Node.AnchoredPosition = Vector2.Zero;
    }

    private Action? 取出方法(bool 确认)
    {
        var 方法 = 确认 ? 确定方法 : 取消方法;
        等待选择 = false;
        确定方法 = 取消方法 = null;
        return 方法;
    }

    private void 设置按钮文案(string 按钮名称, string 文案)
    {
        var 节点 = 按钮(按钮名称)?.Node;
        var 文字 = 节点?.GetBelow<SharpLabel>() ?? 节点?.GetBelow<Label>();
        文字?.Text = 文案;
    }

    private void 调整内容布局()
    {
        if (DFX文本("内容") is not { } 内容)
            return;
        内容滚动 ??= 创建滚动区(内容.Node);
        设为顶部对齐的长文(内容);
        Layout.Flush();

        var 宽度 = Math.Max(内容最小宽度, 内容滚动.Viewport.Width);

        // The window is as high as its text needs, up to the height that the layout gave it.
        var 窗体 = 内容滚动.Node.Parent!;
        最大窗高 ??= 窗体.Height;
        窗体.Height = Math.Min(最大窗高.Value, MathF.Ceiling(Math.Max(内容最小高度, 所需高度())) + 滚动区边距.Total.Y);
        if (内容滚动.Viewport.Height < 所需高度())
            内容.Text = 滑动提示 + 内容.Text;
        内容.Node.SizeDelta = new Vector2(0, 所需高度());
        内容滚动.StopMoving();
        内容滚动.VerticalPosition = 1;

        float 所需高度() => 内容.PreferredHeightFor(宽度) + 内容底部留白;
    }
}
