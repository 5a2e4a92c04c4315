namespace Lastlamp.Game;

// The token: portrait, name, health and weapon.
public sealed partial class 战斗单位
{
    private const float 名称描边 = 0.25f;
    private const float 倒下透明度 = 0.5f;

    private static readonly Color 丧尸色 = new(0.62f, 0.95f, 0.62f);
    private static readonly Color 倒下色 = new(0.45f, 0.45f, 0.45f, 0.78f);
    private static readonly Color 敌对边框色 = new(1, 0.16f, 0.1f);

    private static long 已现身数量;

    private long 现身序号;
    private 角色数据? 待用皮肤;
    private Node? 已建界面;
    private Vector2 名称尺寸;

    /// <summary>A token lies over those with a lower one.</summary>
    internal (int 排序, long 现身序号) 叠放次序 => (排序, 现身序号);

    /// <summary>In the world.</summary>
    internal Rect 头像区域 => Rect.Around(位置, new Vector2(头像边长) / Sprite.PixelsPerUnit);

    /// <summary>In the world.</summary>
    internal Rect 名称区域 => Rect.Around(位置 + new Vector2(0, 名称高度) / Sprite.PixelsPerUnit, 名称尺寸 / Sprite.PixelsPerUnit);

    internal bool 名称可见
    {
        get;
        set
        {
            if (field != value)
                单位名称.Enabled = field = value;
        }
    } = true;

    private int 排序 => 已死亡 ? 战斗排序.倒下单位 : 战斗排序.单位界面排序 + (战斗单位类型.丧尸 - 单位类型);

    private Label 单位名称 => 单位界面.Find("单位名称")!.Require<Label>();

    private Node 单位界面 => 确保单位界面();

    private WorldSprite 根渲染 => Node.Require<WorldSprite>();

    /// <summary>
    /// The display is built when the unit is first seen or hurt. It is many times the size of the unit itself, so this lets a wave
    /// arrive without a stall, and keeps a horde close together in memory for the loops that walk it every frame.
    /// </summary>
    internal Node 确保单位界面()
    {
        if (已建界面 is not null)
            return 已建界面;

        已建界面 = 界面布局();
        更新单位界面();

        // Things of one order are drawn as they were switched on, so these two together keep a token from mingling with others.
        现身序号 = ++已现身数量;
        根渲染.Enabled = true;
        已建界面.SetParent(Node);
        return 已建界面;
    }

    private Node 棋子(string 路径) => 单位界面.Find("棋子")!.Find(路径)!;

    private void 初始化外观(角色数据? 皮肤)
    {
        待用皮肤 = 皮肤;
        if (单位类型 == 战斗单位类型.玩家)
            Node.含(灯光布局());
    }

    private void 更新单位界面()
    {
        设置单位界面排序();
        设置单位名称();
        设置阵营边框();
        设置血条();
        设置远程武器图标();
        应用角色皮肤(待用皮肤);
        设置丧尸遮罩();
        待用皮肤 = null;
    }

    private void 设置单位界面排序() => 根渲染.SortOrder = 单位界面.Require<Canvas>().SortOrder = 排序;

    private void 设置单位名称()
    {
        var 名称 = 单位名称;
        名称.Text = 单位类型 == 战斗单位类型.敌对NPC ? "敌人" : 丧尸?.丧尸名称 ?? 角色?.名字 ?? 单位类型.ToString();
        名称.Color = Color.White;
        名称.OutlineColor = 是玩家阵营 ? Color.Black : Color.Red;
        名称.OutlineWidth = 名称描边;
        名称.Node.Size = 名称尺寸 = new Vector2(名称.PreferredWidth + 名称描边 * 名称.FontSize, 名称.Node.Height);
    }

    private void 设置阵营边框()
    {
        var 颜色 = 是玩家阵营 ? Color.White : 敌对边框色;
        棋子("头像框").着色(颜色);
        棋子("血条背景").着色(颜色);
    }

    private void 设置血条() => 棋子("血条背景/血槽/血条").Require<Image>().FillAmount = (float)当前血量 / 血量上限;

    private void 设置远程武器图标()
    {
        var 武器 = 角色?.远程武器;
        棋子("武器").Active = 武器 is not null;
        棋子("武器/远程武器图标").Require<Image>().加载图像(武器?.id);
    }

    private void 应用角色皮肤(角色数据? 皮肤) => 棋子("圆窗/头像").显示头像(皮肤);

    private void 设置丧尸遮罩() => 棋子("圆窗/丧尸遮罩").Active = 单位类型 == 战斗单位类型.丧尸;

    private void 设置整体颜色(Color 颜色) => 根渲染.Color = 颜色;

    private void 显示倒下()
    {
        设置整体颜色(倒下色);
        设置单位界面排序();
        单位界面.Find("棋子")!.Add<CanvasGroup>().Alpha = 单位名称.Alpha = 倒下透明度;
    }
}
