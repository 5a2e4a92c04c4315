namespace Lastlamp.Game;

/// <summary>Cover: it stops shots until it is shot down. Units walk straight through it.</summary>
public sealed class 战斗路障 : Component
{
    private const int 默认血量 = 500;

    // There are dozens of them, and they must not outshine the crates and the units.
    private static readonly Color 暗色 = new(0.66f, 0.68f, 0.72f);

    private WorldSprite? 图标;
    private Image? 血条;

    static 战斗路障() => Stage.Resetting += () => 当前控制器 = null;

    /// <summary>The running battle's; null between battles.</summary>
    public static 战斗控制器? 当前控制器 { get => field.IsAlive() ? field : null; private set; }

    public int 当前血量 { get; private set; }

    public int 血量上限 { get; private set; }

    public static void 设置控制器(战斗控制器 控制器) => 当前控制器 = 控制器;

    /// <param name="贴图">Null keeps the template's picture.</param>
    public void 初始化(Sprite? 贴图)
    {
        当前血量 = 血量上限 = 默认血量;
        图标 = Node.Get<WorldSprite>();
        血条 = Node.Find("路障UI/血槽/血条")?.Get<Image>();
        if (贴图 is not null)
            图标?.Sprite = 贴图;
        刷新血条();
    }

    /// <summary>True when it took the damage and still stands.</summary>
    public bool 受到伤害(int 伤害)
    {
        if (伤害 <= 0 || 当前血量 <= 0)
            return false;

        当前血量 = Math.Max(0, 当前血量 - 伤害);
        刷新血条();
        if (当前血量 == 0)
            Node.Destroy();
        return 当前血量 > 0;
    }

    private void 刷新血条() => 血条?.FillAmount = (float)当前血量 / 血量上限;

    [Template("路障1")]
    private static Node 布局1() => 布局("路障1");

    [Template("路障2")]
    private static Node 布局2() => 布局("路障2");

    private static Node 布局(string 图名) => 世界图("", 图名, 战斗排序.路障).调<WorldSprite>(图 => 图.Color = 暗色)
        .带(new BoxShape { Size = new Vector2(1.3f, 0.6f) }).带<战斗路障>()
        .含(世界画布("路障UI", 战斗排序.路障, 进度条("血条", 主题.淡字.Shaded(0.55f), 10).名为("血槽").宽(72).位于(Align.Center, 0, -40).带<Snapshot>()));
}
