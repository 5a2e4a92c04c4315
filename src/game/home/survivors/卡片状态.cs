namespace Lastlamp.Game;

/// <summary>The look of a home card for each thing that its survivor can be doing.</summary>
/// <param name="条动画">The state that the progress bar's animator plays.</param>
/// <param name="呼吸">How the portrait's frame swells and shrinks, if it does.</param>
internal sealed record 卡片状态(string 条动画, Color 名字色, Color 框色, (float 缩放, float 时长)? 呼吸 = null)
{
    public static readonly 卡片状态 空位 = new("白色", Color.White, Color.White);

    public static readonly 卡片状态 休息 = new("白色", new Color(0.92f, 0.92f, 0.92f), new Color(0.78f, 0.78f, 0.78f))
    {
        文案 = "休息中...",
        文案色 = new Color(0.745f, 0.745f, 0.745f),
        图标 = "图标_休息",
    };

    public static readonly 卡片状态 搜索 = 执行任务("浅蓝", new Color(0.76f, 0.96f, 1), new Color(0.45f, 0.88f, 1));
    public static readonly 卡片状态 尸潮 = 执行任务("橙色", new Color(1, 0.86f, 0.6f), new Color(1, 0.6f, 0.2f));
    public static readonly 卡片状态 招募 = 执行任务("金色", new Color(1, 0.94f, 0.56f), new Color(1, 0.78f, 0.18f)) with { 呼吸 = (1.04f, 0.7f) };

    public static readonly 卡片状态 重伤 = new("红色", new Color(1, 0.45f, 0.45f), new Color(1, 0.2f, 0.12f), (1.06f, 0.42f))
    {
        文案 = "重伤中...",
        文案色 = new Color(1, 0.192f, 0.008f),
        图标 = "图标_重伤",
        边色 = 主题.锈,
    };

    /// <summary>The text and the icon fill the place that a mission's picture takes otherwise.</summary>
    public string 文案 { get; private init; } = "";

    public Color 文案色 { get; private init; } = Color.White;

    public string? 图标 { get; private init; }

    /// <summary>Of the whole card, so that a glance tells the busy from the free.</summary>
    public Color 边色 { get; private init; } = 主题.边线;

    public static 卡片状态 取自(角色数据? 角色) => 角色 switch
    {
        null => 空位,
        { 健康: false } => 重伤,
        { 任务类型: 任务类别.搜索 } => 搜索,
        { 任务类型: 任务类别.尸潮 } => 尸潮,
        { 任务类型: 任务类别.招募 } => 招募,
        _ => 休息,
    };

    private static 卡片状态 执行任务(string 条动画, Color 名字色, Color 框色) => new(条动画, 名字色, 框色) { 边色 = 框色.Shaded(0.8f) };
}
