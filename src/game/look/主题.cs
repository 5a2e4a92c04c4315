namespace Lastlamp.Game;

/// <summary>The colours and measures of the whole game: one warm lamp in a cold, ruined world.</summary>
public static class 主题
{
    public const float 间距 = 16;
    public const float 边距 = 32;
    public const float 圆角 = 16;
    public const float 按键高 = 96;
    public const float 弹窗宽 = 1000;

    /// <summary>How faint a thing is while it cannot be used.</summary>
    public const float 禁用透明度 = 0.45f;

    /// <summary>How long a toast stays, unless it has reason to differ.</summary>
    public const float 提示秒数 = 2.5f;

    public static readonly Color 夜 = Color.Hex(0x14181D);
    public static readonly Color 凹槽 = Color.Hex(0x1A2026);
    public static readonly Color 面板 = Color.Hex(0x232A31);
    public static readonly Color 凸起 = Color.Hex(0x313A43);
    public static readonly Color 边线 = Color.Hex(0x4B5763);
    public static readonly Color 正文 = Color.Hex(0xF1E9D8);
    public static readonly Color 淡字 = Color.Hex(0xA9B0B3);
    public static readonly Color 墨 = Color.Hex(0x17130F);

    /// <summary>The main action, and whatever is selected.</summary>
    public static readonly Color 灯 = Color.Hex(0xF2B04A);

    /// <summary>The face of something selected: a panel with the lamp shining on it.</summary>
    public static readonly Color 灯影 = Color.Hex(0x54432B);

    /// <summary>Danger.</summary>
    public static readonly Color 锈 = Color.Hex(0xD2553F);

    /// <summary>Health and success.</summary>
    public static readonly Color 苔 = Color.Hex(0x7FB069);

    /// <summary>Information.</summary>
    public static readonly Color 电 = Color.Hex(0x5FA8C9);

    /// <summary>Laid over all that a popup covers.</summary>
    public static readonly Color 遮罩 = new(0.03f, 0.04f, 0.05f, 0.78f);
}

/// <summary>A kind of text. Layouts pick one of these instead of a size.</summary>
public sealed record 字样(float 字号, bool 加粗, Color 颜色)
{
    public static readonly 字样 招牌 = new(168, true, 主题.灯);
    public static readonly 字样 大标题 = new(56, true, 主题.正文);
    public static readonly 字样 小标题 = new(40, true, 主题.正文);
    public static readonly 字样 正文 = new(32, false, 主题.正文);
    public static readonly 字样 强调 = new(32, true, 主题.正文);
    public static readonly 字样 数值 = new(32, true, 主题.灯);
    public static readonly 字样 说明 = new(28, false, 主题.淡字);
    public static readonly 字样 小字 = new(28, false, 主题.正文);
    public static readonly 字样 密排 = new(26, false, 主题.正文);
    public static readonly 字样 角标 = new(26, true, 主题.正文);
}

/// <summary>A kind of plate to put things on.</summary>
public sealed record 板样(Color 颜色, float 圆角 = 主题.圆角, Color 边色 = default, float 边宽 = 0, float 厚度 = 0)
{
    public static readonly 板样 窗体 = new(主题.面板, 28, 主题.边线, 4);

    /// <summary>Cards and rows.</summary>
    public static readonly 板样 卡片 = new(主题.凸起, 厚度: 6);

    /// <summary>What lists, bars and fields are sunk into.</summary>
    public static readonly 板样 凹槽 = new(主题.凹槽);

    /// <summary>Keeps text readable over a picture.</summary>
    public static readonly 板样 浮层 = new(主题.夜.WithAlpha(0.8f), 边色: 主题.边线, 边宽: 2);

    /// <summary>Unseen, but it catches the pointer.</summary>
    public static readonly 板样 透明 = new(Color.Clear);

    public static 板样 纯色(Color 颜色, float 圆角 = 0) => new(颜色, 圆角);
}
