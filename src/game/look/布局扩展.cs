namespace Lastlamp.Game;

/// <summary>Adjusts a piece of a layout and returns it, so that a layout is one expression.</summary>
public static class 布局扩展
{
    public static Node 名为(this Node 节点, string 名称)
    {
        节点.Name = 名称;
        return 节点;
    }

    public static Node 含(this Node 节点, params IEnumerable<Node> 子项)
    {
        foreach (var 项 in 子项)
            项.SetParent(节点);
        return 节点;
    }

    public static Node 带(this Node 节点, Component 组件) => 节点.Add(组件).Node;

    public static Node 带<T>(this Node 节点) where T : Component, new() => 节点.Add<T>().Node;

    /// <summary>Changes settings of one of the node's components.</summary>
    public static Node 调<T>(this Node 节点, Action<T> 调整) where T : Component
    {
        调整(节点.Require<T>());
        return 节点;
    }

    public static Node 先隐藏(this Node 节点)
    {
        节点.Active = false;
        return 节点;
    }

    /// <summary>A fixed width, in a row or column as well as outside one.</summary>
    public static Node 宽(this Node 节点, float 宽度)
    {
        节点.Width = 宽度;
        节点.GetOrAdd<LayoutElement>().PreferredWidth = 宽度;
        return 节点;
    }

    public static Node 高(this Node 节点, float 高度)
    {
        节点.Height = 高度;
        节点.GetOrAdd<LayoutElement>().PreferredHeight = 高度;
        return 节点;
    }

    public static Node 大小(this Node 节点, float 宽度, float 高度) => 节点.宽(宽度).高(高度);

    /// <summary>Takes this share of the width that the others in its row leave.</summary>
    public static Node 撑宽(this Node 节点, float 份额 = 1) => 节点.宽(0).调<LayoutElement>(项 => 项.FlexibleWidth = 份额);

    /// <summary>Takes this share of the height that the others in its column leave.</summary>
    public static Node 撑高(this Node 节点, float 份额 = 1) => 节点.高(0).调<LayoutElement>(项 => 项.FlexibleHeight = 份额);

    /// <summary>Outside a row or column: as high as its content.</summary>
    public static Node 随内容高(this Node 节点) => 节点.带(new SizeFitter { FitHeight = true });

    /// <summary>Pins it to a corner, an edge or the middle of its parent. The offsets lead inwards; from the middle, right and up.</summary>
    public static Node 位于(this Node 节点, Align 方位, float x = 0, float y = 0)
    {
        var 点 = 方位.Fraction();
        节点.Pin(点).AnchoredPosition = new Vector2(点.X == 1 ? -x : x, 点.Y == 1 ? -y : y);
        return 节点.脱离排列();
    }

    public static Node 铺满(this Node 节点, Insets 边距 = default) => 节点.Fill(边距).脱离排列();

    /// <summary>A band across the parent, at a distance from its top.</summary>
    public static Node 贴顶(this Node 节点, float 距顶, float 高度, float 边距 = 0) => 节点.横贯(1, -距顶, 高度, 边距);

    /// <summary>A band across the parent, at a distance from its bottom.</summary>
    public static Node 贴底(this Node 节点, float 距底, float 高度, float 边距 = 0) => 节点.横贯(0, 距底, 高度, 边距);

    public static Node 内距(this Node 节点, Insets 内距) => 节点.调<LayoutGroup>(组 => 组.Padding = 内距);

    public static Node 内距(this Node 节点, float 左右, float 上下) => 节点.内距(new Insets(左右, 上下));

    public static Node 间距(this Node 节点, float 间距)
    {
        节点.Get<StackLayout>()?.Spacing = 间距;
        节点.Get<GridLayout>()?.Spacing = new Vector2(间距);
        return 节点;
    }

    /// <summary>Where the children of a row, column or grid gather.</summary>
    public static Node 靠(this Node 节点, Align 方位) => 节点.调<LayoutGroup>(组 => 组.Alignment = 方位);

    /// <summary>Puts a plate behind the node's children. It catches the pointer.</summary>
    public static Node 衬底(this Node 节点, 板样 样式) => 节点.带(new Image
    {
        Color = 样式.颜色,
        Corner = 样式.圆角,
        EdgeColor = 样式.边色,
        EdgeWidth = 样式.边宽,
        Lip = 样式.厚度,
    });

    public static Node 着色(this Node 节点, Color 颜色) => 节点.调<Graphic>(图形 => 图形.Color = 颜色);

    /// <summary>A dark outline, for text over a picture.</summary>
    public static Node 描边(this Node 节点) => 节点.调<Label>(文字 => (文字.OutlineColor, 文字.OutlineWidth) = (主题.墨, 0.2f));

    /// <summary>Keeps a text on one line: it shrinks first, and ends in an ellipsis when that is not enough.</summary>
    public static Node 单行(this Node 节点) => 节点.调<Label>(文字 => (文字.Wraps, 文字.Overflow) = (false, Overflow.Ellipsis));

    private static Node 横贯(this Node 节点, float 锚点, float 偏移, float 高度, float 边距)
    {
        节点.AnchorMin = new Vector2(0, 锚点);
        节点.AnchorMax = new Vector2(1, 锚点);
        节点.Pivot = new Vector2(0.5f, 锚点);
        节点.SizeDelta = new Vector2(-2 * 边距, 高度);
        节点.AnchoredPosition = new Vector2(0, 偏移);
        return 节点.脱离排列();
    }

    private static Node 脱离排列(this Node 节点)
    {
        节点.GetOrAdd<LayoutElement>().Ignored = true;
        return 节点;
    }
}
