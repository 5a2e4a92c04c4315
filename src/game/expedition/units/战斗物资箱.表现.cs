/*
 * Shows a crate's picture, press area and search button. The picture must be set before the
 * collision box, which takes its size from the sprite. After that Update polls in real time at a
 * throttled rate, and the button is switched only when it disagrees with whether a search is
 * possible.
 */
namespace Lastlamp.Game;

// The picture and the search button. A crate works with or without its template.
public sealed partial class 战斗物资箱 : IUpdate
{
    private const float 搜索状态刷新间隔 = 0.08f;

    private static readonly Color 已搜索色 = new(0.55f, 0.55f, 0.55f, 0.65f);
    private static readonly Vector2 无图尺寸 = new(1.2f, 1.4f);
    private static readonly Vector2 最小尺寸 = new(0.9f);
    private static readonly Vector2 搜索提示位置 = new(0, 1.1f);

    private WorldSprite 图标 = null!;
    private Node? 搜索按钮对象;
    /// <summary>
    /// Filled only when the template has no button. It is a bare picture, so 搜索按钮区域 stays null with
    /// it.
    /// </summary>
    private WorldSprite? 搜索提示;
    private bool 当前显示搜索;
    private double 下次搜索状态刷新时间;

    /// <summary>Where a press counts as one on the crate.</summary>
    public BoxShape 碰撞体 => Node.GetOrAdd<BoxShape>();

    /// <summary>What the search button covers of the world, while it is shown.</summary>
    internal Rect? 搜索按钮区域 => 当前显示搜索 ? 搜索按钮对象?.WorldRect : null;

    public void Update()
    {
        if (Time.Unscaled < 下次搜索状态刷新时间)
            return;
        下次搜索状态刷新时间 = Time.Unscaled + 搜索状态刷新间隔;
        刷新搜索状态();
    }

    private void 设置图标(Sprite? 箱子图片)
    {
        图标 = Node.Get<WorldSprite>() ?? 获取或创建渲染器("图标", Vector2.Zero, 战斗排序.物资箱);
        图标.Sprite = 箱子图片;
        if (箱子图片 is null)
            Log.Warn($"[战斗物资箱] {Node.Name} 没有加载到贴图");
    }

    /// <summary>
    /// Each side is at least 0.9, so a sprite of 0.5 by 1.2 gets a box of 0.9 by 1.2.
    /// </summary>
    private void 设置碰撞体() => 碰撞体.Size = Vector2.Max(图标.Sprite?.WorldSize ?? 无图尺寸, 最小尺寸);

    private void 设置搜索按钮(Sprite? 搜索图片)
    {
        if (Node.Find("物资箱UI/搜索按钮")?.Get<Button>() is { } 搜索按钮)
        {
            搜索按钮对象 = 搜索按钮.Node;
            搜索按钮.确保按钮音效();
            搜索按钮.Clicked.Set(尝试搜索);
        }
        else if (搜索图片 is not null)
        {
            搜索提示 = 获取或创建渲染器("搜索按钮", 搜索提示位置, 战斗排序.搜索提示);
            搜索提示.Sprite = 搜索图片;
        }
        // Brings the flag and the visuals into agreement, since later refreshes act only on a
        // difference.
        显示搜索(false);
    }

    private WorldSprite 获取或创建渲染器(string 节点名, Vector2 本地位置, int 排序)
    {
        var 对象 = Node.Find(节点名) ?? Node.Create(节点名, Node);
        对象.LocalPosition = 本地位置;
        var 渲染器 = 对象.GetOrAdd<WorldSprite>();
        渲染器.SortOrder = 排序;
        return 渲染器;
    }

    private void 刷新搜索状态()
    {
        if (可搜索() != 当前显示搜索)
            显示搜索(!当前显示搜索);
        // Stands outside the check above because the glow follows 已搜索, not whether a search is
        // possible now.
        Node.Find("光晕")?.Active = !已搜索;
    }

    private void 显示搜索(bool 显示)
    {
        当前显示搜索 = 显示;
        搜索按钮对象?.Active = 显示;
        搜索提示?.Enabled = 显示;
    }
}
