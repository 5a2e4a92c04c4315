namespace Lastlamp.Game;

/// <param name="禁用即选中">For tabs and the like, where the disabled one is the current one and must not look greyed.</param>
public sealed record 键样(Color 面色, Color 字色, bool 禁用即选中 = false)
{
    /// <summary>One in a popup.</summary>
    public static readonly 键样 主要 = new(主题.灯, 主题.墨);
    public static readonly 键样 普通 = new(主题.边线, 主题.正文);
    public static readonly 键样 安静 = new(主题.凸起, 主题.正文);
    public static readonly 键样 危险 = new(主题.锈.Shaded(0.88f), 主题.正文);
    public static readonly 键样 信息 = new(主题.电.Shaded(0.68f), 主题.正文);
    public static readonly 键样 选项 = new(主题.凸起, 主题.正文, 禁用即选中: true);
}

public static partial class 界面件
{
    private const float 按键厚度 = 8;

    /// <summary>A button as wide as its caption unless its row says otherwise. The caption is named like it, plus 文本.</summary>
    public static Node 按键(string 名称, string 文案, 键样? 样式 = null, string? 图标名 = null)
    {
        var 行 = 横排().内距(new Insets(24, 4, 24, 4 + 按键厚度)).间距(8).靠(Align.Center);
        if (图标名 is not null)
            行.含(小图标(图标名, 56));
        return 行.含(键面文字(名称, 文案, 字样.强调, 样式)).高(主题.按键高).作按键(名称, 样式);
    }

    /// <summary>A button with its icon above its caption.</summary>
    public static Node 图文键(string 名称, string 文案, string 图标名, 键样? 样式 = null) =>
        竖排(图片("", $"图标_{图标名}").撑高(), 键面文字(名称, 文案, 字样.角标, 样式).高(36))
            .内距(new Insets(8, 12, 8, 6 + 按键厚度)).间距(0).作按键(名称, 样式 ?? 键样.安静);

    /// <summary>A square button that shows only an icon, named like it plus 图标.</summary>
    public static Node 图标键(string 名称, string 图标名, 键样? 样式 = null, float 边长 = 88) =>
        叠放(图片($"{名称}图标", $"图标_{图标名}").铺满(new Insets(16, 12, 16, 12 + 按键厚度))).大小(边长, 边长).作按键(名称, 样式 ?? 键样.安静);

    /// <summary>Gives a button's caption the size of a heading, or of another kind of text.</summary>
    public static Node 大字(this Node 按键, 字样? 样式 = null)
    {
        按键.GetBelow<Label>()!.FontSize = (样式 ?? 字样.小标题).字号;
        return 按键;
    }

    /// <summary>A row of tabs. Code marks the current one by making it not interactable.</summary>
    public static Node 页签(params IEnumerable<(string 名称, string 文案)> 各页) =>
        均分(各页.Select(页 => 按键(页.名称, 页.文案, 键样.选项).内距(new Insets(8, 4, 8, 4 + 按键厚度)))).间距(8);

    /// <summary>Makes a button of any arrangement of pieces, with a plate behind them.</summary>
    public static Node 作按键(this Node 节点, string 名称, 键样? 样式 = null)
    {
        样式 ??= 键样.普通;
        return 节点.名为(名称).衬底(new 板样(样式.面色, 厚度: 按键厚度)).带<Button>().带(new 按键外观(样式));
    }

    /// <summary>Makes a button of a picture. While it is disabled it is the chosen one, and wears a lamp-coloured ring.</summary>
    public static Node 作可选图(this Node 节点, string 名称, float 圆角 = 主题.圆角)
    {
        var 环 = 框线(主题.灯, 8, 圆角).铺满().先隐藏();
        var 按钮 = 节点.含(环).名为(名称).Add<Button>();
        按钮.Tints = 按钮.Tints with { Disabled = Color.White };
        按钮.StateShown.Add(状态 => 环.Active = 状态 == ControlState.Disabled);
        return 节点;
    }

    private static Node 键面文字(string 按键名, string 文案, 字样 字体, 键样? 样式) =>
        文字($"{按键名}文本", 字体, Align.Center, 文案).着色((样式 ?? 键样.普通).字色);
}
