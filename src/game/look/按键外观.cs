namespace Lastlamp.Game;

/// <summary>Shows a button as greyed or as selected. It works through tints only, so code stays free to set the colours.</summary>
public sealed class 按键外观(键样 样式) : Component
{
    private const float 选中边宽 = 4;

    protected override void OnWake()
    {
        var 按钮 = Node.Require<Button>();
        按钮.Tints = 按钮.Tints with { Disabled = 换色(样式.面色, 样式.禁用即选中 ? 主题.灯影 : 主题.凸起.Shaded(0.9f)) };
        按钮.StateShown.Add(显示状态);
        显示状态(按钮.State);
    }

    private void 显示状态(ControlState 状态)
    {
        var 禁用 = 状态 == ControlState.Disabled;
        var 键面 = Node.Require<Image>();
        if (样式.禁用即选中)
        {
            键面.EdgeWidth = 禁用 ? 选中边宽 : 0;
            键面.EdgeColor = 主题.灯 * 换色(主题.灯影, 样式.面色);
        }
        foreach (var 图形 in Node.GetAllBelow<Graphic>())
        {
            if (图形 != 键面)
                图形.Tint = 禁用 ? 禁用色调(图形) : Color.White;
        }
    }

    private Color 禁用色调(Graphic 图形)
    {
        var 是键面文字 = 图形 is Label && 图形.Color == 样式.字色;
        if (样式.禁用即选中)
            return 是键面文字 ? 换色(样式.字色, 主题.灯) : Color.White;
        return 是键面文字 ? 换色(样式.字色, 主题.淡字.Shaded(0.8f)) : Color.White.WithAlpha(主题.禁用透明度);
    }

    /// <summary>The tint that turns one colour into the other.</summary>
    private static Color 换色(Color 原色, Color 新色) => new(新色.R / 原色.R, 新色.G / 原色.G, 新色.B / 原色.B);
}
