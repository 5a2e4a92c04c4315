namespace Lastlamp.Framework;

/// <summary>A missing or destroyed label is passed over. Colour and showing are every graphic's: see <see cref="图像组件扩展"/>.</summary>
public static class 文本组件扩展
{
    public static void 设置文本(this Label? txt, string? 内容) => txt.存活()?.Text = 内容 ?? "";

    public static string 取文本(this Label? txt) => txt.存活()?.Text ?? "";

    public static void 设置字号(this Label? txt, float 字号) => txt.存活()?.FontSize = 字号;

    public static float 取字号(this Label? txt) => txt.存活()?.FontSize ?? 0;

    public static void 设置对齐(this Label? txt, Align 对齐) => txt.存活()?.Alignment = 对齐;

    public static void 居左(this Label? txt) => txt.设置对齐(Align.Left);

    public static void 居中(this Label? txt) => txt.设置对齐(Align.Center);

    public static void 居右(this Label? txt) => txt.设置对齐(Align.Right);

    /// <summary>Sets the whole style, so the text is no longer italic.</summary>
    public static void 设置加粗(this Label? txt, bool 加粗) => 设置字形(txt, 加粗, 斜体: false);

    /// <summary>Sets the whole style, so the text is no longer bold.</summary>
    public static void 设置斜体(this Label? txt, bool 斜体) => 设置字形(txt, 加粗: false, 斜体);

    public static void 设置行间距(this Label? txt, float 间距) => txt.存活()?.LineSpacing = 间距;

    /// <summary>Whether the rectangle follows the size of the text.</summary>
    public static void 设置自动大小(this Label? txt, bool 自动)
    {
        if (txt.获取或添加组件<SizeFitter>() is { } 适配)
            适配.FitWidth = 适配.FitHeight = 自动;
    }

    public static void 设置溢出处理(this Label? txt, Overflow 模式) => txt.存活()?.Overflow = 模式;

    private static void 设置字形(Label? txt, bool 加粗, bool 斜体)
    {
        if (txt.IsAlive())
            (txt.Bold, txt.Italic) = (加粗, 斜体);
    }
}
